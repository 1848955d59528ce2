using System.Numerics;
using InPlace.Engine.Core;

namespace InPlace.Bench.Render;

/// <summary>Turns its object at a steady speed, as a game piece's own behaviour would each frame.</summary>
internal sealed class Spinner : Behaviour
{
    public float StartAngle { get; set; }

    /// <summary>Degrees per second.</summary>
    public float Speed { get; set; }

    protected override void Update() =>
        Transform.EulerAngles = new Vector3(0f, 0f, StartAngle + (Speed * (float)World.Time.Time));
}

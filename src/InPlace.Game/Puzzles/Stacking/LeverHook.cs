using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;

namespace InPlace.Game.Puzzles.Stacking;

/// <summary>
/// A crane's hook that hangs lower the further its lever is pulled: the lever
/// slides sideways in its slot, and the hook's height and the rope paid out
/// above it follow the lever's place between its two ends.
/// </summary>
public sealed class LeverHook : Behaviour, ISolvedPose
{
    /// <summary>The lever's knob, as its drag moves it.</summary>
    [Required]
    public Transform? lever;

    /// <summary>
    /// The knob's world x with the hook up, and where the hook reaches its
    /// lowest: where the lever catches, which is its lock distance short of
    /// its stop, so a locked lever always has the hook down.
    /// </summary>
    public float leverFrom;
    public float leverTo;

    /// <summary>This object's world y with the hook up and down.</summary>
    public float hookFrom;
    public float hookTo;

    /// <summary>
    /// The rope: a quad of a rope painted as long as the rope can get
    /// (<see cref="ropeLength"/> units), showing only as much of it as hangs
    /// down, so it is never drawn stretched.
    /// </summary>
    [Required]
    public SceneObject? rope;

    [Range(0.1f, 20f)]
    public float ropeLength = 3.2f;

    /// <summary>World y where the rope leaves the pulley.</summary>
    public float ropeTop;

    /// <summary>The hook's eye, where the rope ends.</summary>
    [Required]
    public Transform? ropeEnd;

    private QuadMeshRenderer? ropeQuad;

    /// <summary>Down, as the solved level has it.</summary>
    public void PoseSolved() => Hang(1f);

    protected override void Start()
    {
        if (rope?.GetComponent<QuadMeshRenderer>() is { } quad)
        {
            // Its own cut of the rope picture: a shared mesh would be cut for every rope.
            quad.Mesh = quad.Mesh.Copy();
            ropeQuad = quad;
        }

        Follow();
    }

    protected override void Update() => Follow();

    private void Follow()
    {
        if (lever is null)
        {
            return;
        }

        var span = leverTo - leverFrom;
        Hang(span == 0f ? 1f : Math.Clamp((lever.Position.X - leverFrom) / span, 0f, 1f));
    }

    private void Hang(float down)
    {
        var p = Transform.Position;
        Transform.Position = p with { Y = hookFrom + ((hookTo - hookFrom) * down) };
        if (rope is null || ropeEnd is null)
        {
            return;
        }

        var bottom = ropeEnd.Position.Y;
        var length = Math.Clamp(ropeTop - bottom, 0.01f, ropeLength);
        var r = rope.Transform;
        r.Position = new Vector3(ropeEnd.Position.X, bottom + (length / 2f), r.Position.Z);
        r.LocalScale = r.LocalScale with { Y = length };
        var shown = length / ropeLength;
        (ropeQuad ?? rope.GetComponent<QuadMeshRenderer>())?.Mesh.SetUv(new(0, 0), new(1, 0), new(0, shown), new(1, shown));
    }
}

/*
 * Holds a camera's settings and combines them with its object's current position into a
 * CameraView, built anew at each read.
 */
using InPlace.Engine.Core;

namespace InPlace.Engine.Rendering;

/// <summary>An orthographic camera; the first active one is the main camera.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>
    /// Half the height seen: 5 shows 10 world units from bottom to top.
    /// </summary>
    public float OrthographicSize { get; set; } = 5f;

    public float NearClip { get; set; } = 0.3f;

    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    public CameraView View => new(Transform.Position, OrthographicSize, NearClip);

    protected internal override void CopySettingsFrom(Behaviour source, CloneMap map)
    {
        var c = (Camera)source;
        OrthographicSize = c.OrthographicSize;
        NearClip = c.NearClip;
        BackgroundColor = c.BackgroundColor;
    }
}

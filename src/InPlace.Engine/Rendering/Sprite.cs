using System.Numerics;

namespace InPlace.Engine.Rendering;

/// <summary>A texture, or a rectangle of one, with its size in world units.</summary>
public sealed class Sprite
{
    public Sprite(Texture texture, float pixelsPerUnit = 100f, Vector2? pivot = null)
        : this(texture, new Vector4(0, 0, texture?.Width ?? 0, texture?.Height ?? 0), pixelsPerUnit, pivot)
    {
    }

    /// <param name="region">x, y (from the top left), width and height in texture pixels.</param>
    public Sprite(Texture texture, Vector4 region, float pixelsPerUnit = 100f, Vector2? pivot = null)
    {
        ArgumentNullException.ThrowIfNull(texture);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelsPerUnit);
        Texture = texture;
        Region = region;
        PixelsPerUnit = pixelsPerUnit;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);

        // Worked out once: every renderer showing the sprite asks for them every frame.
        Size = new Vector2(region.Z / pixelsPerUnit, region.W / pixelsPerUnit);
        Uv = (
            new Vector2(region.X / texture.Width, 1f - ((region.Y + region.W) / texture.Height)),
            new Vector2((region.X + region.Z) / texture.Width, 1f - (region.Y / texture.Height)));
    }

    public Texture Texture { get; }

    public Vector4 Region { get; }

    public float PixelsPerUnit { get; }

    /// <summary>The point the object's position sits on, 0..1 from the bottom left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 Size { get; }

    /// <summary>Texture coordinates of the region: origin at the texture's bottom left, v up.</summary>
    public (Vector2 Min, Vector2 Max) Uv { get; }

    public override string ToString() => $"Sprite of {Texture}";
}

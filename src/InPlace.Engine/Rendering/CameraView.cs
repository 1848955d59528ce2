using System.Numerics;

namespace InPlace.Engine.Rendering;

/// <summary>
/// What an orthographic camera sees: 2 x <see cref="OrthographicSize"/> world
/// units tall, centred on its position, looking along +z.
/// </summary>
public readonly record struct CameraView(Vector3 Position, float OrthographicSize, float NearClip)
{
    public static CameraView Default => new(new Vector3(0f, 0f, -10f), 5f, 0.3f);

    public float HalfHeight => OrthographicSize;

    public float HalfWidth => OrthographicSize * Screen.Width / Screen.Height;

    /// <summary>Screen pixels to world; the screen z is the depth in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen) => new(
        Position.X + (((screen.X / Screen.Width) - 0.5f) * 2f * HalfWidth),
        Position.Y + (((screen.Y / Screen.Height) - 0.5f) * 2f * HalfHeight),
        Position.Z + screen.Z);

    public Vector3 WorldToScreen(Vector3 world) => new(
        (((world.X - Position.X) / (2f * HalfWidth)) + 0.5f) * Screen.Width,
        (((world.Y - Position.Y) / (2f * HalfHeight)) + 0.5f) * Screen.Height,
        world.Z - Position.Z);

    /// <summary>World to viewport: 0 to 1 across the screen from the bottom left.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var s = WorldToScreen(world);
        return new Vector3(s.X / Screen.Width, s.Y / Screen.Height, s.Z);
    }

    public Vector2 WorldToScreen2(Vector3 world)
    {
        var s = WorldToScreen(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Screen pixels per world unit, the same across as up: the world's x and y to the screen are a scale and a shift.</summary>
    internal float PixelsPerUnit => Screen.Height / (2f * HalfHeight);

    /// <summary>Where the world's origin lies on the screen.</summary>
    internal Vector2 ScreenOfOrigin => new(
        (Screen.Width / 2f) - (Position.X * PixelsPerUnit),
        (Screen.Height / 2f) - (Position.Y * PixelsPerUnit));

    /// <summary>World units per screen pixel.</summary>
    public float UnitsPerPixel => 2f * HalfHeight / Screen.Height;
}

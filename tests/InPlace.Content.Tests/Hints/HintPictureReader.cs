using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;
using InPlace.Game.UI;

namespace InPlace.Content.Tests.Hints;

/// <summary>Reads a hint picture back in world units: where each sprite of the level was drawn in it.</summary>
internal sealed class HintPictureReader(Drawing drawing, CameraView view)
{
    public Drawing Drawing { get; } = drawing;

    /// <summary>The picture the hint panel shows now.</summary>
    public static HintPictureReader Of(GameRun run)
    {
        var image = run.World.FindFirst<HintImage>()!.GetComponent<Image>()!;
        Assert.NotNull(image.Sprite);
        return new HintPictureReader(image.Sprite!.Texture.Drawing!, run.World.Camera);
    }

    public IEnumerable<TexturedQuadShape> Quads => Drawing.Shapes.OfType<TexturedQuadShape>();

    /// <summary>The world point the object of <paramref name="t"/> was drawn at.</summary>
    public Vector2 PositionOf(Transform t) => PositionOf(t.SceneObject.GetComponent<SpriteRenderer>()!.Sprite!);

    /// <summary>The world point a sprite was drawn at: its pivot in the one quad of its texture.</summary>
    public Vector2 PositionOf(Sprite sprite)
    {
        var quads = Quads.Where(q => q.Texture == sprite.Texture).ToList();
        Assert.True(quads.Count == 1, $"{sprite.Texture.Name} is drawn {quads.Count} times in the hint");
        var q = quads[0];
        var pivot = q.BottomLeft + ((q.BottomRight - q.BottomLeft) * sprite.Pivot.X) + ((q.TopLeft - q.BottomLeft) * sprite.Pivot.Y);
        return ToWorld(pivot);
    }

    public static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.02f, string? what = null) =>
        Assert.True(Vector2.Distance(expected, actual) < tolerance, $"{what} expected at {expected}, drawn at {actual}");

    public static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private Vector2 ToWorld(Vector2 picture)
    {
        var screen = new Vector3(picture.X * Screen.Width / Drawing.Width, (Drawing.Height - picture.Y) * Screen.Height / Drawing.Height, 0f);
        return Flat(view.ScreenToWorld(screen));
    }
}

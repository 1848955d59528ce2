using System.Globalization;
using System.Numerics;
using InPlace.Content.Art;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Tests.Levels;

/// <summary>
/// Every picture a shipped level shows is painted at the size and shape it is
/// shown: none is stretched unevenly (a table pulled tall, a star squashed)
/// or shown larger than it was painted (blurred, its corners jagged).
/// </summary>
[Collection(GameStaticsCollection.Name)]
public class ShippedLevelArtScaleTests
{
    // The camera shows 10 world units across the canvas's 1920 pixels.
    private const float CanvasPixelsPerUnit = 192f;

    // Room for rounding: a twentieth larger, or a twentieth out of shape, does not show.
    private const float Slack = 1.05f;

    public static TheoryData<string> Files() => ShippedLevel.All();

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_picture_is_shown_at_the_size_and_shape_it_was_painted(string file)
    {
        var (host, root) = ShippedLevelTests.Build(new ShippedLevel(file));
        using (host)
        {
            var problems = new List<string>();
            foreach (var t in Subtree(root.Transform))
            {
                if (t.SceneObject.GetComponent<SpriteRenderer>() is { Sprite: { Texture.Drawing: not null } sprite })
                {
                    // Canvas pixels a texture pixel covers, across and up.
                    var s = t.LossyScale;
                    Judge(t, new Vector2(MathF.Abs(s.X), MathF.Abs(s.Y)) * CanvasPixelsPerUnit / sprite.PixelsPerUnit, problems);
                }

                if (t.SceneObject.GetComponent<QuadMeshRenderer>() is { Texture: { Drawing: not null } texture } quad)
                {
                    var uv = quad.Mesh.Uv;
                    var texels = new Vector2(MathF.Abs(uv[1].X - uv[0].X) * texture.Width, MathF.Abs(uv[2].Y - uv[0].Y) * texture.Height);
                    var s = t.LossyScale;
                    Judge(t, new Vector2(MathF.Abs(s.X), MathF.Abs(s.Y)) * CanvasPixelsPerUnit / texels, problems);
                }
            }

            Assert.True(problems.Count == 0, $"{file}:\n{string.Join('\n', problems)}");
        }
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_see_through_picture_is_a_ghost_at_the_one_strength(string file)
    {
        var (host, root) = ShippedLevelTests.Build(new ShippedLevel(file));
        using (host)
        {
            var problems = Subtree(root.Transform)
                .Where(t => t.SceneObject.GetComponent<SpriteRenderer>() is { Color.A: < 1f } r
                    && MathF.Abs(r.Color.A - Palette.GhostStrength) > 0.001f)
                .Select(t => string.Create(CultureInfo.InvariantCulture, $"{Path(t)} is drawn at {t.SceneObject.GetComponent<SpriteRenderer>()!.Color.A:0.00}, not the ghost strength {Palette.GhostStrength:0.00}"))
                .ToList();
            Assert.True(problems.Count == 0, $"{file}:\n{string.Join('\n', problems)}");
        }
    }

    private static void Judge(Transform t, Vector2 stretch, List<string> problems)
    {
        var (low, high) = (MathF.Min(stretch.X, stretch.Y), MathF.Max(stretch.X, stretch.Y));
        if (high > low * Slack)
        {
            problems.Add(string.Create(CultureInfo.InvariantCulture, $"{Path(t)} is stretched {high / low:0.00} times in one direction"));
        }
        else if (high > Slack)
        {
            problems.Add(string.Create(CultureInfo.InvariantCulture, $"{Path(t)} is shown {high:0.00} times the size it was painted"));
        }
    }

    private static IEnumerable<Transform> Subtree(Transform t)
    {
        yield return t;
        foreach (var child in t.Children)
        {
            foreach (var d in Subtree(child))
            {
                yield return d;
            }
        }
    }

    private static string Path(Transform t) => t.Parent is { Parent: not null } p ? $"{Path(p)}/{t.SceneObject.Name}" : t.SceneObject.Name;
}

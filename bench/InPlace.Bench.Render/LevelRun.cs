using System.Globalization;
using System.Numerics;
using InPlace.Desktop.CommandLine;
using InPlace.Desktop.Hosting;
using InPlace.Desktop.Platform;
using InPlace.Desktop.Rendering;
using InPlace.Engine.Rendering;

namespace InPlace.Bench.Render;

/// <summary>
/// The game in its window on one level, as the desktop app runs it, at a
/// frame rate the bench chooses (0: as fast as it goes). Once the warm-up is
/// over it writes the frame's draw list, in window pixels, for the bare loop
/// to draw the same quads (<see cref="BareQuads"/>).
/// </summary>
internal static class LevelRun
{
    public const int WindowWidth = 540;
    public const int WindowHeight = 960;

    public static void Run(string[] commandLine, int frameRate, SteadyMeter meter, string? quadsFile)
    {
        string[] window = ["--window", $"{WindowWidth}x{WindowHeight}", "--no-consent-region"];
        var parsed = new DesktopCommandLine().Parse([.. window, .. commandLine], TextWriter.Null, Console.Error);
        var options = parsed.Options ?? throw new ArgumentException($"Not a command line of the game: {string.Join(' ', commandLine)}");
        using var stop = new CancellationTokenSource();
        DesktopRun.Run(options, stop.Token, (loop, driver) =>
        {
            var app = driver.Host.World.App;

            // Uncapped, the bench times drawing, so each frame is drawn; at 60 it measures what the player's machine spends.
            loop.DrawsEveryFrame = frameRate == 0;
            loop.FrameShown += () =>
            {
                // The game asks for 60 frames a second; raylib reads a rate this high as no wait at all.
                app.TargetFrameRate = frameRate == 0 ? 1_000_000 : frameRate;
                meter.FrameShown();
                if (meter.IsMeasureStart && quadsFile is not null)
                {
                    Write(driver.Host.DrawList, Letterbox.Fit(WindowWidth, WindowHeight), quadsFile);
                }

                if (meter.IsDone)
                {
                    stop.Cancel();
                }
            };
        });
    }

    /// <summary>
    /// One line an item, corners top left, bottom left, bottom right, top right
    /// in window pixels, colours premultiplied bytes. A texture is named by a
    /// number and the size it is shown at, the largest of its quads.
    /// </summary>
    private static void Write(DrawList list, Letterbox box, string path)
    {
        var ids = new Dictionary<Texture, int>(ReferenceEqualityComparer.Instance);
        var shown = new Dictionary<int, (float W, float H)>();
        var lines = new List<string>();
        var bg = ColorConversion.Opaque(list.Background);
        lines.Add(Invariant($"B {bg.R} {bg.G} {bg.B}"));
        foreach (var item in list.Items)
        {
            var clip = item.HasClip ? box.ClipToWindow(item.Clip) : box.Canvas;
            if (clip.IsEmpty)
            {
                continue;
            }

            var c = ColorConversion.Premultiplied(item.Color);
            var (tl, bl, br, tr) = (box.ToWindow(item.TopLeft), box.ToWindow(item.BottomLeft), box.ToWindow(item.BottomRight), box.ToWindow(item.TopRight));
            var clipText = Invariant($"{clip.X} {clip.Y} {clip.Width} {clip.Height}");
            if (item.Kind == DrawKind.Text)
            {
                if (item.Text is { Length: > 0 } text)
                {
                    var left = MathF.Min(MathF.Min(tl.X, bl.X), MathF.Min(br.X, tr.X));
                    var middle = (MathF.Min(tl.Y, tr.Y) + MathF.Max(bl.Y, br.Y)) / 2f;
                    lines.Add(Invariant($"T {clipText} {c.R} {c.G} {c.B} {c.A} {item.FontSize * box.Scale:R} {left:R} {middle:R} {text.ReplaceLineEndings(" ")}"));
                }

                continue;
            }

            var id = -1;
            if (item.Texture is { } texture)
            {
                if (!ids.TryGetValue(texture, out id))
                {
                    id = ids.Count;
                    ids.Add(texture, id);
                }

                var across = Vector2.Distance(tl, tr) / MathF.Max(1e-3f, Vector2.Distance(item.UvTopLeft, item.UvTopRight));
                var up = Vector2.Distance(tl, bl) / MathF.Max(1e-3f, Vector2.Distance(item.UvTopLeft, item.UvBottomLeft));
                var (w, h) = shown.GetValueOrDefault(id);
                shown[id] = (MathF.Max(w, across), MathF.Max(h, up));
            }

            lines.Add(Invariant($"Q {clipText} {c.R} {c.G} {c.B} {c.A} {id} {P(tl, item.UvTopLeft)} {P(bl, item.UvBottomLeft)} {P(br, item.UvBottomRight)} {P(tr, item.UvTopRight)}"));
        }

        foreach (var (id, (w, h)) in shown.OrderBy(s => s.Key))
        {
            lines.Add(Invariant($"X {id} {Math.Clamp((int)MathF.Ceiling(w), 1, 4096)} {Math.Clamp((int)MathF.Ceiling(h), 1, 4096)}"));
        }

        File.WriteAllLines(path, lines);
    }

    private static string P(Vector2 at, Vector2 uv) => Invariant($"{at.X:R} {at.Y:R} {uv.X:R} {uv.Y:R}");

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}

using System.Globalization;

namespace InPlace.Bench.Render;

/// <summary>
/// Render benchmark: the game's renderer against a bare raylib loop on the
/// same sprites. Run under a display (xvfb-run -a) with no argument; each
/// measurement is a fresh child process of this program.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args is ["--child", var mode, var count, var seconds])
        {
            var field = SpriteField.Create(int.Parse(count, CultureInfo.InvariantCulture));
            var meter = new FrameMeter(warmUpSeconds: 1.0, measureSeconds: double.Parse(seconds, CultureInfo.InvariantCulture));
            if (mode == "engine")
            {
                EngineLoop.Run(field, meter);
            }
            else
            {
                BareLoop.Run(field, meter);
            }

            return 0;
        }

        var repeats = args is ["--repeats", var r] ? int.Parse(r, CultureInfo.InvariantCulture) : 3;
        return RenderBenchmark.Run([100, 1_000, 10_000], repeats, measureSeconds: 3.0);
    }
}

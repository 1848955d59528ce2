using System.Globalization;

namespace InPlace.Bench;

/// <summary>
/// The engine's frame cost as the player meets it, headless. Run it in
/// Release: dotnet run -c Release --project bench/InPlace.Bench
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var repeats = 3;
        Console.WriteLine("scene | median us | p99 us | bytes/frame");
        foreach (var (name, open, play) in SceneBench.Scenes())
        {
            var s = SceneBench.Run(open, play, repeats);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} | {s.MedianMicros:F1} | {s.P99Micros:F1} | {s.BytesPerFrame:F0}"));
        }

        return 0;
    }
}

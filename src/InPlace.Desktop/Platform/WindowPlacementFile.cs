using System.Text.Json;
using InPlace.Desktop.CommandLine;
using InPlace.Engine.Logging;

namespace InPlace.Desktop.Platform;

/// <summary>
/// window.json in the data directory: the window's place between runs. It is
/// the desktop's, not the player's progress, so it stays out of the settings
/// store. Written through a temp file and a rename, so a crash never leaves
/// half a file; a file that cannot be read is ignored with a warning.
/// </summary>
public sealed class WindowPlacementFile(string directory, Log log)
{
    public const string FileName = "window.json";

    public string Path { get; } = System.IO.Path.Combine(directory, FileName);

    /// <summary>The saved placement; null when there is none or it cannot be used.</summary>
    public WindowPlacement? Load()
    {
        if (!File.Exists(Path))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(Path));
            var root = document.RootElement;
            var width = root.GetProperty("width").GetInt32();
            var height = root.GetProperty("height").GetInt32();
            if (width is < WindowSize.Min or > WindowSize.Max || height is < WindowSize.Min or > WindowSize.Max)
            {
                throw new FormatException($"the size {width}x{height} is outside {WindowSize.Min} to {WindowSize.Max} pixels");
            }

            PixelPoint? position = root.TryGetProperty("x", out var x) && root.TryGetProperty("y", out var y) ? new PixelPoint(x.GetInt32(), y.GetInt32()) : null;
            return new WindowPlacement(position, new WindowSize(width, height), root.TryGetProperty("fullscreen", out var f) && f.GetBoolean());
        }
        catch (Exception ex) when (ex is JsonException or FormatException or InvalidOperationException or KeyNotFoundException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"The window's place in {Path} cannot be read ({ex.Message}); the window opens in its default place.");
            return null;
        }
    }

    public void Save(WindowPlacement placement)
    {
        ArgumentNullException.ThrowIfNull(placement);
        var temp = Path + ".tmp";
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
                {
                    json.WriteStartObject();
                    if (placement.Position is { } p)
                    {
                        json.WriteNumber("x", p.X);
                        json.WriteNumber("y", p.Y);
                    }

                    json.WriteNumber("width", placement.Size.Width);
                    json.WriteNumber("height", placement.Size.Height);
                    json.WriteBoolean("fullscreen", placement.Fullscreen);
                    json.WriteEndObject();
                }

                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, Path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The window's place could not be saved to {Path}: {ex.Message}");
        }
    }
}

using System.Text.Json;
using InPlace.Engine.Logging;
using InPlace.Services.Files;

namespace InPlace.Services.Consent;

/// <summary>
/// consent.json in the data directory: the player's answer to the consent
/// form, kept across runs. A write goes to a temp file that then replaces the
/// old one, so a crash leaves the old answer or the new, never half of one.
/// </summary>
internal sealed class ConsentAnswerFile(string directory, Log log)
{
    public const string FileName = "consent.json";

    public string Path { get; } = System.IO.Path.Combine(directory, FileName);

    /// <summary>
    /// The stored answer (true: consent given; null when there is none that can
    /// be read) and when it was given (Unix milliseconds; null in a file from
    /// before that was kept).
    /// </summary>
    public (bool? Consent, long? Given) ReadAnswer()
    {
        if (!File.Exists(Path))
        {
            return (null, null);
        }

        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(Path));
            if (json.RootElement.ValueKind == JsonValueKind.Object && json.RootElement.TryGetProperty("consent", out var consent)
                && consent.ValueKind is JsonValueKind.True or JsonValueKind.False)
            {
                long? given = json.RootElement.TryGetProperty("t", out var t) && t.TryGetInt64(out var ms) ? ms : null;
                return (consent.GetBoolean(), given);
            }
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"The consent answer in {Path} cannot be read ({ex.Message}); the form will be asked again.");
            return (null, null);
        }

        log.Warning($"The consent answer in {Path} is not one; the form will be asked again.");
        return (null, null);
    }

    /// <returns>When it was given, in Unix milliseconds.</returns>
    public long Write(bool consent)
    {
        var given = UnixClock.Milliseconds(TimeProvider.System);
        var temp = Path + ".tmp";
        try
        {
            Directory.CreateDirectory(directory);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            using (var writer = new Utf8JsonWriter(stream))
            {
                writer.WriteStartObject();

                // When it was given, for the player's own data page.
                writer.WriteNumber("t", given);
                writer.WriteString("status", "obtained");
                writer.WriteBoolean("consent", consent);
                writer.WriteEndObject();
                writer.Flush();
                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, Path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not keep the consent answer in {Path}: {ex.Message}; it holds for this run only.");
        }

        return given;
    }

    public void Delete()
    {
        try
        {
            File.Delete(Path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not forget the consent answer in {Path}: {ex.Message}");
        }
    }
}

using System.Text.Json;
using InPlace.Services.Analytics;
using InPlace.Services.Attribution;
using InPlace.Services.Consent;

namespace InPlace.Services.Records;

/// <summary>
/// The files in the data directory that hold what the services recorded about
/// the player: the analytics events and user properties, the attribution
/// records of paid ad impressions, and the consent answer. They can be
/// exported as one JSON document and forgotten together.
/// </summary>
public sealed class PlayerDataFiles
{
    /// <summary>What a file is called while it is being forgotten.</summary>
    internal const string ForgottenSuffix = ".forgotten";

    /// <param name="folders">Folders of the data directory that hold the player's own too (recordings of their play, problem reports): forgotten with the records.</param>
    public PlayerDataFiles(string dataDirectory, IReadOnlyList<string>? folders = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(dataDirectory);
        DataDirectory = dataDirectory;
        Analytics = Path.Combine(dataDirectory, AnalyticsService.FileName);
        Attribution = Path.Combine(dataDirectory, AttributionService.FileName);
        Consent = Path.Combine(dataDirectory, ConsentService.FileName);
        Folders = [.. (folders ?? []).Select(f => Path.Combine(dataDirectory, f))];
    }

    public string DataDirectory { get; }

    public string Analytics { get; }

    public string Attribution { get; }

    public string Consent { get; }

    /// <summary>Every file of the player's data, whether it exists or not.</summary>
    public IReadOnlyList<string> All => [Analytics, Attribution, Consent];

    /// <summary>The folders forgotten with the files, whether they exist or not.</summary>
    public IReadOnlyList<string> Folders { get; }

    private IEnumerable<string> Everything => [.. All, .. Folders];

    /// <summary>
    /// Deletes every file of the player's data, or none: each is first moved
    /// aside, and if one cannot be, those moved go back and nothing is lost.
    /// What could not be deleted after that is listed in the outcome.
    /// </summary>
    public ForgetOutcome Forget()
    {
        var kept = new List<KeptFile>();
        foreach (var path in Everything)
        {
            // A forget that failed before may have left a file aside; it goes first.
            TryDelete(path + ForgottenSuffix, kept, isFolder: Folders.Contains(path));
        }

        if (kept.Count > 0)
        {
            return new ForgetOutcome([], kept);
        }

        var moved = new List<string>();
        foreach (var path in Everything.Where(Exists))
        {
            try
            {
                Move(path, path + ForgottenSuffix);
                moved.Add(path);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                foreach (var back in moved)
                {
                    PutBack(back, kept);
                }

                kept.InsertRange(0, Everything.Where(Exists).Select(p => new KeptFile(Path.GetFileName(p), p == path ? ex.Message : "kept: another file could not be deleted")));
                return new ForgetOutcome([], kept);
            }
        }

        foreach (var path in moved)
        {
            TryDelete(path + ForgottenSuffix, kept, isFolder: Folders.Contains(path));
        }

        return new ForgetOutcome([.. moved.Select(Path.GetFileName).Where(n => kept.All(k => k.File != n + ForgottenSuffix))!], kept);
    }

    /// <summary>
    /// Writes everything held as one JSON document: each record exactly as it
    /// is stored, oldest first, and each line that holds none, named.
    /// </summary>
    /// <param name="version">The game's version, as it names itself.</param>
    public void Export(Stream output, string game, string version, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(output);
        using var json = new Utf8JsonWriter(output, new JsonWriterOptions
        {
            Indented = true,

            // A file the player reads, not a page a browser runs: "+" and accents stay as they are.
            Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        });
        var unreadable = new List<(string File, long Line, string Problem)>();
        json.WriteStartObject();
        json.WriteString("game", game);
        json.WriteString("version", version);
        json.WriteString("exported_at", now.ToUniversalTime().ToString("yyyy-MM-ddTHH:mm:ssZ", System.Globalization.CultureInfo.InvariantCulture));
        json.WriteString("data_directory", DataDirectory);
        WriteLines(json, "analytics", Analytics, unreadable);
        WriteLines(json, "attribution", Attribution, unreadable);
        json.WritePropertyName("consent");
        WriteConsent(json, unreadable);
        json.WriteStartArray("unreadable");
        foreach (var (file, line, problem) in unreadable)
        {
            json.WriteStartObject();
            json.WriteString("file", file);
            json.WriteNumber("line", line);
            json.WriteString("problem", problem);
            json.WriteEndObject();
        }

        json.WriteEndArray();
        json.WriteEndObject();
    }

    private static void WriteLines(Utf8JsonWriter json, string name, string path, List<(string, long, string)> unreadable)
    {
        json.WriteStartArray(name);
        var file = Path.GetFileName(path);
        foreach (var (number, bytes, tooLong) in RecordFile.Lines(path))
        {
            if (tooLong)
            {
                unreadable.Add((file, number, "too long to be a record"));
                continue;
            }

            if (!TryWrite(json, bytes))
            {
                unreadable.Add((file, number, "not a record"));
            }
        }

        json.WriteEndArray();
    }

    private void WriteConsent(Utf8JsonWriter json, List<(string, long, string)> unreadable)
    {
        byte[]? bytes = null;
        try
        {
            bytes = File.Exists(Consent) ? File.ReadAllBytes(Consent) : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            unreadable.Add((ConsentService.FileName, 1, ex.Message));
        }

        if (bytes is null || !TryWrite(json, bytes))
        {
            if (bytes is not null)
            {
                unreadable.Add((ConsentService.FileName, 1, "not a record"));
            }

            json.WriteNullValue();
        }
    }

    /// <summary>Writes the JSON object <paramref name="bytes"/> holds as it stands; false (nothing written) when it holds none.</summary>
    private static bool TryWrite(Utf8JsonWriter json, ReadOnlyMemory<byte> bytes)
    {
        try
        {
            using var record = JsonDocument.Parse(bytes);
            if (record.RootElement.ValueKind != JsonValueKind.Object)
            {
                return false;
            }

            record.RootElement.WriteTo(json);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static void PutBack(string path, List<KeptFile> kept)
    {
        try
        {
            Move(path + ForgottenSuffix, path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            kept.Add(new KeptFile(Path.GetFileName(path) + ForgottenSuffix, ex.Message));
        }
    }

    /// <param name="isFolder">Whether a folder is to go: a folder in a file's place is never emptied.</param>
    private static void TryDelete(string path, List<KeptFile> kept, bool isFolder)
    {
        try
        {
            if (isFolder)
            {
                if (Directory.Exists(path))
                {
                    Directory.Delete(path, recursive: true);
                }
            }
            else
            {
                File.Delete(path);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            kept.Add(new KeptFile(Path.GetFileName(path), ex.Message));
        }
    }

    private static bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    private static void Move(string from, string to)
    {
        if (Directory.Exists(from))
        {
            Directory.Move(from, to);
        }
        else
        {
            File.Move(from, to);
        }
    }
}

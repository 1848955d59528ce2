/*
 * Checks the two things done with a player's stored records: exporting them all as one JSON
 * document, and forgetting them. Fill writes the analytics, attribution and consent files by hand;
 * Exported runs the export into memory and parses it; Raw and Stored bring both sides to the same
 * compact text for comparison. Every test works in its own temporary directory. Forgetting is
 * checked as all or nothing: either every file goes, or every file stays with its content.
 */
using System.Text.Json;
using InPlace.Services.Records;
using InPlace.Services.Tests.Support;

namespace InPlace.Services.Tests.Records;

public sealed class PlayerDataFilesTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public PlayerDataFilesTests()
    {
        Files = new PlayerDataFiles(_dir.Path, ["recordings", "reports"]);
    }

    private PlayerDataFiles Files { get; }

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// The second analytics line is deliberately not JSON, so exports made after this have one
    /// unreadable line to report. The consent file is a single object and not a list of lines.
    /// </summary>
    private void Fill()
    {
        File.WriteAllText(Files.Analytics, "{\"t\":1,\"event\":\"TrackingMenuLevel\",\"params\":{\"Level\":\"11\"}}\nnot json\n{\"t\":2,\"user_property\":\"level_max\",\"value\":\"7\"}\n");
        File.WriteAllText(Files.Attribution, "{\"t\":3,\"source\":\"ads_sdk\",\"revenue\":0.012,\"currency\":\"USD\"}\n");
        File.WriteAllText(Files.Consent, "{\"t\":4,\"status\":\"obtained\",\"consent\":true}");
    }

    /// <summary>
    /// The document is not disposed because the returned element reads from its memory. The stream
    /// may go, since ToArray has copied its bytes.
    /// </summary>
    private JsonElement Exported()
    {
        using var stream = new MemoryStream();
        Files.Export(stream, "InPlace", "1.2.3+abc", DateTimeOffset.UnixEpoch);
        return JsonDocument.Parse(stream.ToArray()).RootElement;
    }

    // Compared as written compactly: the export is indented for reading, the records keep every member and value.
    private static string[] Raw(JsonElement array) => [.. array.EnumerateArray().Select(e => JsonSerializer.Serialize(e))];

    /// <summary>
    /// Keeps only lines that open with a brace, which leaves out "not json", and writes each one
    /// again so that spacing cannot cause a difference.
    /// </summary>
    private static string[] Stored(string path) => [.. File.ReadAllLines(path).Where(l => l.StartsWith('{')).Select(l => JsonSerializer.Serialize(JsonDocument.Parse(l).RootElement))];

    [Fact]
    public void The_export_holds_exactly_the_stored_records_the_version_and_the_lines_that_hold_none()
    {
        Fill();

        var export = Exported();

        Assert.Equal("1.2.3+abc", export.GetProperty("version").GetString());
        Assert.Equal(Stored(Files.Analytics), Raw(export.GetProperty("analytics")));
        Assert.Equal(Stored(Files.Attribution), Raw(export.GetProperty("attribution")));
        Assert.True(export.GetProperty("consent").GetProperty("consent").GetBoolean());
        var unreadable = Assert.Single(export.GetProperty("unreadable").EnumerateArray());
        Assert.Equal("analytics.jsonl", unreadable.GetProperty("file").GetString());
        // Counted from one: the bad line is the second of three.
        Assert.Equal(2, unreadable.GetProperty("line").GetInt32());
    }

    [Fact]
    public void Nothing_recorded_exports_as_empty_lists_and_no_answer()
    {
        var export = Exported();

        Assert.Empty(export.GetProperty("analytics").EnumerateArray());
        Assert.Empty(export.GetProperty("attribution").EnumerateArray());
        // The member must be present with a JSON null; GetProperty would throw if the export left
        // it out.
        Assert.Equal(JsonValueKind.Null, export.GetProperty("consent").ValueKind);
    }

    [Fact]
    public void A_forget_deletes_every_file_and_leaves_the_rest_of_the_directory()
    {
        Fill();
        File.WriteAllText(_dir.File("prefs.json"), "{}");
        // Only the first folder is made. "reports" does not exist, so it must not turn up in
        // Forgotten, and its absence must not fail the forget.
        Directory.CreateDirectory(Files.Folders[0]);
        File.WriteAllText(Path.Combine(Files.Folders[0], "0001.rec"), "a play");

        var outcome = Files.Forget();

        Assert.True(outcome.Succeeded);
        Assert.Equal(["analytics.jsonl", "attribution.jsonl", "consent.json", "recordings"], outcome.Forgotten);
        Assert.All(Files.All, path => Assert.False(File.Exists(path)));
        Assert.All(Files.Folders, path => Assert.False(Directory.Exists(path)));
        // Compares the full directory listing, so a leftover from moving files aside would fail
        // here too.
        Assert.Equal(["prefs.json"], Directory.GetFileSystemEntries(_dir.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void A_forget_that_cannot_take_one_file_takes_none_and_names_what_is_kept()
    {
        Fill();

        // A folder in the way of the consent answer's move aside: even root cannot move a file onto it.
        var blocker = Files.Consent + ".forgotten";
        Directory.CreateDirectory(blocker);
        // A folder with something in it cannot be removed by a plain, non-recursive delete either.
        File.WriteAllText(Path.Combine(blocker, "inside"), "x");

        var outcome = Files.Forget();

        Assert.False(outcome.Succeeded);
        Assert.Empty(outcome.Forgotten);
        Assert.Contains(outcome.Kept, k => k.File == "consent.json.forgotten");
        // Files already moved aside when the consent answer fails must be back under their own
        // names, and the next check shows that their content came back as well.
        Assert.All(Files.All, path => Assert.True(File.Exists(path), $"{path} was deleted by a forget that failed"));
        Assert.Equal(Stored(Files.Analytics), Raw(Exported().GetProperty("analytics")));
    }
}

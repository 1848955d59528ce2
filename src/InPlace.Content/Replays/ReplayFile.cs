using System.Text.Json;
using InPlace.Content.Levels;
using InPlace.Engine.Replay;

namespace InPlace.Content.Replays;

/// <summary>A recording read back to be replayed, with what the run must be set up with to play it the same.</summary>
public sealed class ReplayFile
{
    private ReplayFile(string path, Recording recording, AttemptHeader header, AttemptEnding? ending)
    {
        Path = path;
        Recording = recording;
        Header = header;
        Ending = ending;
    }

    public string Path { get; }

    public Recording Recording { get; }

    public AttemptHeader Header { get; }

    /// <summary>How the attempt ended; null for a recording cut short.</summary>
    public AttemptEnding? Ending { get; }

    /// <summary>Reads <paramref name="path"/> for this build, <paramref name="build"/>.</summary>
    /// <exception cref="ReplayRefusedException">It cannot be read, or another build made it: that build's code would play it, not this one's.</exception>
    public static ReplayFile Open(string path, string build)
    {
        ArgumentNullException.ThrowIfNull(path);
        Recording recording;
        AttemptHeader? header;
        AttemptEnding? ending;
        try
        {
            recording = RecordingReader.Read(File.ReadAllBytes(path));
            header = JsonSerializer.Deserialize(recording.Header, ReplayJson.Default.AttemptHeader);
            ending = recording.Ending is { } end ? JsonSerializer.Deserialize(end, ReplayJson.Default.AttemptEnding) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or JsonException)
        {
            throw new ReplayRefusedException($"Cannot replay '{path}': {e.Message}");
        }

        if (header is null)
        {
            throw new ReplayRefusedException($"Cannot replay '{path}': it has no header.");
        }

        if (header.Build != build)
        {
            throw new ReplayRefusedException(
                $"Cannot replay '{path}': it was recorded by build {header.Build}, and this is build {build}. Another build's code may play the same input differently; replay it with the build that made it.");
        }

        return new ReplayFile(path, recording, header, ending);
    }

    /// <summary>
    /// The run that replays this attempt: its level opened straight away from
    /// a copy of the file as it was played (with the game's other levels),
    /// laid out in <paramref name="dataDirectory"/>,
    /// the ads as they were set, and no consent form.
    /// </summary>
    public GameOptions Options(string dataDirectory)
    {
        ArgumentNullException.ThrowIfNull(dataDirectory);
        var folder = System.IO.Path.Combine(dataDirectory, "replayed-levels");

        // The game's own levels around it, for where the recording's last press leads (the next level).
        foreach (var shipped in LevelFiles.All())
        {
            var copy = System.IO.Path.Combine(folder, System.IO.Path.GetRelativePath(LevelFiles.Root, shipped));
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(copy)!);
            File.Copy(shipped, copy, overwrite: true);
        }

        var file = System.IO.Path.Combine(folder, Header.Level);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
        if (Header.LevelFile is { } text)
        {
            File.WriteAllText(file, text);
        }
        else
        {
            File.Delete(file);
        }

        var bundle = Header.Kind == "bundle";
        return new GameOptions
        {
            DataDirectory = dataDirectory,
            StartLevel = bundle ? null : Header.Index,
            StartBundleLevel = bundle ? Header.Index : null,
            LevelFolder = folder,
            AdFillRate = Header.AdFillRate,
            AdLoadSeconds = Header.AdLoadSeconds,
            InConsentRegion = false,
        };
    }
}

/// <summary>A recording that cannot be replayed here, and why, in words for the player.</summary>
public sealed class ReplayRefusedException(string message) : Exception(message);

using System.Text.Json;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.Logging;

namespace InPlace.Engine.Storage;

/// <summary>
/// The player's settings and progress: int, float and string values by key,
/// kept in prefs.json in the data directory. A key holds one value of one
/// kind; keys are case-sensitive. Writes reach the disk on <see cref="Save"/>,
/// on <see cref="Flush"/> at quit, and on their own shortly after they happen
/// while the frame loop ticks the store. A file that cannot be used is moved
/// aside and the game starts from defaults; a disk that refuses writes costs a
/// warning, never the values in memory or the file already saved.
/// A save merges with what the file holds under the directory's lock, so two
/// copies of the game on one directory keep each other's changes: a key this
/// copy changed takes its value, or the merge set for it with
/// <see cref="MergeInts"/> or <see cref="MergeStrings"/>; any other key keeps
/// what was saved.
/// </summary>
public sealed class SettingsStore : IFrameSystem
{
    /// <summary>Game seconds an unsaved write waits, so a burst of writes costs one file write.</summary>
    internal const double WriteDelay = 0.5;

    /// <summary>Game seconds before trying again after a failed write: a full disk stays full for a while.</summary>
    internal const double RetryDelay = 5.0;

    private readonly Log _log;
    private readonly PrefsDocument _values;
    private readonly HashSet<string> _changed = new(StringComparer.Ordinal);
    private readonly List<(Func<string, bool> AppliesTo, Func<int, int, int> Merge)> _intMerges = [];
    private readonly List<(Func<string, bool> AppliesTo, Func<string, string, string> Merge)> _stringMerges = [];
    private bool _replaceAll;
    private bool _pending;
    private double _now;
    private double _dueAt;
    private bool _failing;

    /// <summary>Opens the store in <paramref name="directory"/> and reads what was saved there.</summary>
    public SettingsStore(string directory, Log log)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
        Disk = new PrefsFile(directory);
        _values = Load();
    }

    /// <summary>The full path of prefs.json.</summary>
    public string FilePath => Disk.Path;

    /// <summary>True while a write has not reached the disk.</summary>
    public bool HasUnsavedChanges => _pending;

    internal PrefsFile Disk { get; }

    public int GetInt(string key, int defaultValue = 0) =>
        _values.Ints.TryGetValue(key, out var value) ? value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.Floats.TryGetValue(key, out var value) ? value : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.Strings.TryGetValue(key, out var value) ? value : defaultValue;

    public bool HasKey(string key) =>
        _values.Ints.ContainsKey(key) || _values.Floats.ContainsKey(key) || _values.Strings.ContainsKey(key);

    /// <summary>
    /// Int keys for which a save writes <c>merge(saved, mine)</c> when the file
    /// and this copy both hold one, even if this copy changed it: a count that
    /// only goes up takes the larger.
    /// </summary>
    public void MergeInts(Func<string, bool> appliesTo, Func<int, int, int> merge)
    {
        ArgumentNullException.ThrowIfNull(appliesTo);
        ArgumentNullException.ThrowIfNull(merge);
        _intMerges.Add((appliesTo, merge));
    }

    /// <summary>The same as <see cref="MergeInts"/>, for string keys.</summary>
    public void MergeStrings(Func<string, bool> appliesTo, Func<string, string, string> merge)
    {
        ArgumentNullException.ThrowIfNull(appliesTo);
        ArgumentNullException.ThrowIfNull(merge);
        _stringMerges.Add((appliesTo, merge));
    }

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values.Floats.Remove(key);
        _values.Strings.Remove(key);
        _values.Ints[key] = value;
        MarkChanged(key);
    }

    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values.Ints.Remove(key);
        _values.Strings.Remove(key);
        _values.Floats[key] = value;
        MarkChanged(key);
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        _values.Ints.Remove(key);
        _values.Floats.Remove(key);
        _values.Strings[key] = value;
        MarkChanged(key);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.Ints.Remove(key) | _values.Floats.Remove(key) | _values.Strings.Remove(key))
        {
            MarkChanged(key);
        }
    }

    /// <summary>Forgets every key (a progress reset): the next save replaces the file rather than merging with it.</summary>
    public void DeleteAll()
    {
        _values.Ints.Clear();
        _values.Floats.Clear();
        _values.Strings.Clear();
        _replaceAll = true;
        MarkPending();
    }

    /// <summary>Writes the unsaved changes now. A failure is logged and the changes stay pending.</summary>
    public void Save()
    {
        if (_pending)
        {
            Write();
        }
    }

    /// <summary>Saves before the process ends; says so when the last changes cannot be kept.</summary>
    public void Flush()
    {
        if (_pending && !Write())
        {
            _log.Warning($"Settings: the changes since the last save are lost, '{Disk.Path}' could not be written before quitting");
        }
    }

    /// <summary>Writes pending changes once they are due. Allocates nothing unless it writes.</summary>
    public void Tick(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        _now = world.Time.Time;
        if (_pending && _now >= _dueAt)
        {
            Write();
        }
    }

    private PrefsDocument Load()
    {
        if (!System.IO.Directory.Exists(Disk.Directory))
        {
            return new PrefsDocument();
        }

        IDisposable? held = null;
        try
        {
            held = Disk.Lock();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A directory the game may not write to still has its saves to read.
        }

        using (held)
        {
            if (held is not null)
            {
                Disk.RemoveLeftoverTemps();
            }

            return Disk.Read(out var problem) ?? StartOver(problem!);
        }
    }

    private PrefsDocument StartOver(string problem)
    {
        try
        {
            Disk.MoveAside();
            _log.Warning($"Settings: '{Disk.Path}' could not be used ({problem}); it was moved to '{Disk.CorruptPath}' and the game starts from defaults");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"Settings: '{Disk.Path}' could not be used ({problem}) nor moved aside ({ex.Message}); the game starts from defaults");
        }

        return new PrefsDocument();
    }

    private void MarkChanged(string key)
    {
        _changed.Add(key);
        MarkPending();
    }

    private void MarkPending()
    {
        if (!_pending)
        {
            _pending = true;
            _dueAt = _now + WriteDelay;
        }
    }

    private bool Write()
    {
        PrefsDocument merged;
        try
        {
            using (Disk.Lock())
            {
                merged = _replaceAll ? _values : MergedWith(Disk.Read(out _) ?? new PrefsDocument());
                Disk.Write(JsonSerializer.SerializeToUtf8Bytes(merged, PrefsJsonContext.Default.PrefsDocument));
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _dueAt = _now + RetryDelay;
            if (!_failing)
            {
                // One line per streak of failures: a full disk would otherwise fill the log as well.
                _failing = true;
                _log.Warning($"Settings: could not save to '{Disk.Path}' ({ex.Message}); play goes on with the values in memory, the file keeps what was saved before, and saving is tried again later");
            }

            return false;
        }

        Adopt(merged);
        _pending = false;
        if (_failing)
        {
            _failing = false;
            _log.Info($"Settings: saved to '{Disk.Path}' again");
        }

        return true;
    }

    /// <summary>What a save writes: the saved file, with this copy's changes and the merged keys laid over it.</summary>
    private PrefsDocument MergedWith(PrefsDocument saved)
    {
        foreach (var key in _changed)
        {
            if (!HasKey(key))
            {
                RemoveKey(saved, key);
            }
        }

        foreach (var (key, mine) in _values.Ints)
        {
            var merge = Find(_intMerges, key);
            if (saved.Ints.TryGetValue(key, out var theirs) && merge is not null)
            {
                saved.Ints[key] = merge(theirs, mine);
            }
            else if (_changed.Contains(key))
            {
                RemoveKey(saved, key);
                saved.Ints[key] = mine;
            }
        }

        foreach (var (key, mine) in _values.Floats)
        {
            if (_changed.Contains(key))
            {
                RemoveKey(saved, key);
                saved.Floats[key] = mine;
            }
        }

        foreach (var (key, mine) in _values.Strings)
        {
            var merge = Find(_stringMerges, key);
            if (saved.Strings.TryGetValue(key, out var theirs) && merge is not null)
            {
                saved.Strings[key] = merge(theirs, mine);
            }
            else if (_changed.Contains(key))
            {
                RemoveKey(saved, key);
                saved.Strings[key] = mine;
            }
        }

        return saved;
    }

    private static TMerge? Find<TMerge>(List<(Func<string, bool> AppliesTo, TMerge Merge)> merges, string key)
        where TMerge : class
    {
        foreach (var (appliesTo, merge) in merges)
        {
            if (appliesTo(key))
            {
                return merge;
            }
        }

        return null;
    }

    private static void RemoveKey(PrefsDocument document, string key)
    {
        document.Ints.Remove(key);
        document.Floats.Remove(key);
        document.Strings.Remove(key);
    }

    /// <summary>After a save this copy sees what the file holds, the other copies' changes included.</summary>
    private void Adopt(PrefsDocument saved)
    {
        _changed.Clear();
        _replaceAll = false;
        if (ReferenceEquals(saved, _values))
        {
            return;
        }

        _values.Ints.Clear();
        _values.Floats.Clear();
        _values.Strings.Clear();
        foreach (var (key, value) in saved.Ints)
        {
            _values.Ints[key] = value;
        }

        foreach (var (key, value) in saved.Floats)
        {
            _values.Floats[key] = value;
        }

        foreach (var (key, value) in saved.Strings)
        {
            _values.Strings[key] = value;
        }
    }
}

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
/// </summary>
public sealed class SettingsStore : IFrameSystem
{
    /// <summary>Game seconds an unsaved write waits, so a burst of writes costs one file write.</summary>
    internal const double WriteDelay = 0.5;

    /// <summary>Game seconds before trying again after a failed write: a full disk stays full for a while.</summary>
    internal const double RetryDelay = 5.0;

    private readonly Log _log;
    private readonly PrefsDocument _values;
    private bool _pending;
    private double _now;
    private double _dueAt;
    private bool _failing;

    /// <summary>Opens the store in <paramref name="directory"/> and reads what was saved there.</summary>
    public SettingsStore(string directory, Log log)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
        Disk = new PrefsFile(directory);
        Disk.RemoveLeftoverTemp();
        _values = Disk.Read(out var problem) ?? StartOver(problem!);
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

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values.Floats.Remove(key);
        _values.Strings.Remove(key);
        _values.Ints[key] = value;
        MarkPending();
    }

    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values.Ints.Remove(key);
        _values.Strings.Remove(key);
        _values.Floats[key] = value;
        MarkPending();
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        _values.Ints.Remove(key);
        _values.Floats.Remove(key);
        _values.Strings[key] = value;
        MarkPending();
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.Ints.Remove(key) | _values.Floats.Remove(key) | _values.Strings.Remove(key))
        {
            MarkPending();
        }
    }

    /// <summary>Forgets every key (a progress reset).</summary>
    public void DeleteAll()
    {
        if (!HasAnyKey())
        {
            return;
        }

        _values.Ints.Clear();
        _values.Floats.Clear();
        _values.Strings.Clear();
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
        var contents = JsonSerializer.SerializeToUtf8Bytes(_values, PrefsJsonContext.Default.PrefsDocument);
        try
        {
            Disk.Write(contents);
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

        _pending = false;
        if (_failing)
        {
            _failing = false;
            _log.Info($"Settings: saved to '{Disk.Path}' again");
        }

        return true;
    }

    private bool HasAnyKey() => _values.Ints.Count + _values.Floats.Count + _values.Strings.Count > 0;
}

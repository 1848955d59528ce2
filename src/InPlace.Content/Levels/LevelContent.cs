using InPlace.Content.Replays;
using InPlace.Engine.Core;
using InPlace.Game;

namespace InPlace.Content.Levels;

/// <summary>
/// A level root's content: the first time the root is shown it builds its
/// level file's objects under it, unless they were made ready before (see
/// <see cref="Prepare"/>). A file that cannot be built is reported when the
/// level is shown, once, and sends the player home instead of showing half a
/// level. Each showing is an attempt: it begins before the objects wake (so
/// their shuffles draw from the attempt's seed) and ends when the level is left.
/// </summary>
public sealed class LevelContent : Behaviour
{
    public string file = string.Empty;

    private Task<(string Text, LevelFile Level)>? _reading;
    private LevelLoadException? _failed;
    private bool _shown;

    internal LevelContext? Context { get; set; }

    public LevelFile? Level { get; private set; }

    /// <summary>The file's text the level was built from; null until it is built.</summary>
    public string? Text { get; private set; }

    /// <summary>True once the level's objects stand under its root, shown or still waiting to be.</summary>
    public bool IsBuilt { get; private set; }

    /// <summary>
    /// Starts making the level ready before it is shown: its file is read and
    /// parsed on a worker, and <see cref="ContinuePreparing"/> builds it once
    /// it is read. Nothing of it wakes until the level is shown.
    /// </summary>
    public void Prepare()
    {
        if (_shown || IsBuilt || _reading is not null || _failed is not null)
        {
            return;
        }

        var path = file;
        _reading = Task.Run(() => ReadAndParse(path));
    }

    /// <summary>
    /// Builds a prepared level's objects under its root, switched off with it,
    /// once its file is read. True when there is nothing left to do: built, or
    /// refused (which is reported when the level is shown, as it would have been).
    /// </summary>
    public bool ContinuePreparing()
    {
        if (IsBuilt || _failed is not null || _shown)
        {
            return true;
        }

        if (_reading is null)
        {
            // Never asked to be prepared.
            return true;
        }

        if (!_reading.IsCompleted)
        {
            return false;
        }

        Build();
        return true;
    }

    protected override void Awake()
    {
        _shown = true;
        Attempts?.Begin(this);
        if (!IsBuilt && _failed is null)
        {
            // A read begun ahead is waited for; one never begun is done now.
            Build();
        }

        if (_failed is { } ex)
        {
            Log.Error(ex.Message);
            Scenes.Load(SceneNames.Main);
        }
    }

    protected override void OnEnable()
    {
        if (Level is { } level)
        {
            FindObjectOfType<LevelCaption>()?.Show(level.Title, level.Instruction);
        }
    }

    /// <summary>The level is left: its words go with it, so a level without a file never shows another's.</summary>
    protected override void OnDisable()
    {
        FindObjectOfType<LevelCaption>()?.Clear();
        Attempts?.End(this);
    }

    private static (string Text, LevelFile Level) ReadAndParse(string path)
    {
        var text = LevelFileReader.ReadText(path);
        return (text, LevelFileReader.Parse(path, text));
    }

    private void Build()
    {
        try
        {
            var reading = _reading;
            _reading = null;
            var (text, level) = reading is null ? ReadAndParse(file) : reading.GetAwaiter().GetResult();
            Level = level;
            LevelBuilder.Build(level, Transform, Context ?? throw new InvalidOperationException($"'{Name}' was given no level context"));
            (Text, IsBuilt) = (text, true);
        }
        catch (LevelLoadException ex)
        {
            Level = null;
            _failed = ex;
        }
    }

    private LevelAttempts? Attempts => World.Services.TryGet<LevelAttempts>(out var attempts) ? attempts : null;
}

using InPlace.Content.Replays;
using InPlace.Engine.Core;
using InPlace.Game;

namespace InPlace.Content.Levels;

/// <summary>
/// A level root's content: the first time the root is shown it builds its
/// level file's objects under it. A file that cannot be built is reported
/// once and sends the player home instead of showing half a level. Each
/// showing is an attempt: it begins before the objects are built (so their
/// shuffles draw from the attempt's seed) and ends when the level is left.
/// </summary>
public sealed class LevelContent : Behaviour
{
    public string file = string.Empty;

    internal LevelContext? Context { get; set; }

    public LevelFile? Level { get; private set; }

    protected override void Awake()
    {
        Attempts?.Begin(this);
        try
        {
            Level = LevelFileReader.Read(file);
            LevelBuilder.Build(Level, Transform, Context ?? throw new InvalidOperationException($"'{Name}' was given no level context"));
        }
        catch (LevelLoadException ex)
        {
            Level = null;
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

    private LevelAttempts? Attempts => World.Services.TryGet<LevelAttempts>(out var attempts) ? attempts : null;
}

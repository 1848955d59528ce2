using InPlace.Content.Replays;
using InPlace.Engine.Core;
using InPlace.Engine.Text;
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
        ShowCaption();
        if (Strings is { } strings)
        {
            strings.Changed += ShowCaption;
        }
    }

    /// <summary>The level is left: its words go with it, so a level without a file never shows another's.</summary>
    protected override void OnDisable()
    {
        if (Strings is { } strings)
        {
            strings.Changed -= ShowCaption;
        }

        FindObjectOfType<LevelCaption>()?.Show(string.Empty, string.Empty);
        Attempts?.End(this);
    }

    /// <summary>The level's title and instruction in the language of the moment.</summary>
    private void ShowCaption()
    {
        if (Level is { } level)
        {
            var language = Strings?.Language ?? Languages.English;
            FindObjectOfType<LevelCaption>()?.Show(level.Title.In(language), level.Instruction.In(language));
        }
    }

    private Strings? Strings => World.Services.TryGet<Strings>(out var strings) ? strings : null;

    private LevelAttempts? Attempts => World.Services.TryGet<LevelAttempts>(out var attempts) ? attempts : null;
}

using InPlace.Content.Levels;
using InPlace.Game;

namespace InPlace.Content.Tests.Levels;

/// <summary>A level file the game ships, known by its place under content/levels ("normal/08.json").</summary>
public sealed record ShippedLevel(string Name)
{
    public string Path => System.IO.Path.Combine(LevelFiles.Root, Name);

    /// <summary>Bundle levels play in "EasterScene"; normal and reward levels in "GameScene".</summary>
    public bool IsBundle => Name.StartsWith("bundle/", StringComparison.Ordinal);

    /// <summary>Reward levels play in "GameScene" and end on the reward panel.</summary>
    public bool IsReward => !IsBundle && LevelRanges.IsReward(Index);

    public int Index => int.Parse(System.IO.Path.GetFileNameWithoutExtension(Name), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>What the autoplayer calls the level.</summary>
    public string PlayName => IsBundle ? $"bundle level {Index}" : IsReward ? $"reward level {Index}" : $"level {Index}";

    /// <summary>A run of the game that opens this level straight away.</summary>
    public GameOptions Options() => IsBundle
        ? new GameOptions { DataDirectory = "", StartBundleLevel = Index }
        : new GameOptions { DataDirectory = "", StartLevel = Index };

    /// <summary>Every level file present, for theories.</summary>
    public static TheoryData<string> All()
    {
        var data = new TheoryData<string>();
        foreach (var path in LevelFiles.All())
        {
            data.Add(System.IO.Path.GetRelativePath(LevelFiles.Root, path).Replace('\\', '/'));
        }

        return data;
    }

    public override string ToString() => Name;
}

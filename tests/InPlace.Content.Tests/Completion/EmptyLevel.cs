using InPlace.Engine.Core;
using InPlace.Game.Shell;
using InPlace.Services.Ads;

namespace InPlace.Content.Tests.Completion;

/// <summary>
/// The real "GameScene" opened on a level root (the empty root 65 unless
/// asked otherwise), with the ad network ready, for pieces and checkers a test
/// builds on it.
/// </summary>
internal static class EmptyLevel
{
    public static (GameRun Run, Transform Level, Endlevel Panel) Open(int index = 65)
    {
        var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = index });
        run.StepSeconds(2f);
        var level = run.World.FindFirst<LevelManager>()!.levels[index].Transform;
        return (run, level, run.World.FindFirst<Endlevel>()!);
    }

    public static bool PanelOpen(Endlevel panel) => panel.showPanel!.ActiveSelf;

    public static bool AdvertUp(GameRun run) => run.Services.Overlay.Current?.Format == AdFormat.Interstitial;
}

using System.Diagnostics;
using InPlace.Content.Autoplay;
using InPlace.Game.Shell;

namespace InPlace.Bench;

/// <summary>
/// The autoplayer going from the main menu through the levels, headless: every
/// frame timed, those in which an ad was loaded, shown or closed or a level
/// or scene changed picked out. A first pass gives the JIT its time, as a
/// player's first levels would; the second is measured.
/// </summary>
internal static class TransitionBench
{
    public const double BudgetMs = 4.0;

    public static Result Run(int levels)
    {
        Play(levels);
        return Play(levels);
    }

    private static Result Play(int levels)
    {
        using var session = GameSession.AtMainMenu();
        var player = new Autoplayer(session.Services.Overlay);
        session.Host.PointerSource = player;
        var log = new List<string>();
        session.Host.Log.Log.Written += e => log.Add(e.Message);
        var transitions = new List<double>();
        var worstOther = 0.0;
        var where = (session.World.Scenes.ActiveScene.Name, LevelMenuManager.currentLevel);
        var ad = session.Services.Overlay.Current;
        while (player.Outcome == AutoplayOutcome.Playing && player.Solved.Count < levels)
        {
            log.Clear();
            var start = Stopwatch.GetTimestamp();
            session.Step();
            var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var now = (session.World.Scenes.ActiveScene.Name, LevelMenuManager.currentLevel);
            var adChanged = !ReferenceEquals(ad, session.Services.Overlay.Current) || log.Exists(l => l.Contains("loaded", StringComparison.Ordinal));
            if (now != where || adChanged)
            {
                transitions.Add(ms);
            }
            else
            {
                worstOther = Math.Max(worstOther, ms);
            }

            (where, ad) = (now, session.Services.Overlay.Current);
        }

        return new Result(player.Solved.Count, transitions.Count, transitions.Count == 0 ? 0 : transitions.Max(), transitions.Count(t => t > BudgetMs), worstOther);
    }

    /// <summary>Levels solved, frames with an ad load, show or close or a change of level or scene, the worst of them, how many went over budget, and the worst other frame.</summary>
    public readonly record struct Result(int Levels, int Transitions, double WorstMs, int OverBudget, double WorstOtherMs);
}

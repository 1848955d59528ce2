using InPlace.Content.Art;
using InPlace.Content.Autoplay;
using InPlace.Content.Levels;
using InPlace.Engine.Hosting;
using InPlace.Engine.Logging;
using InPlace.Game;

namespace InPlace.Content.Checking;

/// <summary>
/// One level file played as a player would meet it: the whole game started
/// on that level, headless, with its own throwaway data directory, and the
/// autoplayer at the pointer until the end panel opens, the level fails to
/// build, something logs an error or the autoplayer gives up.
/// </summary>
internal static class LevelTrial
{
    /// <summary>Game seconds past the autoplayer's own limit after which the run is called off.</summary>
    private const double Slack = 30;

    public static LevelOutcome Play(string folder, LevelPlace place, ISpriteLibrary sprites)
    {
        GameStatics.Reset();
        try
        {
            using var host = new HeadlessHost();
            var options = new GameOptions
            {
                DataDirectory = host.DataDirectory,
                StartLevel = place.IsBundle ? null : place.Index,
                StartBundleLevel = place.IsBundle ? place.Index : null,
                InConsentRegion = false,
                LevelFolder = folder,
            };
            var services = GameSetup.Install(host.Host, options, sprites);
            var player = new Autoplayer(services.Overlay);
            host.PointerSource = player;
            return Watch(host, player, place);
        }
        finally
        {
            GameStatics.Reset();
        }
    }

    private static LevelOutcome Watch(HeadlessHost host, Autoplayer player, LevelPlace place)
    {
        var world = host.World;
        int? pieces = null;
        double? startedAt = null;
        var frames = (int)((Autoplayer.LevelTimeLimit + Slack) / host.DeltaTime);
        for (var frame = 0; frame < frames; frame++)
        {
            host.Step();
            if (host.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).FirstOrDefault() is { } error)
            {
                return new LevelOutcome(place.Name, pieces, null, error);
            }

            if (startedAt is null && world.FindAll<LevelContent>().FirstOrNull is { Level: not null } content)
            {
                startedAt = world.Time.Time;
                pieces = CountPieces(content);
            }

            if (startedAt is { } start && Autoplayer.OpenPanel(world) is not null)
            {
                return new LevelOutcome(place.Name, pieces, world.Time.Time - start, null);
            }

            if (player.Outcome == AutoplayOutcome.Failed)
            {
                return new LevelOutcome(place.Name, pieces, null, $"the autoplayer could not solve it: {player.Message}");
            }
        }

        return new LevelOutcome(place.Name, pieces, null, $"not solved within {Autoplayer.LevelTimeLimit:0} s of game time");
    }

    /// <summary>Objects of the level with a piece or board of the game on them.</summary>
    private static int CountPieces(LevelContent content)
    {
        var count = 0;
        Count(content.Transform);
        return count;

        void Count(Engine.Core.Transform t)
        {
            if (t != content.Transform && t.SceneObject.Behaviours.Any(LevelPieces.IsPiece))
            {
                count++;
            }

            foreach (var child in t.Children)
            {
                Count(child);
            }
        }
    }
}

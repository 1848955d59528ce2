using System.Numerics;
using System.Reflection;
using InPlace.Content.Autoplay;
using InPlace.Content.Levels;
using InPlace.Content.Tests.Replays;
using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Engine.Logging;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;
using InPlace.Game;
using InPlace.Game.Puzzles;

namespace InPlace.Content.Tests.Levels;

/// <summary>
/// Each shipped level under a long run of careless hands (presses, drags and
/// releases anywhere, the edges, the top bar and the banner among them, from
/// the moment the level shows, before its banner has come, and quick flicks
/// of its pieces): nothing throws, no piece is left where a press cannot reach
/// it, and the level can still be solved afterwards.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public class RandomInputTests
{
    private const int Gestures = 1000;

    public static TheoryData<string> Files() => ShippedLevel.All();

    [Theory]
    [MemberData(nameof(Files))]
    public void After_random_presses_drags_and_releases_nothing_has_thrown_and_the_level_still_solves(string file)
    {
        var level = new ShippedLevel(file);
        using var run = new GameRun(level.Options());
        using var recording = new KeptRecording(run, file);

        // From the level's first frame: pieces dropped before the banner comes count too.
        Assert.True(run.Host.StepUntil(() => run.World.FindFirst<LevelContent>() is { Level: not null }, 60 * 10), $"{file} did not open");
        var hand = new CarelessHand(SeedOf(file), Gestures);
        run.Host.PointerSource = hand;

        run.Host.StepUntil(() => hand.Done, Gestures * 40);
        run.StepSeconds(2f);
        var lost = OutOfReach(run.World).ToList();
        recording.Expect(lost.Count == 0, $"{file}: out of reach after the random input: {string.Join(", ", lost)}");

        var player = new Autoplayer(run.Services.Overlay);
        run.Host.PointerSource = player;
        run.Host.StepUntil(() => player.Solved.Count > 0 || player.Outcome != AutoplayOutcome.Playing, 60 * 60 * 3);

        var faults = run.Host.Log.Entries.Where(e => e.Level == LogLevel.Error && e.Message.Contains(" failed", StringComparison.Ordinal)).ToList();
        recording.Expect(faults.Count == 0, $"{file}: {string.Join(Environment.NewLine, faults)}");
        recording.Expect(player.Solved.Contains(level.PlayName), $"{file} was not solved after the random input: {player.Outcome} '{player.Message}'");
    }

    /// <summary>The pieces a player presses, still free to be moved, that no press can reach where they lie; none while a panel covers the level (the hand may have solved it).</summary>
    private static IEnumerable<string> OutOfReach(World world)
    {
        if (world.UiUnderPointer(new Vector2(Screen.Width / 2f, Screen.Height / 2f)) is not null)
        {
            yield break;
        }

        var behaviours = new List<Behaviour>();
        foreach (var collider in world.FindAll<Collider>().ToArray())
        {
            collider.SceneObject.GetComponents(behaviours);
            var piece = behaviours.Find(b => b.Enabled && b.GetType().GetCustomAttribute<RequiresColliderAttribute>(inherit: true) is not null);
            if (collider.Enabled && piece is not null && !Playfield.IsWithinReach(collider))
            {
                yield return $"{collider.Name} at {collider.Transform.Position}";
            }
        }
    }

    /// <summary>A seed of the file's own, the same on every run (string hash codes are not).</summary>
    internal static int SeedOf(string file) => file.Aggregate(17, (h, c) => unchecked((h * 31) + c));

    /// <summary>
    /// Taps and drags from random points (half of them on something pressable of
    /// the level) to random points, on screen and past its edges. It leaves the
    /// level's own buttons alone: home, reset and skip would leave the level.
    /// </summary>
    internal sealed class CarelessHand(int seed, int gestures) : IPointerSource
    {
        private readonly Random _random = new(seed);
        private readonly Queue<PointerSample> _script = new();
        private int _left = gestures;
        private Vector2 _at = new(Screen.Width / 2f, Screen.Height / 2f);

        public bool Done => _left == 0 && _script.Count == 0;

        public PointerSample Next(World world)
        {
            if (_script.Count == 0 && _left > 0)
            {
                _left--;
                Plan(world);
            }

            if (_script.TryDequeue(out var sample))
            {
                _at = sample.ScreenPosition;
                return sample;
            }

            return new PointerSample(_at, IsDown: false);
        }

        private void Plan(World world)
        {
            var from = _random.Next(2) == 0 && OnSomething(world) is { } piece ? piece : Anywhere();
            if (IsButton(world, from))
            {
                return;
            }

            // One gesture in six is a flick: a piece thrown in a frame or two towards an edge, past it, or under a bar.
            var flick = _random.Next(6) == 0;
            var to = flick ? Edge() : Anywhere();
            var frames = flick ? _random.Next(1, 3) : _random.Next(0, 20);
            _script.Enqueue(new PointerSample(from, IsDown: true));
            for (var i = 1; i <= frames; i++)
            {
                _script.Enqueue(new PointerSample(Vector2.Lerp(from, to, i / (float)frames), IsDown: true));
            }

            _script.Enqueue(new PointerSample(frames == 0 ? from : to, IsDown: false));
            for (var i = _random.Next(0, 6); i > 0; i--)
            {
                _script.Enqueue(new PointerSample(frames == 0 ? from : to, IsDown: false));
            }
        }

        /// <summary>A point on the screen or up to a tenth past its edges.</summary>
        private Vector2 Anywhere() => new(
            ((float)_random.NextDouble() * 1.2f * Screen.Width) - (0.1f * Screen.Width),
            ((float)_random.NextDouble() * 1.2f * Screen.Height) - (0.1f * Screen.Height));

        /// <summary>A point within a tenth of the screen of one of its edges, on either side of it.</summary>
        private Vector2 Edge()
        {
            var across = (float)_random.NextDouble() * 0.2f;
            var along = ((float)_random.NextDouble() * 1.2f) - 0.1f;
            var from = _random.Next(2) == 0 ? across - 0.1f : 1.1f - across;
            return _random.Next(2) == 0
                ? new Vector2(from * Screen.Width, along * Screen.Height)
                : new Vector2(along * Screen.Width, from * Screen.Height);
        }

        private Vector2? OnSomething(World world)
        {
            var colliders = world.FindAll<Collider>().ToArray();
            if (colliders.Length == 0)
            {
                return null;
            }

            var bounds = colliders[_random.Next(colliders.Length)].Bounds;
            return world.Camera.WorldToScreen2(new Vector3((bounds.Min + bounds.Max) / 2f, 0f));
        }

        private static bool IsButton(World world, Vector2 screen)
        {
            for (var t = world.UiUnderPointer(screen)?.Transform; t is not null; t = t.Parent)
            {
                if (t.SceneObject.GetComponent<Button>() is not null)
                {
                    return true;
                }
            }

            return false;
        }
    }
}

/*
 * Builds each shipped level file in a headless host and checks its title, end panel, scenery and
 * checker lists. It also holds the helpers that the other level tests share: Build makes the world
 * and returns it with the level root, Under and IsUnder pick out what belongs to that root, and
 * OnScreen and At judge and print positions. Whoever calls Build owns the host and must dispose
 * it. The sprite library is static and shared by all these builds.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using InPlace.Content.Art;
using InPlace.Content.Levels;
using InPlace.Content.Scenes;
using InPlace.Content.Tests.Sampling;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.Rendering;
using InPlace.Game;
using InPlace.Game.Shell;

namespace InPlace.Content.Tests.Levels;

/// <summary>
/// Every level file the game ships, built with the real art the way its scene
/// builds it, and held to the rules a player relies on.
/// </summary>
// Building a level wakes its pieces, and some classes keep a register of them for the whole process.
[Collection(GameStaticsCollection.Name)]
public class ShippedLevelTests
{
    // What the camera shows that the top bar, the instruction and the banner leave free.
    private const float Left = -2.81f;
    /// <summary>
    /// A window of 540 pixels at 96 pixels a unit shows 5.625 units, so each side of the centre has
    /// just over 2.81.
    /// </summary>
    private const float Right = 2.81f;
    private const float Bottom = -3.9f;
    /// <summary>
    /// Together with Bottom this leaves a band 7 units high for targets and pieces.
    /// </summary>
    private const float Top = 3.1f;

    /// <summary>
    /// One library serves every build, including those that other test classes start through Build.
    /// </summary>
    private static readonly SpriteLibrary Art = new();

    public static TheoryData<string> Files() => ShippedLevel.All();

    /// <summary>Builds the file under a fresh level root, offering the panels its scene offers.</summary>
    internal static (HeadlessHost Host, SceneObject Root) Build(ShippedLevel level)
    {
        // Set by the scene callback below, which runs within LoadNow; until then there is no root
        // to build under.
        SceneObject root = null!;
        var host = new HeadlessHost();
        host.World.Scenes.Add("Level", w => root = w.CreateObject("Level root"));
        host.World.Scenes.LoadNow("Level");
        var context = new LevelContext(Art);
        // Panels are offered by class name. A level outside the bundle gets both of the other two,
        // so a file wired to the wrong one still builds and is caught by the end panel test. The
        // panels stand outside the level root, so Under does not return them.
        if (level.IsBundle)
        {
            context.With(nameof(EndlevelBundle), host.World.CreateObject("Bundle panel").AddComponent<EndlevelBundle>());
        }
        else
        {
            context.With(nameof(Endlevel), host.World.CreateObject("Panel").AddComponent<Endlevel>())
                .With(nameof(EndlevelReward), host.World.CreateObject("Reward panel").AddComponent<EndlevelReward>());
        }

        try
        {
            LevelBuilder.Build(LevelFileReader.Read(level.Path), root.Transform, context);
        }
        catch (Exception ex)
        {
            // The caller never receives the host when the build fails, so it must be disposed
            // here. Assert.Fail then throws, and the return below is reached only after a
            // successful build.
            host.Dispose();
            Assert.Fail($"{level} does not build: {ex.Message}");
        }

        return (host, root);
    }

    /// <summary>
    /// Searches the whole world and keeps what hangs below the root, which leaves out the end
    /// panels. The result is a new list, so later changes to the world do not alter it.
    /// </summary>
    internal static List<T> Under<T>(SceneObject root)
        where T : Component =>
        [.. root.World.FindAll<T>().Where(c => IsUnder(c.Transform, root.Transform))];

    internal static bool IsUnder(Transform t, Transform ancestor)
    {
        // The walk starts at the transform itself, so an object counts as being under itself.
        for (var p = t; p is not null; p = p.Parent)
        {
            if (p == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The prefix also takes in nested namespaces such as the sliding tiles. A class without a
    /// namespace gives null, which compares as false.
    /// </summary>
    internal static bool IsPuzzle(Behaviour c) => c.GetType().Namespace?.StartsWith("InPlace.Game.Puzzles", StringComparison.Ordinal) == true;

    /// <summary>
    /// The invariant culture keeps the decimal point the same on each machine: 1.5 and -2 print as
    /// (1.50, -2.00).
    /// </summary>
    internal static string At(Vector2 p) => FormattableString.Invariant($"({p.X:0.00}, {p.Y:0.00})");

    /// <summary>
    /// The edges count as inside.
    /// </summary>
    internal static bool OnScreen(Vector2 p) => p.X >= Left && p.X <= Right && p.Y >= Bottom && p.Y <= Top;

    [Theory]
    [MemberData(nameof(Files))]
    public void The_file_builds_with_the_real_art_under_its_title_and_instruction(string file)
    {
        var level = new ShippedLevel(file);
        var (host, root) = Build(level);
        using var _ = host;
        var read = LevelFileReader.Read(level.Path);

        Assert.False(string.IsNullOrWhiteSpace(read.Instruction.English), $"{file} gives the player no instruction");
        // Titled as the menus number them: bonus levels count on from the divider, as their buttons do.
        Assert.Equal(level.IsBundle ? $"Spring {level.Index + 1}" : level.IsReward ? $"Bonus {level.Index - LevelRanges.Divider}" : $"Level {level.Index + 1}", read.Title.English);
        Assert.True(Under<Behaviour>(root).Any(IsPuzzle), $"{file} has no piece to play");
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Something_in_the_level_ends_it_on_the_end_panel_of_its_set(string file)
    {
        var level = new ShippedLevel(file);
        var (host, root) = Build(level);
        using var _ = host;
        // The bundle is asked about first, then the reward set; what remains ends on the plain
        // panel.
        var panel = level.IsBundle ? typeof(EndlevelBundle) : level.IsReward ? typeof(EndlevelReward) : typeof(Endlevel);

        // Looks through the public fields of each component for values that are end panels, so a
        // new puzzle class is covered without being named here. OfType drops nulls, and Distinct
        // leaves one entry per panel class.
        var panels = Under<Behaviour>(root)
            .SelectMany(c => c.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public).Select(f => f.GetValue(c)))
            .OfType<IEndPanel>()
            .Select(p => p.GetType())
            .Distinct()
            .ToList();

        // Needed before the next assertion, which an empty list would pass.
        Assert.True(panels.Count > 0, $"{file}: nothing in the level reaches an end panel, so it can never end");
        Assert.True(panels.All(p => p == panel), $"{file} ends on {string.Join(", ", panels.Select(p => p.Name))}, not on its set's {panel.Name}");
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void The_scenery_stays_below_the_top_bar_and_the_instruction(string file)
    {
        var (host, _) = Build(new ShippedLevel(file));
        using var _ = host;
        // The draw list is sampled only after a step, so that there is a drawn frame to look at.
        host.Step();
        var frame = new FrameSampler(host.Host.DrawList);

        // Backdrops (walls, skies, tablecloths) span the screen and may run behind the bar, but only their plain ground shows there.
        var bottom = Screen.Height - LevelSceneUi.CaptionBottom;
        // Sample points 16 pixels apart, starting 4 pixels in from the edges. A width of 540 gives
        // 34 columns, from x 4 to 532.
        var points = new List<Vector2>();
        for (var y = bottom + 4f; y < Screen.Height; y += 16f)
        {
            for (var x = 4f; x < Screen.Width; x += 16f)
            {
                points.Add(new Vector2(x, y));
            }
        }

        var showing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var item in frame.Items.Where(i => !SpansTheScreen(i)))
        {
            // Alpha up to 0.1 is let through, so a faint soft edge does not count as showing.
            if (points.Any(p => FrameSampler.ColourOf(item, p).A > 0.1f))
            {
                showing.Add(item.Texture?.Name ?? "a plain quad");
            }
        }

        Assert.True(showing.Count == 0, $"{file}: {string.Join(", ", showing)} show under the top bar or the instruction");

        var ground = points.Select(p => frame.Behind(frame.Items.Count, p)).ToList();
        // The median stands for the plain ground, since a few odd points hardly shift it. The
        // point farthest from it decides, so one sample at 0.15 or more fails the level. Colours
        // and points share an index, which lets the message name the spot.
        var median = Compose.Median(ground);
        var worst = ground.Select((c, i) => (Distance: Compose.Distance(c, median), Point: points[i])).MaxBy(d => d.Distance);
        Assert.True(worst.Distance < 0.15f, $"{file}: the backdrop shows more than its plain ground under the top bar or the instruction, at screen {At(worst.Point)}");
    }

    private static bool SpansTheScreen(in DrawItem item)
    {
        // All four corners are compared because a turned or mirrored quad need not have its left
        // corners leftmost.
        var left = MathF.Min(MathF.Min(item.BottomLeft.X, item.BottomRight.X), MathF.Min(item.TopLeft.X, item.TopRight.X));
        var right = MathF.Max(MathF.Max(item.BottomLeft.X, item.BottomRight.X), MathF.Max(item.TopLeft.X, item.TopRight.X));
        return left <= 0f && right >= Screen.Width;
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_checker_told_of_its_pieces_lists_every_one_of_them_and_nothing_else(string file)
    {
        var (host, root) = Build(new ShippedLevel(file));
        using var _ = host;

        // Every list of pieces a checker or rule must be given: List<T> or T[] of a puzzle class.
        foreach (var checker in Under<Behaviour>(root).Where(c => !IsPuzzle(c)))
        {
            // Only public fields marked as required are held to this.
            foreach (var field in checker.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public).Where(f => f.IsDefined(typeof(RequiredAttribute))))
            {
                // Passes over fields that are not piece lists, and those that hold null.
                if (PieceListOf(field.FieldType) is not { } pieceType || field.GetValue(checker) is not IEnumerable listed)
                {
                    continue;
                }

                // Both sides are sorted by name, so order does not matter but repeats do: a list
                // of A, A, B fails against a level with A, B. Subclasses of the piece class count
                // as present.
                var present = Under<Behaviour>(root).Where(pieceType.IsInstanceOfType).Select(p => p.Name).Order(StringComparer.Ordinal);
                var named = listed.Cast<Component>().Select(p => p.Name).Order(StringComparer.Ordinal);
                Assert.True(present.SequenceEqual(named), $"{file}: {checker.GetType().Name}.{field.Name} lists [{string.Join(", ", named)}] but the level has [{string.Join(", ", present)}]");
            }
        }
    }

    /// <summary>The piece class of a list or array of puzzle pieces, or null for any other type.</summary>
    private static Type? PieceListOf(Type type)
    {
        // Only arrays and List itself are recognised; any other collection type gives null and is
        // skipped by the caller.
        var element = type.IsArray ? type.GetElementType()
            : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
            : null;
        // The element must be a behaviour from a puzzle namespace, so string[] gives null.
        return element is not null && typeof(Behaviour).IsAssignableFrom(element) && element.Namespace?.StartsWith("InPlace.Game.Puzzles", StringComparison.Ordinal) == true
            ? element
            : null;
    }
}

/*
 * Checks how a pointer press finds its object, who hears the drag and release, and what polling
 * reports in each frame. Input is queued on the headless host and takes effect in the next Step,
 * so each assertion comes after one. Pieces write what they hear into one shared journal, and its
 * order shows who was called and when.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;

namespace InPlace.Engine.Tests.Input;

public class PointerTests
{
    /// <summary>
    /// Pieces start at the same X and Y, so only sorting order, depth and age can tell them apart
    /// under a press.
    /// </summary>
    private static SceneObject Piece(World w, string name, List<string> journal, float z = 0, int order = 0)
    {
        var o = w.Object(name);
        o.Transform.Position = new Vector3(0, 0, z);
        o.AddComponent<BoxCollider>();
        o.AddComponent<SpriteRenderer>().SortingOrder = order;
        o.AddComponent<Probe>().Journal = journal;
        return o;
    }

    /// <summary>
    /// The columns are the older piece's order and Z, then the newer one's. A lower Z is nearer,
    /// but order outranks depth: in the last case the older piece at Z -5 still loses because its
    /// order is -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, "newer")]
    [InlineData(5, 0, 0, 0, "older")]
    [InlineData(0, -1, 0, 0, "older")]
    [InlineData(0, 0, 0, -1, "newer")]
    [InlineData(-1, -5, 0, 0, "newer")]
    public void A_press_goes_to_the_highest_order_then_the_nearest_then_the_newest(int olderOrder, float olderZ, int newerOrder, float newerZ, string expected)
    {
        var journal = new List<string>();
        using var host = TestScenes.Host(w =>
        {
            Piece(w, "older", journal, olderZ, olderOrder);
            Piece(w, "newer", journal, newerZ, newerOrder);
        });

        host.PointerDown(Vector2.Zero);
        host.Step();

        Assert.Equal($"{expected}:Down", journal.Single(j => j.EndsWith(":Down", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_press_drags_every_frame_and_releases_to_the_pressed_object_wherever_the_pointer_is()
    {
        var journal = new List<string>();
        using var host = TestScenes.Host(w =>
        {
            Piece(w, "piece", journal);
            var other = Piece(w, "other", journal);
            other.Transform.Position = new Vector3(2, 0, 0);
        });

        host.PointerDown(Vector2.Zero);
        host.Step();
        host.Step(2);
        // The pointer is now over "other", yet the drag and the release must stay with the piece
        // that took the press.
        host.PointerMoveTo(new Vector2(2, 0));
        host.Step();
        host.PointerUp();
        host.Step();
        host.Step();

        // Two still frames and one with movement give three drags; the frame of the release gives
        // Up and no drag. Lifecycle entries are filtered out first.
        Assert.Equal(["piece:Down", "piece:Drag", "piece:Drag", "piece:Drag", "piece:Up"], journal.Where(j => !j.Contains("Update") && !j.Contains("Start") && !j.Contains("Awake") && !j.Contains("Enable")));
    }

    [Fact]
    public void A_disabled_collider_cannot_be_pressed_and_the_press_falls_through_to_what_is_below()
    {
        var journal = new List<string>();
        SceneObject top = null!;
        using var host = TestScenes.Host(w =>
        {
            Piece(w, "below", journal, order: 0);
            top = Piece(w, "top", journal, order: 5);
        });
        // "top" has the higher order and would win the press if its collider were enabled.
        top.GetComponent<BoxCollider>()!.Enabled = false;

        host.Drag(Vector2.Zero, Vector2.One, frames: 2);

        Assert.Contains("below:Down", journal);
        Assert.DoesNotContain("top:Down", journal);
    }

    [Fact]
    public void Polling_reports_the_button_edges_and_the_first_touch()
    {
        using var host = TestScenes.Host(_ => { });
        var pointer = host.World.Pointer;

        host.PointerDownAtScreen(new Vector2(100, 200), touch: true);
        host.Step();
        Assert.True(pointer.WentDown && pointer.IsDown && pointer.TouchCount == 1);
        Assert.Equal(Engine.Input.TouchPhase.Began, pointer.GetTouch(0).Phase);

        host.PointerMoveToScreen(new Vector2(120, 200));
        host.Step();
        Assert.Equal(Engine.Input.TouchPhase.Moved, pointer.GetTouch(0).Phase);

        host.PointerUp();
        host.Step();
        Assert.True(pointer.WentUp && !pointer.IsDown);
        Assert.Equal(Engine.Input.TouchPhase.Ended, pointer.GetTouch(0).Phase);

        // The ended touch stays readable for one frame and is then dropped, while the position
        // keeps its last value.
        host.Step();
        Assert.Equal(0, pointer.TouchCount);
        Assert.Equal(new Vector2(120, 200), pointer.Position);
    }
}

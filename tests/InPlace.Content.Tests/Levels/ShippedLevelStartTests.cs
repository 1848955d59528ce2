/*
 * Builds each shipped level file in a headless host and checks how its pieces stand right after
 * waking, before any step runs. Each test takes the host and root from ShippedLevelTests.Build,
 * gathers one kind of piece at a time with Under, and compares positions, targets, sounds and
 * colliders with the playfield that OnScreen describes. A level without a given kind passes that
 * part, because its loop has nothing to visit. Some checks move pieces, so the order within a test
 * matters: whatever concerns the start must be read before sliders are shifted or solved poses are
 * applied.
 */
using System.Numerics;
using InPlace.Content.Sounds;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Game.Puzzles;
using InPlace.Game.Puzzles.DragAndSnap;
using InPlace.Game.Puzzles.Rotation;
using InPlace.Game.Puzzles.SelfFinishing;
using InPlace.Game.Puzzles.SlidingTiles;
using InPlace.Game.Puzzles.Stacking;
using InPlace.Game.Puzzles.ZoneDrop;
using static InPlace.Content.Tests.Levels.ShippedLevelTests;

namespace InPlace.Content.Tests.Levels;

/// <summary>How the shipped levels' pieces start: away from their places, with those places and the pieces where a player can reach them.</summary>
// Building a level wakes its pieces, and some classes keep a register of them for the whole process.
[Collection(GameStaticsCollection.Name)]
public class ShippedLevelStartTests
{
    /// <summary>
    /// Code names of the designs in the catalogue, gathered once and only read by the tests.
    /// Lookups are case-sensitive, so a level must spell a sound as the catalogue does.
    /// </summary>
    private static readonly HashSet<string> Sounds = [.. new SoundCatalogue().Designs.Select(d => d.CodeName)];

    /// <summary>
    /// Hands out file names, not built levels, so each case builds its own level and can move its
    /// pieces without disturbing another case.
    /// </summary>
    public static TheoryData<string> Files() => ShippedLevel.All();

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_piece_starts_away_from_its_target_and_both_lie_where_the_player_can_reach_them(string file)
    {
        var (host, root) = Build(new ShippedLevel(file));
        // The underscore is a real variable here: it disposes the host when the test ends, also
        // when an assertion throws halfway.
        using var _ = host;

        foreach (var piece in Under<DragSnapPiece>(root))
        {
            var where = $"{file}: {piece.Name}";
            // Comes first because the lines below dereference the target without asking again.
            Assert.True(piece.targetPosition is not null, $"{where} has no target");
            // The parent chain is what ties a target to the level; a target elsewhere in the world
            // would still have a position and pass the later checks.
            Assert.True(IsUnder(piece.targetPosition!, root.Transform), $"{where} aims at something outside its level");
            Assert.False(piece.IsInTargetPosition(), $"{where} starts within its snap distance");
            // Both names must be known; one good sound does not make up for the other.
            Assert.True(Sounds.Contains(piece.dragSound ?? "") && Sounds.Contains(piece.dropSound ?? ""), $"{where} sounds '{piece.dragSound}' and '{piece.dropSound}', not both in the catalogue");

            var target = piece.targetPosition!.Position;
            // For the target only its centre has to be free, while the piece below must fit with
            // its whole bounds.
            Assert.True(OnScreen(new Vector2(target.X, target.Y)), $"{where} aims at {At(new Vector2(target.X, target.Y))}, under the bars or off the screen");
            var collider = piece.GetComponent<Collider>();
            Assert.True(collider is not null, $"{where} cannot be pressed: it has no collider");
            var bounds = collider!.Bounds;
            // Two opposite corners are enough: the playfield is an upright rectangle, so if Min
            // and Max lie inside it, everything between them does too.
            Assert.True(OnScreen(bounds.Min) && OnScreen(bounds.Max), $"{where} reaches from {At(bounds.Min)} to {At(bounds.Max)}, under the bars or off the screen");
        }
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_piece_that_ends_its_level_starts_off_its_targets_with_its_marker_hidden_and_finds_a_free_target(string file)
    {
        var (host, root) = Build(new ShippedLevel(file));
        using var _ = host;
        var pieces = Under<SelfFinishingPiece>(root);

        foreach (var piece in pieces)
        {
            var where = $"{file}: {piece.Name}";
            // Copied to a list so that the count and the loop below work on the same targets.
            var targets = piece.Targets.ToList();
            Assert.True(targets.Count > 0, $"{where} has no target");
            // The start is checked against each target, not just the nearest, since a release on
            // any one of them would place the piece.
            foreach (var target in targets)
            {
                var at = new Vector2(target.Position.X, target.Position.Y);
                Assert.True(IsUnder(target, root.Transform), $"{where} aims at {target.Name}, outside its level");
                Assert.False(piece.Reaches(target), $"{where} starts where a release lands it on {target.Name}");
                Assert.True(OnScreen(at), $"{where} aims at {At(at)}, under the bars or off the screen");
            }

            // A marker is optional: a piece without one passes, and one that has it must start
            // with it switched off.
            Assert.True(piece.checkObject is null || !piece.checkObject.ActiveSelf, $"{where} shows its marker before it is placed");
            // Only these two classes have sound names to check here. Other pieces give an empty
            // array, which Assert.All accepts, and a null name counts as a silent action, not as
            // an error.
            string?[] sounds = piece switch
            {
                SoundingBoxPiece box => [box.DragObject, box.DropObject],
                DragCup cup => [cup.DragObject, cup.DropObject],
                _ => [],
            };
            Assert.All(sounds, s => Assert.True(s is null || Sounds.Contains(s), $"{where} names the sound '{s}', which is not in the catalogue"));

            var bounds = piece.GetComponent<Collider>()!.Bounds;
            Assert.True(OnScreen(bounds.Min) && OnScreen(bounds.Max), $"{where} reaches from {At(bounds.Min)} to {At(bounds.Max)}, under the bars or off the screen");
        }

        // A spot holds one piece, so the pieces of a class need a spot each or the level never ends.
        foreach (var kind in pieces.GroupBy(p => p.GetType()))
        {
            // Distinct counts a target shared by several pieces once. Three pieces that all list
            // the same two targets give 2 spots for 3 pieces and fail, while three pieces with one
            // target each give 3 and pass. Grouping goes by exact run-time class, so a subclass is
            // counted apart from its base.
            var spots = kind.SelectMany(p => p.Targets).Distinct().Count();
            Assert.True(spots >= kind.Count(), $"{file}: {kind.Count()} {kind.Key.Name} pieces share {spots} targets");
        }
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Zone_stack_and_slider_pieces_start_off_their_places_and_reach_them_without_leaving_the_playfield(string file)
    {
        var (host, root) = Build(new ShippedLevel(file));
        using var _ = host;

        // Reads the bounds at the moment of the call, so the slider loop below can move a piece
        // and ask again.
        void Pressable(Component piece, string where)
        {
            Assert.True(piece.GetComponent<Collider>() is not null, $"{where} cannot be pressed: it has no collider");
            var bounds = piece.GetComponent<Collider>()!.Bounds;
            Assert.True(OnScreen(bounds.Min) && OnScreen(bounds.Max), $"{where} reaches from {At(bounds.Min)} to {At(bounds.Max)}, under the bars or off the screen");
        }

        // The null test stands before IsUnder and stops there, and the assertion as a whole guards
        // the dereference on the next line.
        void Aims(Transform? target, string where)
        {
            Assert.True(target is not null && IsUnder(target, root.Transform), $"{where} aims at nothing in its level");
            var at = new Vector2(target!.Position.X, target.Position.Y);
            Assert.True(OnScreen(at), $"{where} aims at {At(at)}, under the bars or off the screen");
        }

        void KnownSounds(string? drag, string? drop, string where) =>
            Assert.True(Sounds.Contains(drag ?? "") && Sounds.Contains(drop ?? ""), $"{where} sounds '{drag}' and '{drop}', not both in the catalogue");

        foreach (var piece in Under<ZoneDropPiece>(root))
        {
            var where = $"{file}: {piece.Name}";
            Assert.False(piece.IsInTargetPosition(), $"{where} starts in its zone");
            Assert.True(piece.targetZone is not null && IsUnder(piece.targetZone.Transform, root.Transform), $"{where} drops into nothing in its level");
            // A zone is an area, not a point, so both of its corners must be free, unlike the
            // single point that Aims checks.
            var zone = piece.targetZone!.Bounds;
            Assert.True(OnScreen(zone.Min) && OnScreen(zone.Max), $"{where} drops into {At(zone.Min)} to {At(zone.Max)}, under the bars or off the screen");
            KnownSounds(piece.dragSound, piece.dropSound, where);
            Pressable(piece, where);
        }

        foreach (var piece in Under<OrderedPlacementPiece>(root))
        {
            var where = $"{file}: {piece.Name}";
            Assert.False(piece.IsInTargetPosition(), $"{where} starts within its snap distance");
            Aims(piece.targetPosition, where);
            KnownSounds(piece.dragSound, piece.dropSound, where);
            Pressable(piece, where);
        }

        foreach (var slider in Under<DragXLv6>(root))
        {
            var where = $"{file}: {slider.Name}";
            // Has to run before the loop below, which moves the slider away from its start.
            Assert.False(slider.IsInTargetPosition(), $"{where} starts at its stop");
            Aims(slider.targetPosition, where);
            // The stop must lie on the track, ends included, or the slider could never be brought
            // to it.
            Assert.InRange(slider.targetPosition!.Position.X, slider.minX, slider.maxX);
            var start = slider.Transform.Position;
            // Trying both ends covers the whole track, because only x changes between them. A
            // slider one unit wide on a track from -2 to 2 reaches from -2.5 to 2.5, inside the
            // playfield's -2.81 to 2.81. It is left at maxX afterwards.
            foreach (var x in (float[])[slider.minX, slider.maxX])
            {
                slider.Transform.Position = start with { X = x };
                Pressable(slider, $"{where} at x {x}");
            }
        }

        foreach (var handle in Under<DragLimitedObject>(root))
        {
            var where = $"{file}: {handle.Name}";
            Aims(handle.targetPosition, where);
            // The distance is measured from the load the handle moves, not from the handle itself.
            var load = handle.dragObject!.Transform.Position;
            var target = handle.targetPosition!.Position;
            Assert.True(Vector3.Distance(load, target) >= 0.1f, $"{where} starts with its load on the target");
            // Puts the load as near to the target as the limits allow: x is clamped, y and z stay
            // as they start. With a target at x 2 and maxX 1.95 the gap is 0.05 and passes if y
            // and z agree; with maxX 1.8 it is 0.2 and fails.
            Assert.True(Vector3.Distance(load with { X = Math.Clamp(target.X, handle.minX, handle.maxX) }, target) < 0.1f, $"{where} cannot bring its load within 0.1 of the target");
            Pressable(handle, where);
        }

        foreach (var handle in Under<DragLimitedObjectLv44>(root))
        {
            var where = $"{file}: {handle.Name}";
            Aims(handle.targetPosition, where);
            var target = handle.targetPosition!.Position;
            Assert.True(Vector3.Distance(handle.dragObject!.Transform.Position, target) >= 0.2f, $"{where} starts with its load on the target");
            // This handle moves both ways, so x and y are clamped. Depth comes from the handle,
            // not from the load, and counts in the distance: a gap of 0.2 in z alone is already
            // too much.
            var best = new Vector3(Math.Clamp(target.X, handle.minX, handle.maxX), Math.Clamp(target.Y, handle.minY, handle.maxY), handle.Transform.Position.Z);
            Assert.True(Vector3.Distance(best, target) < 0.2f, $"{where} cannot bring its load within 0.2 of the target");
            Pressable(handle, where);
        }
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_row_on_a_placement_map_starts_shuffled_with_each_place_where_one_of_its_pieces_stands(string file)
    {
        var (host, root) = Build(new ShippedLevel(file));
        using var _ = host;

        foreach (var map in Under<ObjectPlacementManager>(root))
        {
            // Swaps only trade the spots the pieces stand on, so those spots must be exactly the places.
            var starts = map.objects.Select(o => o.Transform.Position).ToList();
            foreach (var place in map.correctPositions)
            {
                // The squared limit of 1e-10 means within 0.00001 units, so the match is exact but
                // for rounding. The count must be one: none leaves the place unreachable by swaps,
                // and two means that pieces share a spot.
                Assert.True(starts.Count(p => (p - place.Position).LengthSquared() < 1e-10f) == 1, $"{file}: no piece of the row stands exactly on {place.Name}");
            }

            // One piece out of place is enough. An empty row fails here too, because All is true
            // when there is nothing to test.
            Assert.False(map.objects.All(map.IsObjectInCorrectPosition), $"{file}: the row starts in order");
        }

        // All pieces of this class in the level are taken as one row, whether or not a placement
        // map exists.
        var row = Under<ObjectDragAndDrop>(root);
        foreach (var piece in row)
        {
            // The row includes the piece itself, so each list must hold its owner as well as its
            // neighbours.
            Assert.True(row.All(piece.objectList.Contains), $"{file}: {piece.Name} does not list every piece of its row");
            var bounds = piece.GetComponent<Collider>()!.Bounds;
            Assert.True(OnScreen(bounds.Min) && OnScreen(bounds.Max), $"{file}: {piece.Name} reaches from {At(bounds.Min)} to {At(bounds.Max)}, under the bars or off the screen");
        }
    }

    /// <summary>The pieces turned, tapped, laid in order or slid as tiles: those a player presses through their own colliders.</summary>
    private static bool IsTurnedOrOrdered(Behaviour c) => c is MouseRotatePiece or RotateObjectLv56 or AutoRotation or AutoRotationLv5;

    /// <summary>The smaller side of a collider's press area in world units, turned or not.</summary>
    private static float PressSide(Collider collider)
    {
        // Scale can be negative on a mirrored piece, hence the absolute values below. A box is
        // measured along its own axes because its bounds grow when it turns: a 0.4 square turned
        // by 45 degrees has bounds about 0.57 wide and would seem wide enough.
        var scale = collider.Transform.LossyScale;
        return collider switch
        {
            BoxCollider box => MathF.Min(MathF.Abs(box.Size.X * scale.X), MathF.Abs(box.Size.Y * scale.Y)),
            CircleCollider circle => 2f * circle.WorldRadius,
            _ => MathF.Min(collider.Bounds.Size.X, collider.Bounds.Size.Y),
        };
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Turned_tapped_and_ordered_pieces_start_unsolved_and_stay_within_reach_as_they_start_and_as_they_end(string file)
    {
        var (host, root) = Build(new ShippedLevel(file));
        using var _ = host;
        // Kept as a list because the same pieces are measured twice, here as they start and at the
        // end of the test in their solved pose.
        var pieces = Under<Behaviour>(root).Where(IsTurnedOrOrdered).ToList();

        foreach (var piece in pieces)
        {
            var where = $"{file}: {piece.Name}";
            var angle = piece.Transform.EulerAngles.Z;
            switch (piece)
            {
                case MouseRotatePiece turned:
                    // Zero would already be upright, so the tilt must exceed a small margin. With
                    // a maxRotation of 30, a start at 20 passes, while 0 and 340 fail.
                    Assert.True(angle > 0.01f && angle <= turned.maxRotation, $"{where} starts at {angle:0.#} degrees, not tilted within 0 to {turned.maxRotation}");
                    break;
                case RotateObjectLv56:
                    // Only 0, 90, 180 and 270 pass, compared without tolerance. A single tile may
                    // start upright; the check after this loop asks that at least one does not.
                    Assert.True(angle % 90f == 0f, $"{where} starts at {angle:0.#} degrees, which quarter turns never bring upright");
                    break;
                case AutoRotation or AutoRotationLv5:
                    // Both classes carry the same three values, so they are unpacked into one
                    // tuple and share the checks below.
                    var (target, marker, snap) = piece is AutoRotation a ? (a.targetPosition!, a.checkObject!, a.snapDistance) : (((AutoRotationLv5)piece).targetPosition!, ((AutoRotationLv5)piece).checkObject!, ((AutoRotationLv5)piece).snapDistance);
                    Assert.True(IsUnder(target, root.Transform), $"{where} is laid outside its level");
                    Assert.True(Vector3.Distance(piece.Transform.Position, target.Position) >= snap, $"{where} starts on its place");
                    // The distance above counts depth, so a gap in z uses up part of the snap
                    // distance. With a snap of 0.5, a gap of 0.2 still leaves about 0.46 across
                    // the screen, and a gap of 0.25 is refused.
                    Assert.True(MathF.Abs(piece.Transform.Position.Z - target.Position.Z) < snap / 2f, $"{where} is carried at a depth too far from its place's to reach it");
                    Assert.False(marker.ActiveSelf, $"{where} shows its marker before it comes near");
                    break;
            }

            var collider = piece.GetComponent<Collider>()!;
            Assert.True(OnScreen(collider.Bounds.Min) && OnScreen(collider.Bounds.Max), $"{where} reaches from {At(collider.Bounds.Min)} to {At(collider.Bounds.Max)}, under the bars or off the screen");
            // Uses the same 0.46 fingertip width as ShippedLevelPressTests.
            Assert.True(PressSide(collider) >= 0.46f, $"{where} is {PressSide(collider):0.00} units across, too small to press");
        }

        if (Under<CheckObjectlv56>(root).Count > 0)
        {
            // Applies only where this checker is present. Each tile may be upright by itself, but
            // if all were, the level would open already in order.
            Assert.Contains(Under<RotateObjectLv56>(root), t => t.Angle != 0f);
        }

        foreach (var sign in Under<MouseRotateObjectLv2>(root))
        {
            // Each sign must list all signs of the level, itself included; one left out could
            // still be turned wrong when the others are done.
            Assert.True(Under<MouseRotateObjectLv2>(root).All(sign.objectsToCheck.Contains), $"{file}: {sign.Name} does not wait for every piece of the level");
        }

        foreach (var hand in Under<InPlace.Game.Puzzles.Rotation.Rotation>(root))
        {
            Assert.True(IsUnder(hand.pivot!, root.Transform), $"{file}: {hand.Name} turns about something outside its level");
            // The hand's start is taken to be minAngle. With minAngle -30, target 0 and threshold
            // 5 the gap is 30, so the player has something to turn.
            Assert.True(MathF.Abs(hand.minAngle - hand.targetAngle) >= hand.rotationThreshold, $"{file}: {hand.Name} starts close enough to fit at once");
        }

        foreach (var board in Under<GameManagerBliding>(root))
        {
            var area = board.Board!;
            // The board fills its transform's local square from -1 to 1, so these two points
            // become its opposite corners in the world.
            var corners = new[] { new Vector3(-1, -1, 0), new Vector3(1, 1, 0) }.Select(area.TransformPoint).ToList();
            Assert.True(corners.All(c => OnScreen(new Vector2(c.X, c.Y))), $"{file}: the board reaches from {At(new Vector2(corners[0].X, corners[0].Y))} to {At(new Vector2(corners[1].X, corners[1].Y))}, under the bars or off the screen");
            // The local square is 2 wide, so the board is twice its scale across and each tile is
            // that divided by size. A scale of 2.4 with size 4 gives tiles of 1.2.
            Assert.True(2f * area.LossyScale.X / board.size >= 0.46f, $"{file}: its tiles are too small to tap");
        }

        // As the player leaves them: every piece in its solved pose still lies within reach.
        foreach (var pose in Under<Behaviour>(root).OfType<ISolvedPose>())
        {
            // Changes the level for good, so each check of the start has to come before this loop.
            pose.PoseSolved();
        }

        foreach (var piece in pieces)
        {
            // The bounds are read afresh, because a turned or moved piece covers a different area
            // than at the start.
            var bounds = piece.GetComponent<Collider>()!.Bounds;
            Assert.True(OnScreen(bounds.Min) && OnScreen(bounds.Max), $"{file}: {piece.Name} reaches from {At(bounds.Min)} to {At(bounds.Max)} once solved, under the bars or off the screen");
        }
    }
}

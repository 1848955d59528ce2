using System.Numerics;
using InPlace.Game.Puzzles.SelfFinishing;
using InPlace.Game.Shell;

namespace InPlace.Content.Tests.Puzzles;

/// <summary>The suitcase level as shipped: its lid shuts over what was packed, and only once all of it is.</summary>
[Collection(GameStaticsCollection.Name)]
public class SuitcaseLidTests
{
    private const int SuitcaseLevel = 26;

    [Fact]
    public void The_lid_stays_open_until_the_last_thing_is_packed_then_shuts()
    {
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = SuitcaseLevel });
        run.StepSeconds(2f);
        var level = run.World.FindFirst<LevelManager>()!.levels[SuitcaseLevel].Transform;
        var open = level.Find("Suitcase/Lid")!.SceneObject;
        var shut = level.Find("Suitcase/LidShut")!.SceneObject;
        string[] things = ["Camera", "Shirt", "WashBag", "Sunglasses"];

        foreach (var name in things[..^1])
        {
            Pack(run, level.Find(name)!.SceneObject.GetComponent<DragAndDropLv46>()!);
        }

        run.StepSeconds(1f);
        Assert.True(open.ActiveSelf);
        Assert.False(shut.ActiveSelf);

        Pack(run, level.Find(things[^1])!.SceneObject.GetComponent<DragAndDropLv46>()!);
        run.StepSeconds(1f);
        Assert.False(open.ActiveSelf);
        Assert.True(shut.ActiveSelf);
        Assert.Equal(Vector3.One, shut.Transform.LocalScale);
    }

    /// <summary>Carries the piece onto its spot as a finger would and waits until it is placed.</summary>
    private static void Pack(GameRun run, SelfFinishingPiece piece)
    {
        run.Carry(piece.Transform.Position, piece.Targets.First().Position);
        Assert.True(run.Host.StepUntil(() => piece.IsPlaced, 60), $"{piece.Name} did not land");
    }
}

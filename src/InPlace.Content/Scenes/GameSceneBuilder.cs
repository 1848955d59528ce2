/*
 * Puts together the scene that plays the normal and reward levels. The order matters: the top bar
 * comes first because its Control supplies the end panels' button actions, and the panels come
 * before the LevelContext that hands them to levels by type name. The level roots are made last,
 * since each level's content keeps that context.
 */
using System.Numerics;
using InPlace.Content.Art;
using InPlace.Content.Composition;
using InPlace.Content.Interface;
using InPlace.Content.Levels;
using InPlace.Engine.Core;
using InPlace.Game;
using InPlace.Game.Shell;

namespace InPlace.Content.Scenes;

/// <summary>"GameScene": the normal and reward levels, their host, the top bar, both end panels and the rate prompt.</summary>
/// <param name="levelFolder">Where the level files are; the game's own when null.</param>
internal sealed class GameSceneBuilder(ISpriteLibrary sprites, BuildSettings settings, string? levelFolder)
{
    public void Build(World world)
    {
        SceneParts.Camera(world, Palette.Paper);
        var control = LevelSceneUi.TopBar(world, bundle: false);

        var normal = LevelSceneUi.EndPanel(world, "End Panel", "end.level_complete", control.BackToHome, control.ResetLevel, control.LoadNextLevel);
        var endlevel = normal.Canvas.AddComponent<Endlevel>();
        (endlevel.BG, endlevel.BG1, endlevel.showPanel, endlevel.Home, endlevel.Next, endlevel.Reset) = (normal.BG, normal.BG1, normal.Root, normal.Home, normal.Next, normal.Reset);
        normal.Root.AddComponent<PrepareWhenShown>();
        var done = normal.Canvas.AddComponent<EveryLevelDone>();
        // Relies on EndPanel naming its subtitle label "Sub" directly under the card; rename it
        // there and this lookup fails while the scene is being built.
        done.usual = normal.BG.SceneObject.Transform.Find("Sub")!.SceneObject;
        // Has the same place and size as "Sub", so the two would overlap if shown together;
        // EveryLevelDone is given both.
        done.note = UiKit.Label(normal.BG.SceneObject, "Every Level Done", "end.every_level", 44, Palette.SalmonText, UiKit.Center, new Vector2(800, 80), new Vector2(0, -40)).SceneObject;

        // Without a next action EndPanel makes no Next button and sets Home and Reset at -120 and
        // 120, either side of the middle.
        var reward = LevelSceneUi.EndPanel(world, "Reward End Panel", "end.bonus_complete", control.BackToHome, control.ResetLevel, next: null);
        var endlevelReward = reward.Canvas.AddComponent<EndlevelReward>();
        (endlevelReward.BG, endlevelReward.BG1, endlevelReward.showPanel, endlevelReward.Home, endlevelReward.Reset) = (reward.BG, reward.BG1, reward.Root, reward.Home, reward.Reset);

        RatePrompt.Build(world, settings.StorePageUrl);

        var context = new LevelContext(sprites, () => ArtWords.Of(world)).With(nameof(Endlevel), endlevel).With(nameof(EndlevelReward), endlevelReward);
        world.CreateObject("Level Manager").AddComponent<LevelManager>().levels = LevelSceneUi.LevelRoots(world, LevelRanges.GameLevelCount, i => LevelFiles.ForGameLevel(i, levelFolder), context);
    }
}

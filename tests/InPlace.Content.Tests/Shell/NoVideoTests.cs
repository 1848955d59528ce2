/*
 * Taps a rewarded button in level 3 and looks one frame later at what came up: the notice when
 * AdFillRate is 0, an overlay when the rate is left at its default. Each test first checks or
 * later confirms the notice's state through NoticeShown.
 */
using InPlace.Game;
using InPlace.Game.Shell;
using InPlace.Game.UI;

namespace InPlace.Content.Tests.Shell;

[Collection(GameStaticsCollection.Name)]
public class NoVideoTests
{
    /// <summary>
    /// Whether the card is active decides; the text is read either way, so it means something only
    /// when the result is true.
    /// </summary>
    private static bool NoticeShown(GameRun run, out string text)
    {
        var notice = run.World.FindFirst<ShortNotice>()!;
        text = notice.text!.Text;
        return notice.card!.ActiveInHierarchy;
    }

    [Theory]
    [InlineData("Hint")]
    [InlineData("Skip")]
    public void With_no_video_to_show_a_rewarded_button_says_so_for_a_moment_and_the_level_goes_on(string button)
    {
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 3, AdFillRate = 0 });
        run.StepSeconds(3f);
        Assert.False(NoticeShown(run, out _));

        run.Tap(button);
        run.Step();

        Assert.True(NoticeShown(run, out var text));
        // Compared with the string table's entry, so the check holds in whatever language the run
        // uses.
        Assert.Equal(run.World.Services.Get<Engine.Text.Strings>().Get(ShortNotice.NoVideo), text);
        Assert.Null(run.Services.Overlay.Current);
        Assert.Equal((SceneNames.Game, 3), (run.Scene, LevelMenuManager.currentLevel));

        // It goes by itself.
        run.StepSeconds(3f);
        Assert.False(NoticeShown(run, out _));
    }

    [Fact]
    public void With_a_video_to_show_no_message_comes()
    {
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 3 });
        run.StepSeconds(3f);

        run.Tap("Hint");
        run.Step();

        Assert.NotNull(run.Services.Overlay.Current);
        Assert.False(NoticeShown(run, out _));
    }
}

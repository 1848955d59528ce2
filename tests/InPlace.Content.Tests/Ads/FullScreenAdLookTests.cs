using System.Numerics;
using InPlace.Content.Levels;
using InPlace.Content.Tests.Sampling;
using InPlace.Engine.Rendering;
using InPlace.Game.Ads;

namespace InPlace.Content.Tests.Ads;

/// <summary>A full-screen ad over a level, as the player sees it in a real run of the game.</summary>
[Collection(GameStaticsCollection.Name)]
public class FullScreenAdLookTests
{
    public static TheoryData<string> Formats => ["interstitial", "rewarded", "app open"];

    [Theory]
    [MemberData(nameof(Formats))]
    public void The_ad_hides_the_whole_level_and_shows_its_picture_unsquashed(string format)
    {
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 0 });
        run.StepSeconds(2f);
        var title = run.World.FindFirst<LevelCaption>()!.TitleText;
        Assert.False(string.IsNullOrEmpty(title));

        switch (format)
        {
            case "interstitial":
                AdsManager.Instance!.ShowInterstitialAd();
                break;
            case "rewarded":
                AdsManager.Instance!.RequestRewardAds(_ => { });
                break;
            default:
                AdsManager.Instance!.ShowAppOpenAd();
                break;
        }

        run.Step(2);
        Assert.NotNull(run.Services.Overlay.Current);

        // Its picture is painted on a worker; the frame after it is ready shows it.
        Assert.True(run.Host.StepUntil(() => run.Services.Overlay.Current!.Art is not null, 60 * 60), "the ad's picture was never painted");
        run.Step();
        var frame = new FrameSampler(run.Host.Host.DrawList);
        var under = frame.IndexOfText(title);
        Assert.True(under >= 0, "the level's title is not in the frame at all");

        // Everything drawn after the level's title, the ad among it, must hide every point of the screen.
        for (var y = 8f; y < Screen.Height; y += 48f)
        {
            for (var x = 8f; x < Screen.Width; x += 48f)
            {
                var cover = frame.Cover(under + 1, new Vector2(x, y));
                Assert.True(cover >= 0.999f, FormattableString.Invariant($"the game shows through the {format} ad at screen ({x:0}, {y:0}): it covers only {cover:P1}"));
            }
        }

        var art = run.Services.Overlay.Current!.Art!;
        var picture = frame.Items.Single(i => ReferenceEquals(i.Texture, art));
        var onScreen = (picture.BottomRight.X - picture.BottomLeft.X) / (picture.TopLeft.Y - picture.BottomLeft.Y);
        Assert.Equal(art.Width / (float)art.Height, onScreen, 0.02f);
    }
}

using InPlace.Content.Tests.Sampling;

namespace InPlace.Content.Tests.Menus;

/// <summary>
/// Every text of every screen around the levels, in every language, fits its
/// place and reads well: large enough and standing out from what lies behind it.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public class ScreenReadabilityTests
{
    public static TheoryData<string, string> LanguagesAndScreens()
    {
        var data = new TheoryData<string, string>();
        foreach (var language in Game.Languages.All)
        {
            foreach (var screen in Screens.Names)
            {
                data.Add(language, screen);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(LanguagesAndScreens))]
    public void Every_text_on_the_screen_fits_its_place_and_reads_well(string language, string screen)
    {
        using var run = Screens.Reach(screen, language);

        var problems = TextFitting.Problems(run.World, asWritten: language == Game.Languages.English).Concat(Readability.Problems(new FrameSampler(run.Host.Host.DrawList))).ToList();
        Assert.True(problems.Count == 0, $"{screen} in '{language}':\n{string.Join('\n', problems)}");
    }
}

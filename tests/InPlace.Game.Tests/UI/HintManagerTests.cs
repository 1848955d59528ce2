/*
 * Checks which image a hint's sprite lands in, and what is logged when the hint or the picture is
 * missing. Each test first calls Open, which builds and loads a small scene in a headless host and
 * fills the _hints, _backdrop and _picture fields; before that they are null. The test then calls
 * ShowHint and reads back the sprites and the log. Static game state is reset before and after
 * each test, so one scene's leftovers do not reach the next.
 */
using System.Numerics;
using InPlace.Engine.Hosting;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;
using InPlace.Game.Tests.Shell;
using InPlace.Game.UI;

namespace InPlace.Game.Tests.UI;

[Collection(GameStaticsCollection.Name)]
public sealed class HintManagerTests : IDisposable
{
    private static readonly Sprite Cup = new(new Texture("cup hint", 40, 70));
    private static readonly Sprite Other = new(new Texture("other hint", 40, 70));
    private static readonly Sprite Face = new(new Texture("button face", 40, 40));

    private readonly HeadlessHost _host = new();
    private HintManager _hints = null!;
    private Image _backdrop = null!;
    private Image? _picture;

    public HintManagerTests()
    {
        GameStatics.Reset();
    }

    private void Open(bool withHintImage)
    {
        _host.World.Scenes.Add("Level", w =>
        {
            var catalogue = w.CreateObject("Hints").AddComponent<HintManager>();
            // Both entries share a code name but carry different sprites, so finding Cup in the
            // picture shows that the first match wins.
            catalogue.hints = [new Hint { CodeName = "hint_cup", Image = Cup }, new Hint { CodeName = "hint_cup", Image = Other }];
            _hints = catalogue;

            // Images of the scene made before the panel's picture: the first an image query would find.
            var canvas = Ui.Canvas(w);
            _backdrop = Ui.Rect(w, "Backdrop", canvas, new Vector2(1080, 1920)).AddComponent<Image>();
            _backdrop.Sprite = Face;
            if (withHintImage)
            {
                var picture = Ui.Rect(w, "Hint Picture", canvas, new Vector2(400, 700));
                // Set only when a hint image is asked for; otherwise the field stays null and the
                // scene has the backdrop as its one image.
                _picture = picture.AddComponent<Image>();
                picture.AddComponent<HintImage>();
            }
        });
        _host.World.Scenes.LoadNow("Level");
        _host.Step();
    }

    [Fact]
    public void A_hint_goes_into_the_hint_panels_own_picture_first_entry_first_and_no_other_image_is_touched()
    {
        Open(withHintImage: true);

        _hints.ShowHint("hint_cup");

        Assert.Same(Cup, _picture!.Sprite);
        Assert.Same(Face, _backdrop.Sprite);
        Assert.True(_host.Log.Contains("Displaying hint: hint_cup"));
    }

    [Theory]
    [InlineData(true, "hint_Cup", "Hint not found: hint_Cup")]
    [InlineData(true, "", "Hint not found: ")]
    [InlineData(false, "hint_cup", "Image object not found.")]
    public void A_missing_hint_or_picture_is_a_warning_and_changes_no_image(bool withHintImage, string name, string warning)
    {
        Open(withHintImage);

        _hints.ShowHint(name);

        Assert.Contains(_host.Log.Entries, e => e.Level == Engine.Logging.LogLevel.Warning && e.Message == warning);
        // Without a hint image _picture is null and this passes on that alone, so the backdrop
        // check below is what shows that no other image was used instead. The "hint_Cup" row
        // differs from the entry only in case, which makes the lookup case-sensitive.
        Assert.Null(_picture?.Sprite);
        Assert.Same(Face, _backdrop.Sprite);
    }

    public void Dispose()
    {
        _host.Dispose();
        GameStatics.Reset();
    }
}

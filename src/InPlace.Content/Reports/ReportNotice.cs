using System.Numerics;
using InPlace.Content.Art;
using InPlace.Content.Interface;
using InPlace.Engine.Core;
using InPlace.Engine.UI;

namespace InPlace.Content.Reports;

/// <summary>A dark strip over everything near the bottom of the screen, telling the player where a report went, for a few seconds.</summary>
internal sealed class ReportNotice
{
    /// <summary>Seconds the notice stays.</summary>
    public const float Seconds = 8f;

    /// <summary>Above the ads and the consent form: the player has just asked for it.</summary>
    private const int Order = 30_000;

    private readonly SceneObject _root;
    private readonly Label _text;
    private float _left;

    public ReportNotice(World world)
    {
        _root = UiKit.Canvas(world, "Problem Report Notice", Order);
        world.DontDestroyOnLoad(_root);
        var strip = UiKit.Image(_root, "Strip", UiKit.Bottom, new Vector2(1040, 230), new Vector2(0, 260), InterfaceArt.Rounded(1040, 230, Palette.Ink, 36));
        strip.RaycastTarget = false;
        _text = UiKit.Label(strip.SceneObject, "Text", string.Empty, 34, Palette.White, UiKit.Center, new Vector2(980, 200));
        _root.SetActive(false);
    }

    public bool IsShown => _root.ActiveSelf;

    public string Text => _text.Text;

    public void Show(string key, object?[] args)
    {
        _text.Show(key, args);
        _left = Seconds;
        _root.SetActive(true);
    }

    public void Tick(float deltaTime)
    {
        if (_root.ActiveSelf && (_left -= deltaTime) <= 0f)
        {
            _root.SetActive(false);
        }
    }
}

using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Engine.Text;

namespace InPlace.Engine.UI;

/// <summary>
/// A text label laid out in its rectangle; lines break at '\n'. Given a key
/// (<see cref="Show"/>), it shows that text of the world's <see cref="Strings"/>
/// in the language of the moment. With an <see cref="ITextMeasure"/> among
/// the world's services, a text too wide for the rectangle is fitted into it
/// (<see cref="TextFit"/>), down to <see cref="MinFontSize"/>.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>How far a text shrinks to fit, as a share of its size, where no floor is given.</summary>
    public const float DefaultShrink = 0.75f;

    private string _text = string.Empty;
    private string? _key;
    private object?[] _args = [];
    private string? _resolved;
    private int _resolvedVersion = -1;
    private (string Text, float Size, float Floor, Vector2 Box, bool Bold, ITextMeasure Measure)? _fitFor;
    private FittedText _fitted;

    public Label()
    {
        // Graphic turns this on by default; off, a label lying over a button doesn't catch the
        // pointer in its place.
        RaycastTarget = false;
    }

    /// <summary>The text as it stands, before fitting; setting it lets go of a key.</summary>
    public string Text
    {
        get => _key is null ? _text : Resolve(_key);
        set
        {
            _text = value ?? string.Empty;
            _key = null;
        }
    }

    /// <summary>The key the text comes from, null for a text set as it stands.</summary>
    public string? Key => _key;

    /// <summary>What fills the key's text's {0}, {1}...</summary>
    public IReadOnlyList<object?> Args => _args;

    /// <summary>Shows the text of <paramref name="key"/>, its {0}, {1}... filled with <paramref name="args"/>, in the language of the moment.</summary>
    public void Show(string key, params object?[] args)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_key == key && _args.SequenceEqual(args))
        {
            return;
        }

        _key = key;
        _args = args;
        _resolvedVersion = -1;
    }

    /// <summary>
    /// Shows the text of <paramref name="keyOrText"/> where the world's strings
    /// have such a key, else the words as they stand: for texts from outside
    /// the game (an ad network's) that may be keys of its own tables.
    /// </summary>
    public void ShowOrText(string keyOrText)
    {
        if (World.Services.TryGet<Strings>(out var strings) && strings.Has(keyOrText))
        {
            Show(keyOrText);
        }
        else
        {
            Text = keyOrText;
        }
    }

    /// <summary>Height of a line in canvas pixels.</summary>
    public float FontSize { get; set; } = 48f;

    /// <summary>The smallest size a text too wide for its rectangle shrinks to before it breaks into more lines; by default <see cref="DefaultShrink"/> of its size.</summary>
    public float? MinFontSize { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool Bold { get; set; }

    /// <summary>The text and size it is drawn at, fitted into the rectangle.</summary>
    public FittedText Fitted
    {
        get
        {
            var text = Text;
            if (!World.Services.TryGet<ITextMeasure>(out var measure))
            {
                return new FittedText(text, FontSize, true);
            }

            var key = (text, FontSize, MinFontSize ?? (FontSize * DefaultShrink), Rect.Size, Bold, measure);
            if (_fitFor != key)
            {
                _fitFor = key;
                _fitted = TextFit.Fit(text, FontSize, key.Item3, Rect.Size, Bold, measure);
            }

            return _fitted;
        }
    }

    internal override void Emit(DrawList list, in CameraView view, in ClipRect clip)
    {
        var fitted = Fitted;
        if (fitted.Text.Length == 0)
        {
            return;
        }

        Span<Vector2> c = stackalloc Vector2[4];
        ScreenCorners(view, c);

        // Scaled with the rectangle, so a label in a growing panel grows too;
        // by its narrower stretch, so a panel opening sideways does not show
        // its text at full height over a thin strip.
        var height = Vector2.Distance(c[0], c[2]);
        var width = Vector2.Distance(c[0], c[1]);
        var scaleY = Rect.Size.Y > 0f ? height / Rect.Size.Y : 1f;
        var scaleX = Rect.Size.X > 0f ? width / Rect.Size.X : scaleY;
        var scale = MathF.Min(scaleX, scaleY);
        var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
        var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
        var item = new DrawItem
        {
            Kind = DrawKind.Text,
            BottomLeft = min,
            BottomRight = new Vector2(max.X, min.Y),
            TopLeft = new Vector2(min.X, max.Y),
            TopRight = max,
            Color = DrawColor,
            Text = fitted.Text,
            FontSize = fitted.Size * scale,
            Align = Align,
            Bold = Bold,
        };
        clip.ApplyTo(ref item);
        list.Add(item);
    }

    protected internal override void CopySettingsFrom(Behaviour source, CloneMap map)
    {
        base.CopySettingsFrom(source, map);
        var l = (Label)source;
        _text = l._text;
        _key = l._key;
        _args = l._args;
        _resolvedVersion = -1;
        FontSize = l.FontSize;
        MinFontSize = l.MinFontSize;
        Align = l.Align;
        Bold = l.Bold;
    }

    private string Resolve(string key)
    {
        if (!World.Services.TryGet<Strings>(out var strings))
        {
            return key;
        }

        if (_resolvedVersion != strings.Version || _resolved is null)
        {
            _resolved = _args.Length == 0 ? strings.Get(key) : strings.Format(key, _args);
            _resolvedVersion = strings.Version;
        }

        return _resolved;
    }
}

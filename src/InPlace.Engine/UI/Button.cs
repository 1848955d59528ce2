using InPlace.Engine.Core;
using InPlace.Engine.Rendering;

namespace InPlace.Engine.UI;

/// <summary>
/// A clickable UI element: a press and a release over it (without the press
/// turning into a scroll) call its listeners, in the order they were added.
/// It darkens its graphic while pressed and greys it while not interactable.
/// </summary>
public sealed class Button : Behaviour
{
    private static readonly Color PressedTint = new(0.78f, 0.78f, 0.78f);
    private static readonly Color DisabledTint = new(0.62f, 0.62f, 0.62f, 0.75f);

    private readonly List<Action> _listeners = [];
    private bool _interactable = true;
    private bool _pressed;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            if (!value)
            {
                _pressed = false;
            }

            ApplyLook();
        }
    }

    /// <summary>The graphic the pressed look is laid on; the first graphic on the object unless set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public bool IsPressed => _pressed;

    /// <summary>The way back from its screen or popup (a close or home button): Escape presses it.</summary>
    public bool IsCancel { get; set; }

    /// <summary>What its screen or popup is for (Accept, Next): it takes the keys' focus when it comes and nothing else has it.</summary>
    public bool IsDefault { get; set; }

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners.Add(listener);
    }

    /// <summary>Calls the listeners as a click would, if the button is interactable.</summary>
    public void Click()
    {
        if (!_interactable || !IsActiveAndEnabled)
        {
            return;
        }

        foreach (var listener in _listeners.ToArray())
        {
            try
            {
                listener();
            }
            catch (Exception ex)
            {
                Log.Error($"{Name} / Button failed in a click listener: {ex.GetType().Name}: {ex.Message}{Environment.NewLine}{ex.StackTrace}");
            }
        }
    }

    protected override void Start()
    {
        TargetGraphic ??= GetComponent<Graphic>();
        ApplyLook();
    }

    protected override void OnDisable()
    {
        _pressed = false;
        ApplyLook();
    }

    internal void SetPressed(bool pressed)
    {
        _pressed = pressed && _interactable;
        ApplyLook();
    }

    private void ApplyLook()
    {
        var target = TargetGraphic ?? (IsDestroyed ? null : GetComponent<Graphic>());
        if (target is not null)
        {
            target.Tint = !_interactable ? DisabledTint : _pressed ? PressedTint : Color.White;
        }
    }

    protected internal override void CopySettingsFrom(Behaviour source, CloneMap map)
    {
        var b = (Button)source;
        _interactable = b._interactable;
        IsCancel = b.IsCancel;
        IsDefault = b.IsDefault;
        TargetGraphic = b.TargetGraphic is null ? null : map.Remap(b.TargetGraphic);
        Enabled = b.Enabled;
    }
}

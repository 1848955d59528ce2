namespace InPlace.Services.Consent;

/// <summary>
/// A loaded consent form. It is shown once, over everything the game draws,
/// with two plain choices; answering either way, or backing out of it,
/// dismisses it and calls the dismissal callback in the frame loop.
/// </summary>
public sealed class ConsentForm
{
    private readonly ConsentService _service;
    private Action<FormError?>? _onDismissed;

    internal ConsentForm(ConsentService service)
    {
        _service = service;
    }

    public bool IsShown { get; private set; }

    public bool IsDismissed { get; private set; }

    /// <summary>Puts the form on screen; <paramref name="onDismissed"/> hears when it goes, or why it could not come.</summary>
    public void Show(Action<FormError?> onDismissed)
    {
        ArgumentNullException.ThrowIfNull(onDismissed);
        if (IsShown)
        {
            _service.Post(() => onDismissed(new FormError(FormErrorCode.InvalidOperation, "This consent form has already been shown; load a new one.")));
            return;
        }

        if (_service.TryPresent(this, out var error))
        {
            IsShown = true;
            _onDismissed = onDismissed;
        }
        else
        {
            _service.Post(() => onDismissed(error));
        }
    }

    /// <summary>The player presses one of the two choices.</summary>
    public void Answer(bool consent)
    {
        if (IsOnScreen)
        {
            _service.Record(consent);
            Close();
        }
    }

    /// <summary>The player backs out without choosing: the form goes and the consent stays required.</summary>
    public void Dismiss()
    {
        if (IsOnScreen)
        {
            Close();
        }
    }

    private bool IsOnScreen => IsShown && !IsDismissed;

    private void Close()
    {
        IsDismissed = true;
        _service.Withdraw(this);
        var onDismissed = _onDismissed!;
        _service.Post(() => onDismissed(null));
    }
}

using InPlace.Engine.Application;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Services.Ads.Serving;

namespace InPlace.Services.Consent;

/// <summary>
/// The offline consent service, shaped like a consent SDK: update the consent
/// information, see whether a form is available and required, load a form and
/// show it. The answer is kept in the data directory, so a player who answered
/// is not asked again in later runs; <see cref="Reset"/> forgets it. Every
/// callback is queued and delivered on the main thread when the host ticks the
/// service (add it to the host as a frame system), never inside the call.
/// </summary>
public sealed class ConsentService : IFrameSystem
{
    /// <summary>Where in the data directory the answer is kept.</summary>
    public const string FileName = ConsentAnswerFile.FileName;

    /// <summary>This machine's id as test-device lists name devices.</summary>
    public const string DeviceHashedId = "4C1F7A9E03B2D85611E0C7A4F29B6D38";

    private readonly World _world;
    private readonly ConsentAnswerFile _file;
    private readonly CallbackQueue _queue = new();
    private bool? _answer;
    private bool _formAvailable;
    private bool _failNextLoad;
    private bool _failNextShow;
    private ConsentFormView? _view;

    public ConsentService(World world, string dataDirectory, ConsentRegion region = ConsentRegion.ConsentRequired)
    {
        _world = world ?? throw new ArgumentNullException(nameof(world));
        ArgumentException.ThrowIfNullOrWhiteSpace(dataDirectory);
        Region = region;
        _file = new ConsentAnswerFile(dataDirectory, world.Log);
        (_answer, AnsweredAt) = _file.ReadAnswer();
    }

    /// <summary>Where this device is, for every update from now on.</summary>
    public ConsentRegion Region { get; set; }

    /// <summary>Game seconds between a request and its answer.</summary>
    public float AnswerSeconds { get; set; } = 0.2f;

    public ConsentStatus ConsentStatus { get; private set; } = ConsentStatus.Unknown;

    /// <summary>The player's answer, kept across runs: true when consent was given, null before any.</summary>
    public bool? Consent => _answer;

    /// <summary>
    /// Whether ads may be chosen for the player: where consent is asked for,
    /// only once it was given; elsewhere unless the player refused it.
    /// </summary>
    public bool CanPersonaliseAds => Region == ConsentRegion.ConsentNotRequired ? _answer != false : _answer == true;

    /// <summary>When the answer was given, in Unix milliseconds; null before any, or for an answer kept without its date.</summary>
    public long? AnsweredAt { get; private set; }

    /// <summary>The form on screen, if any.</summary>
    public ConsentForm? ShownForm { get; private set; }

    /// <summary>Where the answer is kept.</summary>
    public string FilePath => _file.Path;

    /// <summary>True once an update found a form the player can be shown.</summary>
    public bool IsConsentFormAvailable() => _formAvailable;

    /// <summary>
    /// Asks where the player stands. Offline it fails; otherwise the status and
    /// the form's availability are set when <paramref name="onUpdated"/> hears of it.
    /// </summary>
    public void Update(ConsentRequestParameters parameters, Action<FormError?> onUpdated)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        ArgumentNullException.ThrowIfNull(onUpdated);
        if (_world.App.Reachability == NetworkReachability.NotReachable)
        {
            PostAnswer(() => onUpdated(new FormError(FormErrorCode.Network, "The consent information could not be updated: there is no network.")));
            return;
        }

        PostAnswer(() =>
        {
            var required = IsConsentRegion(parameters.ConsentDebugSettings) && !parameters.TagForUnderAgeOfConsent;
            ConsentStatus = !required ? ConsentStatus.NotRequired : _answer is null ? ConsentStatus.Required : ConsentStatus.Obtained;
            _formAvailable = !parameters.TagForUnderAgeOfConsent;
            onUpdated(null);
        });
    }

    /// <summary>Loads a fresh form; there must be one available (see <see cref="Update"/>).</summary>
    public void LoadForm(Action<ConsentForm?, FormError?> onLoaded)
    {
        ArgumentNullException.ThrowIfNull(onLoaded);
        if (!_formAvailable || _failNextLoad)
        {
            var error = _failNextLoad
                ? new FormError(FormErrorCode.Internal, "The consent form failed to load.")
                : new FormError(FormErrorCode.InvalidOperation, "No consent form is available: update the consent information first.");
            _failNextLoad = false;
            PostAnswer(() => onLoaded(null, error));
            return;
        }

        PostAnswer(() => onLoaded(new ConsentForm(this), null));
    }

    /// <summary>
    /// Puts a form on screen whatever the status, for a player who wants to
    /// change their answer; offline it cannot come, and <paramref name="onDismissed"/> hears why.
    /// </summary>
    public void ShowPrivacyOptionsForm(Action<FormError?> onDismissed)
    {
        ArgumentNullException.ThrowIfNull(onDismissed);
        if (_world.App.Reachability == NetworkReachability.NotReachable)
        {
            PostAnswer(() => onDismissed(new FormError(FormErrorCode.Network, "The consent form needs the internet; try again when you are online.")));
            return;
        }

        new ConsentForm(this).Show(onDismissed);
    }

    /// <summary>Forgets the answer, on disk too: the next update asks again.</summary>
    public void Reset()
    {
        _answer = null;
        AnsweredAt = null;
        _formAvailable = false;
        ConsentStatus = ConsentStatus.Unknown;
        _file.Delete();
    }

    /// <summary>Test control: the next form load fails.</summary>
    public void FailNextLoad() => _failNextLoad = true;

    /// <summary>Test control: the next form show fails.</summary>
    public void FailNextShow() => _failNextShow = true;

    public void Tick(World world)
    {
        if (!ReferenceEquals(world, _world))
        {
            throw new InvalidOperationException("The consent service is ticked by a world it does not belong to.");
        }

        _queue.DeliverDue(_world.Time.Time, _world.Log);
    }

    internal void Post(Action callback) => _queue.Post(_world.Time.Time, callback);

    internal bool TryPresent(ConsentForm form, out FormError? error)
    {
        error = _failNextShow ? new FormError(FormErrorCode.Internal, "The consent form failed to show.")
            : ShownForm is not null ? new FormError(FormErrorCode.InvalidOperation, "Another consent form is on screen.")
            : null;
        _failNextShow = false;
        if (error is not null)
        {
            return false;
        }

        ShownForm = form;
        _view = new ConsentFormView(_world, form);
        return true;
    }

    internal void Withdraw(ConsentForm form)
    {
        if (ReferenceEquals(ShownForm, form))
        {
            ShownForm = null;
            _view?.Remove(_world);
            _view = null;
        }
    }

    internal void Record(bool consent)
    {
        _answer = consent;
        ConsentStatus = ConsentStatus.Obtained;
        AnsweredAt = _file.Write(consent);
    }

    private void PostAnswer(Action callback) => _queue.Post(_world.Time.Time + AnswerSeconds, callback);

    /// <summary>A listed test device answers as its debug geography says; any other device as the region it is in.</summary>
    private bool IsConsentRegion(ConsentDebugSettings? debug)
    {
        if (debug is { DebugGeography: not DebugGeography.Disabled } && debug.TestDeviceHashedIds.Contains(DeviceHashedId, StringComparer.Ordinal))
        {
            return debug.DebugGeography == DebugGeography.Eea;
        }

        return Region == ConsentRegion.ConsentRequired;
    }
}

using InPlace.Engine.Core;
using InPlace.Services.Consent;

namespace InPlace.Game.Ads;

/// <summary>
/// Asks the player for consent when the game starts, where that is required:
/// the consent form comes up over everything until it is answered, and comes
/// back if the player leaves it without an answer.
/// </summary>
public sealed class ConsentController : Behaviour
{
    private ConsentForm? _consentForm;

    /// <summary>The development phone that may pretend to be in the consent region.</summary>
    private const string TestDeviceHashedId = "2D90C6E4B17A35F8093E6AC1D5B4872F";

    private ConsentService Consent => World.Services.Get<ConsentService>();

    /// <summary>
    /// True from the start of the flow until it ends: answered, not needed, or
    /// given up on an error. No ad goes on screen over a player being asked.
    /// </summary>
    public bool IsAsking { get; private set; }

    /// <summary>Whether a consent flow is asking the player now; false where none runs.</summary>
    public static bool IsAskingIn(World world) =>
        world is null ? throw new ArgumentNullException(nameof(world)) : world.FindFirst<ConsentController>() is { IsAsking: true };

    protected override void Start()
    {
        IsAsking = true;
        var debugSettings = new ConsentDebugSettings
        {
            DebugGeography = DebugGeography.Eea,
            TestDeviceHashedIds = [TestDeviceHashedId],
        };
        var parameters = new ConsentRequestParameters
        {
            TagForUnderAgeOfConsent = false,
            ConsentDebugSettings = debugSettings,
        };
        Consent.Update(parameters, OnConsentInfoUpdated);
    }

    public void LoadConsentForm() => Consent.LoadForm(OnLoadConsentForm);

    public void OnConsentInfoUpdated(FormError? error)
    {
        if (error is not null)
        {
            Log.Error(error.Message);
            IsAsking = false;
            return;
        }

        if (Consent.IsConsentFormAvailable())
        {
            LoadConsentForm();
        }
        else
        {
            IsAsking = false;
        }
    }

    public void OnLoadConsentForm(ConsentForm? form, FormError? error)
    {
        if (error is not null)
        {
            Log.Error(error.Message);
            IsAsking = false;
            return;
        }

        _consentForm = form;
        if (Consent.ConsentStatus == ConsentStatus.Required)
        {
            _consentForm!.Show(OnShowForm);
        }
        else
        {
            IsAsking = false;
        }
    }

    /// <summary>A fresh form after every dismissal; it only shows while consent is still required.</summary>
    public void OnShowForm(FormError? error)
    {
        if (error is not null)
        {
            Log.Error(error.Message);
            IsAsking = false;
            return;
        }

        LoadConsentForm();
    }
}

/*
 * Checks consent from the first update to a stored answer: what status an update gives, how a form
 * is loaded, shown, answered or dismissed, and what survives into a later run. Service builds the
 * ConsentService and adds it to a headless host, whose steps then drive it; Update, Load and Tap
 * wrap the usual sequence of update, load form, show, press a button. Callbacks append text to
 * _heard, so one list shows both results and order. A later run is played by a second host on the
 * same data directory.
 */
using System.Numerics;
using InPlace.Engine.Application;
using InPlace.Engine.Hosting;
using InPlace.Engine.UI;
using InPlace.Services.Consent;

namespace InPlace.Services.Tests.Consent;

public sealed class ConsentServiceTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _heard = [];

    /// <summary>
    /// The service is registered as a host system, so stepping that host is what moves its requests
    /// forward. It keeps its answer under the host's data directory, which is how a second host can
    /// find it.
    /// </summary>
    private ConsentService Service(ConsentRegion region = ConsentRegion.ConsentRequired, HeadlessHost? host = null)
    {
        var h = host ?? _host;
        var service = new ConsentService(h.World, h.DataDirectory, region);
        h.Host.AddSystem(service);
        return service;
    }

    /// <summary>
    /// Steps the host for half a second so that the callback has run on return. The host given here
    /// must be the one the service was added to; stepping the other would leave the request
    /// waiting.
    /// </summary>
    private void Update(ConsentService service, ConsentRequestParameters? parameters = null, HeadlessHost? host = null)
    {
        service.Update(parameters ?? new ConsentRequestParameters(), e => _heard.Add(e is null ? "updated" : $"update failed {e.Code}"));
        (host ?? _host).StepSeconds(0.5f);
    }

    /// <summary>
    /// Ignores the error argument, so a load that fails ends as "no form loaded" once the wait runs
    /// out.
    /// </summary>
    private ConsentForm Load(ConsentService service)
    {
        ConsentForm? loaded = null;
        service.LoadForm((form, _) => loaded = form);
        Assert.True(_host.StepUntil(() => loaded is not null, 60), "no form loaded");
        return loaded!;
    }

    private Button Choice(string name) => _host.World.FindAll<Button>().Single(b => b.Name == name);

    /// <summary>
    /// Presses through the screen and not by calling the button: the point midway between the first
    /// and last corner is projected by the camera and tapped there. A button that is covered or off
    /// screen would therefore fail the test.
    /// </summary>
    private void Tap(Button button)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)button.Transform).GetWorldCorners(corners);
        _host.TapScreen(_host.World.Camera.WorldToScreen2((corners[0] + corners[3]) / 2f));
    }

    /// <summary>
    /// Columns follow the test's parameters: reason, region, debug geography, whether this device
    /// is listed, under age, expected status, form available. Rows three and four differ only in
    /// the listed device: Eea turns NotRequired into Required only when this device's id is in the
    /// list. The under-age row is the one with no form.
    /// </summary>
    public static TheoryData<string, ConsentRegion, DebugGeography, bool, bool, ConsentStatus, bool> Situations => new()
    {
        { "in the region", ConsentRegion.ConsentRequired, DebugGeography.Disabled, false, false, ConsentStatus.Required, true },
        { "outside it", ConsentRegion.ConsentNotRequired, DebugGeography.Disabled, false, false, ConsentStatus.NotRequired, true },
        { "another device pretends to be in it", ConsentRegion.ConsentNotRequired, DebugGeography.Eea, false, false, ConsentStatus.NotRequired, true },
        { "this device pretends to be in it", ConsentRegion.ConsentNotRequired, DebugGeography.Eea, true, false, ConsentStatus.Required, true },
        { "this device pretends to be outside", ConsentRegion.ConsentRequired, DebugGeography.NotEea, true, false, ConsentStatus.NotRequired, true },
        { "an under-age player", ConsentRegion.ConsentRequired, DebugGeography.Disabled, false, true, ConsentStatus.NotRequired, false },
    };

    [Theory]
    [MemberData(nameof(Situations))]
    public void An_update_tells_where_the_player_stands_and_whether_a_form_can_be_shown(
        string because, ConsentRegion region, DebugGeography geography, bool thisDeviceListed, bool underAge, ConsentStatus status, bool formAvailable)
    {
        var service = Service(region);
        var parameters = new ConsentRequestParameters
        {
            TagForUnderAgeOfConsent = underAge,
            ConsentDebugSettings = new ConsentDebugSettings
            {
                DebugGeography = geography,
                TestDeviceHashedIds = [thisDeviceListed ? ConsentService.DeviceHashedId : "0123456789ABCDEF0123456789ABCDEF"],
            },
        };
        Assert.Equal(ConsentStatus.Unknown, service.ConsentStatus);

        Update(service, parameters);

        Assert.Equal(["updated"], _heard);
        // Compared through Assert.True so that a failure prints the row's reason.
        Assert.True(status == service.ConsentStatus, because);
        Assert.True(formAvailable == service.IsConsentFormAvailable(), because);
    }

    [Fact]
    public void The_answer_pressed_on_the_form_is_kept_for_the_next_run_and_a_reset_forgets_it()
    {
        var service = Service();
        Update(service);
        var form = Load(service);

        form.Show(e => _heard.Add(e is null ? "dismissed" : $"show failed {e.Code}"));
        _host.Step();
        Assert.Same(form, service.ShownForm);
        Tap(Choice("Do not consent"));

        // No step is made after the tap, so TapScreen has to run the frames in which the answer is
        // saved and the dismissal heard.
        Assert.Equal(ConsentStatus.Obtained, service.ConsentStatus);
        Assert.False(service.Consent);
        Assert.Null(service.ShownForm);
        Assert.Equal(["updated", "dismissed"], _heard);
        Assert.DoesNotContain(_host.World.FindAll<Button>(), b => b.Name == "Consent");

        using var later = new HeadlessHost(dataDirectory: _host.DataDirectory);
        var again = Service(host: later);
        // The refusal is there before any update, so it is read from the data directory when the
        // service is built.
        Assert.False(again.Consent);
        Update(again, host: later);
        Assert.Equal(ConsentStatus.Obtained, again.ConsentStatus);

        again.Reset();
        Assert.False(File.Exists(again.FilePath));
        Update(again, host: later);
        // The same update gave Obtained a moment ago; with the file gone it falls back to what the
        // region demands.
        Assert.Equal(ConsentStatus.Required, again.ConsentStatus);
    }

    [Fact]
    public void Backing_out_of_a_form_leaves_consent_required_and_a_form_shows_once_only()
    {
        var service = Service();
        Update(service);
        var form = Load(service);
        form.Show(e => _heard.Add(e is null ? "dismissed" : $"show failed {e.Code}"));

        // The dismissal is heard in the frame loop, never inside the call that caused it.
        form.Dismiss();
        Assert.Equal(["updated"], _heard);
        _host.Step();
        Assert.Equal(ConsentStatus.Required, service.ConsentStatus);
        // Null means no answer was given, while false is a refusal. Backing out must leave null,
        // or the player would count as having refused.
        Assert.Null(service.Consent);

        form.Show(e => _heard.Add(e is null ? "dismissed" : $"show failed {e.Code}"));
        _host.Step();
        Assert.Equal(["updated", "dismissed", "show failed InvalidOperation"], _heard);
    }

    [Fact]
    public void Offline_the_update_fails_and_the_test_controls_fail_a_load_and_a_show()
    {
        var service = Service();
        _host.Network.Reachability = NetworkReachability.NotReachable;
        Update(service);
        Assert.Equal(ConsentStatus.Unknown, service.ConsentStatus);
        Assert.False(service.IsConsentFormAvailable());

        _host.Network.Reachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        Update(service);
        // Affects one load only: the next LoadForm fails and the Load call after it gets a form.
        service.FailNextLoad();
        service.LoadForm((form, e) => _heard.Add(form is null ? $"load failed {e!.Code}" : "loaded"));
        _host.StepSeconds(0.5f);
        var form = Load(service);
        service.FailNextShow();
        form.Show(e => _heard.Add(e is null ? "dismissed" : $"show failed {e.Code}"));
        _host.Step();

        Assert.Equal(["update failed Network", "updated", "load failed Internal", "show failed Internal"], _heard);
        Assert.Null(service.ShownForm);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A given answer decides in both regions, and the region matters only when there is none: null
    /// gives false where consent is required and true where it is not.
    /// </summary>
    [Theory]
    [InlineData(ConsentRegion.ConsentRequired, null, false)]
    [InlineData(ConsentRegion.ConsentRequired, true, true)]
    [InlineData(ConsentRegion.ConsentRequired, false, false)]
    [InlineData(ConsentRegion.ConsentNotRequired, null, true)]
    [InlineData(ConsentRegion.ConsentNotRequired, false, false)]
    public void Ads_are_chosen_for_the_player_only_as_the_answer_and_the_region_allow(ConsentRegion region, bool? answer, bool personalised)
    {
        var service = Service(region);
        if (answer is { } given)
        {
            // No update or form load comes first, and the button is tapped without a step, so the
            // privacy form has to be on screen when this call returns.
            service.ShowPrivacyOptionsForm(_ => { });
            Tap(Choice(given ? "Consent" : "Do not consent"));
        }

        Assert.Equal(personalised, service.CanPersonaliseAds);
    }

    [Fact]
    public void The_form_comes_again_on_request_whatever_was_answered_keeps_the_new_answer_with_its_date_and_not_offline()
    {
        var service = Service();
        service.ShowPrivacyOptionsForm(_ => { });
        Tap(Choice("Consent"));
        // Taken after the first answer, so a date kept from that answer would fall before it,
        // unless both share a millisecond.
        var before = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

        // Starts as a dummy error because success is reported as null; starting from null would
        // end the wait below before the callback had run.
        FormError? dismissed = new(FormErrorCode.Internal, "not yet");
        service.ShowPrivacyOptionsForm(e => dismissed = e);
        Tap(Choice("Do not consent"));
        Assert.True(_host.StepUntil(() => dismissed is null, 60));

        Assert.False(service.Consent);
        Assert.InRange(service.AnsweredAt!.Value, before, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
        using var later = new HeadlessHost(dataDirectory: _host.DataDirectory);
        Assert.Equal(service.AnsweredAt, Service(host: later).AnsweredAt);

        _host.Network.Reachability = NetworkReachability.NotReachable;
        FormError? offline = null;
        service.ShowPrivacyOptionsForm(e => offline = e);
        Assert.True(_host.StepUntil(() => offline is not null, 60));
        Assert.Equal(FormErrorCode.Network, offline!.Code);
        Assert.Null(service.ShownForm);
    }
}

using System.Globalization;
using InPlace.Engine.Core;
using InPlace.Services.Analytics;
using InPlace.Services.Mediation;

namespace InPlace.Game.Analytics;

/// <summary>
/// The one place that talks to the analytics service: every event name,
/// parameter name and user property the game sends is fixed here.
/// </summary>
public sealed class AnalyticsReporter : Behaviour
{
    /// <summary>
    /// Set by Awake and not cleared on destruction, so it can still refer to a destroyed reporter;
    /// check IsDestroyed as well as null.
    /// </summary>
    public static AnalyticsReporter? instance;

    /// <summary>Puts the class's statics back to their start, as a new process has them.</summary>
    internal static void ResetStatics() => instance = null;

    protected override void Awake()
    {
        // The pattern fails for null and for a destroyed reporter alike, so in both cases the
        // waking one takes over.
        if (instance is not { IsDestroyed: false })
        {
            instance = this;
            DontDestroyOnLoad(SceneObject);
        }
        else if (instance != this)
        {
            // Destroys the whole scene object, so other components on a duplicate reporter's
            // object go with it.
            Destroy(SceneObject);
        }
    }

    /// <summary>
    /// Both names come from the caller here and pass through unchecked, as does the value.
    /// </summary>
    public void TrackingNormal(string name, string ParameterName, string Value) =>
        Service.LogEvent(name, new AnalyticsParameter(ParameterName, Value));

    public void LevelStart(string level, bool restart, bool passed) =>
        Service.LogEvent("level_start", Text("level", level), Flag("restart", restart), Flag("passed", passed));

    public void LevelPassed(string level, int time_spent) =>
        Service.LogEvent("level_passed", Text("level", level), Number("time_spent", time_spent));

    /// <summary>The event's name ends in a blank; the dashboards were built on it as it is.</summary>
    public void LevelFailed(string level, int time_spent) =>
        Service.LogEvent("level_failed ", Text("level", level), Number("time_spent", time_spent));

    public void ShowIntersial(bool internet_available, string placement) =>
        Service.LogEvent("show_interstitial_ads", Flag("internet_available", internet_available), Text("placement", placement));

    public void InterClicked(bool internet_available, string placement) =>
        Service.LogEvent("interstitial_ads_clicked", Flag("internet_available", internet_available), Text("placement", placement));

    public void ShowIntersialFailded(bool internet_available, string placement) =>
        Service.LogEvent("show_interstitial_ads_faild", Flag("internet_available", internet_available), Text("placement", placement));

    public void IntersialSuccess(string placement) => Service.LogEvent("interstitial_ads_success", Text("placement", placement));

    public void ShowReward(string placement) => Service.LogEvent("show_rewarded_ads", Text("placement", placement));

    public void RewardSuccess(string placement) => Service.LogEvent("rewarded_ads_success", Text("placement", placement));

    public void UIAppear(string screenName, string popupName) =>
        Service.LogEvent("ui_appear", Text("screen_name", screenName), Text("name", popupName));

    public void ButtonClicked(string screenName, string buttonName) =>
        Service.LogEvent("button_click", Text("screen_name", screenName), Text("name", buttonName));

    /// <summary>One paid impression as the mediation network reported it; the ad unit id itself is not sent.</summary>
    public void TrankingAdImpression(string adUnitId, MediationAdInfo adInfo)
    {
        ArgumentNullException.ThrowIfNull(adInfo);
        // The adUnitId argument is not read; ad_unit_name is taken from adInfo. Revenue is passed
        // on as it is, not turned into text as Number does with its values.
        Service.LogEvent(
            "ad_impression",
            Text("ad_platform", "MediationNetwork"),
            Text("ad_source", adInfo.NetworkName),
            Text("ad_unit_name", adInfo.AdUnitIdentifier),
            Text("ad_format", adInfo.AdFormat),
            new AnalyticsParameter("value", adInfo.Revenue),
            Text("currency", "USD"));
    }

    public void SetUserProperty(string propertyName, string propertyValue)
    {
        Service.SetUserProperty(propertyName, propertyValue);
        Log.Info("User property '" + propertyName + "' set to '" + propertyValue + "'.");
    }

    /// <summary>
    /// Shares level_max with setLastLevel: setMaxLevel(12) followed by setLastLevel(9) sends "12"
    /// and then "9".
    /// </summary>
    public void setMaxLevel(int maxLevel) => SetUserProperty("level_max", Decimal(maxLevel));

    /// <summary>The last level goes to the same property as the highest level; there is no property of its own.</summary>
    public void setLastLevel(int lastLevel) => SetUserProperty("level_max", Decimal(lastLevel));

    public void lastPlacement(string last_placement) => SetUserProperty("last_placement", last_placement);

    public void totalIntertisal(int total) => SetUserProperty("total_interstitial_ads", Decimal(total));

    public void total_rewarded_ads(int total) => SetUserProperty("total_rewarded_ads", Decimal(total));

    /// <summary>
    /// Looked up on every use rather than cached, so it follows the world this object is in.
    /// </summary>
    private AnalyticsService Service => World.Services.Get<AnalyticsService>();

    private static AnalyticsParameter Text(string name, string value) => new(name, value);

    /// <summary>
    /// Sent as the words "True" and "False", so reports must filter on text with that
    /// capitalisation.
    /// </summary>
    private static AnalyticsParameter Flag(string name, bool value) => new(name, value ? "True" : "False");

    /// <summary>
    /// Whole numbers also travel as text: a time_spent of 75 is sent as "75".
    /// </summary>
    private static AnalyticsParameter Number(string name, int value) => new(name, Decimal(value));

    /// <summary>
    /// The invariant culture keeps the player's regional settings from changing the text, such as
    /// the minus sign.
    /// </summary>
    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}

namespace InPlace.Game.Analytics;

/// <summary>The kinds of event the game reports; a shared vocabulary, not sent as such.</summary>
public enum AnalyticsEvent
{
    game_open = 0,
    level_complete = 1,
    level_fail = 2,
    ads_revenue = 3,
}

using InPlace.Engine.Core;
using InPlace.Engine.Hosting;

namespace InPlace.Services.Ads.FullScreen;

/// <summary>
/// The presenter of runs without a screen: it holds the ad that is "on screen"
/// and closes it when told to, as a player would. Tests close ads now or after
/// a time; the autoplayer waits for each close button and presses it.
/// Tick it every frame (add it to the host) for the timed closes.
/// </summary>
public sealed class HeadlessAdPresenter : IFullScreenPresenter, IFrameSystem
{
    private PresentedAd? _current;
    private float? _closeAfter;

    /// <summary>The ad on screen, or null.</summary>
    public PresentedAd? Current => _current is { IsClosed: false } ad ? ad : null;

    /// <summary>How many ads have been put on screen so far.</summary>
    public int PresentedCount { get; private set; }

    /// <summary>Close every ad as soon as its close button appears, the way a patient player does.</summary>
    public bool CloseWhenButtonAppears { get; set; }

    public void Present(PresentedAd ad)
    {
        ArgumentNullException.ThrowIfNull(ad);
        _current = ad;
        _closeAfter = null;
        PresentedCount++;
    }

    /// <summary>Closes the ad on screen now: false if there is none or it cannot be closed yet (an interstitial before its button).</summary>
    public bool CloseNow() => Current?.Close() ?? false;

    /// <summary>
    /// Closes the ad on screen once it has been there <paramref name="seconds"/>:
    /// early if its format allows that, otherwise as soon as its close button appears.
    /// </summary>
    public void CloseAfter(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        if (Current is null)
        {
            throw new InvalidOperationException("No ad is on screen to close.");
        }

        _closeAfter = seconds;
    }

    public void Tick(World world)
    {
        if (Current is not { } ad)
        {
            return;
        }

        if ((CloseWhenButtonAppears && ad.CanClose) || (_closeAfter is { } t && ad.HasBeenOnScreenFor(t)))
        {
            ad.Close();
        }
    }
}

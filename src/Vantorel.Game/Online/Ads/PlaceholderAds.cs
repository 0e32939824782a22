/*
 * Plays the part of a video with a panel, reporting each stage to the listener that Initialise
 * stored. ShowRewardedVideo opens the panel, OnShown reports it and starts the countdown, and
 * OnHidden reports the close.
 */
namespace Vantorel.Game.Online;

/// <summary>Stands in for an ad service: a countdown with the game held still. Closed early, it gives no reward.</summary>
public sealed class PlaceholderAds : Panel, IAdService
{
    const int Seconds = 3;

    public required Label countdownText;

    IAdListener? listener;
    string placement = "";

    public bool IsInitialised => listener is not null;
    public bool IsRewardedVideoReady => IsInitialised;

    protected override string PauseHolder => "Ad";

    public void Initialise(string appKey, IAdListener listener)
    {
        this.listener = listener;
        listener.SdkInitSuccessEvent();
        listener.RewardedVideoAvailabilityChangedEvent(true);
    }

    public void ShowRewardedVideo(string placementId)
    {
        placement = placementId;
        Open();
    }

    protected override void OnShown()
    {
        listener?.RewardedVideoAdShowedEvent(placement);
        StartRoutine(CountDown());
    }

    protected override void OnHidden() => listener?.RewardedVideoAdClosedEvent(placement);

    IEnumerable<Wait> CountDown()
    {
        for (var left = Seconds; left > 0; left--)
        {
            countdownText.Text = $"{left}";
            // Real time, since game time is held while the panel is open: 3, 2 and 1 each stay for
            // a second.
            yield return Wait.RealSeconds(1);
        }
        // Reported before the close, so the listener pays out as soon as OnHidden reports.
        listener?.RewardedVideoAdRewardedEvent(placement);
        Close();
    }
}

/*
 * Starts the ad service from OnStart, asks it for videos and boils its callbacks down to a single
 * OnReward call. AdsManager sets OnReward just before it calls ShowRewardVideo, and the service
 * answers through the IAdListener methods. The rewarded and closed flags carry state between those
 * callbacks, while availability goes straight to AdsManager's static count.
 */
namespace Vantorel.Game.Online;

/// <summary>Wraps the ad service, and reports one reward for each video that has been both rewarded and closed.</summary>
public sealed class OpenMediationManager(IAdService service) : Behaviour, IAdListener
{
    public string appKey = AppSettings.Current.Ads.AppKey;
    public string rewardVideoId = AppSettings.Current.Ads.RewardVideoId;
    public Action? OnReward;

    bool isIniting;
    bool isRewarded;
    bool isClosed;

    public static OpenMediationManager Instance { get; internal set; } = null!;

    public void Init()
    {
        if (isIniting)
            return;

        // Raised before the call, because a service may report success inside Initialise, as
        // PlaceholderAds does. Raised after it, the flag would stay up and block a later Init.
        isIniting = true;
        service.Initialise(appKey, this);
    }

    public bool IsInit() => service.IsInitialised;

    public void ShowRewardVideo()
    {
        if (!service.IsRewardedVideoReady)
            Log.Debug(IsInit() ? "ads ready false" : "Init false");
        if (service.IsRewardedVideoReady || IsInit())
            service.ShowRewardedVideo(rewardVideoId);
    }

    public void SdkInitSuccessEvent() => EndInit("Sdk init success");

    public void SdkInitFailedEvent(string error) => EndInit(error);

    public void RewardedVideoAvailabilityChangedEvent(bool available)
    {
        AdsManager.rewardAdsReady = available ? 1 : 0;
        AdsManager.Instance.SetAdsReadyText();
    }

    /// <summary>
    /// A video closed without a reward leaves isClosed up; uncleared, it would let the next video
    /// pay before it is closed.
    /// </summary>
    public void RewardedVideoAdShowedEvent(string scene) => isRewarded = isClosed = false;

    public void RewardedVideoAdRewardedEvent(string scene)
    {
        isRewarded = true;
        RewardWhenOver();
    }

    public void RewardedVideoAdClosedEvent(string scene)
    {
        isClosed = true;
        RewardWhenOver();
    }

    public void RewardedVideoAdStartedEvent(string scene) => Log.Debug($"Ad started: {scene}");

    public void RewardedVideoAdEndedEvent(string scene) => Log.Debug($"Ad ended: {scene}");

    public void RewardedVideoAdClickedEvent(string scene) => Log.Debug($"Ad clicked: {scene}");

    public void RewardedVideoAdShowFailedEvent(string error) => Log.Debug($"Ad failed: {error}");

    public void ImpressionData(string impressionData) => Log.Debug($"Ad impression: {impressionData}");

    public void ImpressionDataError(string error) => Log.Debug($"Ad impression failed: {error}");

    protected override void OnWake() => Instance = this;

    protected override void OnStart() => Init();

    void EndInit(string outcome)
    {
        Log.Debug(outcome);
        isIniting = false;
    }

    void RewardWhenOver()
    {
        if (!isRewarded || !isClosed)
            return;

        // Lowered before the callback, so a repeated report finds them down, as does a video that
        // OnReward itself starts.
        isRewarded = isClosed = false;
        OnReward?.Invoke();
    }
}

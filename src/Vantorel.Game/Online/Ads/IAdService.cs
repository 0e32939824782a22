namespace Vantorel.Game.Online;

/// <summary>A source of rewarded video, which an operator implements. It reports on the main thread.</summary>
public interface IAdService
{
    bool IsInitialised { get; }
    bool IsRewardedVideoReady { get; }

    void Initialise(string appKey, IAdListener listener);

    void ShowRewardedVideo(string placementId);
}

/// <summary>What an <see cref="IAdService"/> reports. Rewarded and closed may come in either order.</summary>
public interface IAdListener
{
    void SdkInitSuccessEvent();
    void SdkInitFailedEvent(string error);
    void RewardedVideoAvailabilityChangedEvent(bool available);
    void RewardedVideoAdShowedEvent(string scene);
    void RewardedVideoAdShowFailedEvent(string error);
    void RewardedVideoAdStartedEvent(string scene);
    void RewardedVideoAdEndedEvent(string scene);
    void RewardedVideoAdRewardedEvent(string scene);
    void RewardedVideoAdClickedEvent(string scene);
    void RewardedVideoAdClosedEvent(string scene);
    void ImpressionData(string impressionData);
    void ImpressionDataError(string error);
}

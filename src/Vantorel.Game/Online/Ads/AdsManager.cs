namespace Vantorel.Game.Online;

/// <summary>The one way to play a rewarded video.</summary>
public sealed class AdsManager : Behaviour
{
    /// <summary>1 while the service has a video, else 0.</summary>
    public static int rewardAdsReady;

    /// <summary>What the video that is playing is for.</summary>
    public Action? rewardAction;

    /// <summary>A caption for whoever tests an ad service.</summary>
    public Label? AdsReadyText;

    public static AdsManager Instance { get; private set; } = null!;

    public void PlayAd(Action rewardAction)
    {
        this.rewardAction = rewardAction;
        PlayRewardAd();
    }

    public void PlayRewardAd()
    {
        OpenMediationManager.Instance.OnReward = GetReward;
        OpenMediationManager.Instance.ShowRewardVideo();
    }

    public void GetReward() => rewardAction?.Invoke();

    public void SetAdsReadyText() => AdsReadyText?.Text = $"R{rewardAdsReady}";

    internal static void Reset() =>
        (Instance, OpenMediationManager.Instance, UmengManager.Instance, rewardAdsReady) = (null!, null!, null!, 0);

    protected override void OnWake() => Instance = this;
}

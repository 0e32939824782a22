namespace Vantorel.Game.Online;

/// <summary>
/// An offer of a bonus for a rewarded video. It sees to the wait between videos, the daily limit and the free uses;
/// the bonus itself is whatever its panel wires to <see cref="onPlayedAds"/>.
/// </summary>
public sealed class AdsButton : Behaviour
{
    public const float waitTime = 8;

    const string Holder = "Pause";
    const float PausedSeconds = 0.75f;
    const float BlockedSeconds = 1.25f;

    public required SceneObject adsWaitUi;
    public required Label waitText;
    public required Button button;
    public required string adsId;
    public Action? onPlayedAds;

    /// <summary>Whether the owning panel allows the offer at present.</summary>
    public bool isActive = true;

    public bool isLimitCount;
    public int maxCount = 20;
    public SceneObject? maxCountTip;

    /// <summary>The offer still has uses that need no video, through a button that stands in for this one.</summary>
    public bool isAdsFree;

    public int maxFreeCount = 1;
    public Button? adsFreeButton;

    /// <summary>Today's videos for this offer.</summary>
    public int adsCount;

    /// <summary>Between two plays of the button; the first can come at once.</summary>
    public Wait playWait;
    public bool isAdsReady = true;
    public bool isTimeReady = true;

    bool hasInit;

    bool CanPlay => isTimeReady && isAdsReady && isActive && adsCount < maxCount && !GameControl.Instance.isCheat;
    bool HasFreeUse => isAdsFree && GameDataManager.adsFreeCount.GetValueOrDefault(adsId) < maxFreeCount;

    public void Init()
    {
        if (hasInit)
            return;

        hasInit = true;
        button.Clicked += Play;
        adsFreeButton?.Clicked += AddAdsFreeCount;
    }

    /// <summary>Sets <see cref="isActive"/>, and shows it without waiting for the next check.</summary>
    public void Allow(bool isAllowed)
    {
        isActive = isAllowed;
        button.Interactable = CanPlay;
    }

    /// <summary>
    /// Shows the offer, or hides it with its free use while there is nothing to take it on: an offer that cannot be
    /// taken for now stays on the screen through <see cref="Allow"/> instead.
    /// </summary>
    public void Offer(bool isOffered)
    {
        Allow(isOffered);
        var isFree = isOffered && HasFreeUse && adsFreeButton is not null;
        adsFreeButton?.Owner.SetActive(isFree);
        Owner.SetActive(isOffered && !isFree);
    }

    public void CheckAdsLimit()
    {
        adsCount = isLimitCount ? GameDataManager.dailyData.adsPlayCountDic.GetValueOrDefault(adsId) : 0;
        var isUsedUp = isLimitCount && adsCount >= maxCount;
        maxCountTip?.SetActive(isUsedUp);
        if (isUsedUp && maxCountTip is null)
            UiManager.Instance.ShowTips(GameTools.GetTranslation("今日广告次数已用完"));
    }

    public void AddAdsFreeCount()
    {
        if (!isAdsFree)
            return;

        GameDataManager.adsFreeCount[adsId] = GameDataManager.adsFreeCount.GetValueOrDefault(adsId) + 1;
        GameDataManager.SaveAdsFreeCount();
        if (HasFreeUse)
            return;

        isAdsFree = false;
        adsFreeButton?.Owner.SetActive(false);
        Owner.SetActive(true);
    }

    public void PlayAdsEnd()
    {
        if (isLimitCount)
        {
            var plays = GameDataManager.dailyData.adsPlayCountDic;
            plays[adsId] = plays.GetValueOrDefault(adsId) + 1;
            GameControl.Instance.SaveDailyDataDelay();
        }
        CheckAdsLimit();

        // Not on this button: were its panel hidden meanwhile, the routine would end with the input still blocked.
        AdsManager.Instance.StartRoutine(PlayEndDelay());
    }

    protected override void OnWake() => Init();

    protected override void OnEnable()
    {
        if (GameControl.Instance.IsCheat())
        {
            button.Interactable = false;
            return;
        }
        CheckAdsLimit();
        isAdsFree = HasFreeUse;

        // The last countdown would show for a frame, perhaps in another language.
        waitText.Text = "";
        StartRoutine(CheckReady());
    }

    void Play()
    {
        if (!GameControl.Instance.IsCheat())
            AdsManager.Instance.PlayAd(PlayAdsEnd);
    }

    IEnumerable<Wait> CheckReady()
    {
        yield return Wait.Frame;
        if (HasFreeUse)
        {
            adsFreeButton?.Owner.SetActive(true);
            Owner.SetActive(false);
            yield break;
        }
        while (true)
        {
            ShowReadiness();
            yield return Wait.RealSeconds(1);
        }
    }

    void ShowReadiness()
    {
        (isTimeReady, isAdsReady) = (playWait.IsOver, AdsManager.rewardAdsReady == 1);
        adsWaitUi.SetActive(!isTimeReady || !isAdsReady);
        button.Interactable = CanPlay;
        if (!isAdsReady)
            WaitForService();
        else if (!isTimeReady)
            waitText.Text = $"{GameTools.GetTranslation("等待")} {(int)playWait.SecondsLeft}";
    }

    void WaitForService()
    {
        waitText.Source = "等待连接";
        if (!OpenMediationManager.Instance.IsInit())
            OpenMediationManager.Instance.Init();
    }

    IEnumerable<Wait> PlayEndDelay()
    {
        var ui = UiManager.Instance;
        GameTools.GamePause(Holder);
        ui.StopTouch(Holder);
        ui.netLoadingPanel.SetActive(true);
        yield return Wait.RealSeconds(PausedSeconds);

        GameTools.GameResume(Holder);
        yield return Wait.RealSeconds(BlockedSeconds);

        ui.ResumeTouch(Holder);
        ui.netLoadingPanel.SetActive(false);
        RecordPlay();
        ShowReadiness();
        onPlayedAds?.Invoke();
    }

    void RecordPlay()
    {
        playWait = Wait.RealSeconds(waitTime);
        GameDataManager.totalGamePlayData.adsPlayCount++;
        GameDataManager.dailyData.adsPlayCount++;
        GameControl.Instance.SaveDailyDataDelay();
        GameControl.Instance.SaveTotalGameDataDelay();
        if (adsId is "")
            adsId = "未知"; // not translated
        UmengManager.PlayAds(adsId);
        PlayFabManager.Instance.SetLeaderboard_Ads(GameDataManager.totalGamePlayData.adsPlayCount);
        PlayFabManager.Instance.SetLeaderboard_DailyAds(GameDataManager.dailyData.adsPlayCount);
    }
}

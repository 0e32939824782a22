/*
 * Runs the offer of recruits: when it is renewed, how many people it brings, what they cost in
 * crop, and how they join the army. Each tick checks the stamp in recruitData against
 * refreshHours, and a due renewal moves the stamp, then fills and saves the offer.
 * UpdateHumanItems turns the offered numbers into people and a price, both by way of Recruits.
 * Enlist adds people by the same sum, so UpdateHumanItems has to run after a change of offer, mood
 * or level.
 */
namespace Vantorel.Game.Characters;

public sealed partial class BarrackPanel
{
    const float Punch = 0.2f;
    const float PunchSeconds = 0.35f;

    public required Slider recruitTimeSlider;
    public required Label recruitTimeText;
    public required HumanImageItem[] recruitHumenItems;
    public required AnimatedButton getHumanButton;
    public required ResourceItemUI cropItemUi;
    public required PlaySound recruitSound;

    /// <summary>The price of the whole offer.</summary>
    public int cropCount;

    /// <summary>How many people come for each one on offer.</summary>
    public float moodInfluence;

    public static int refreshHours => Tuning.Read(tuning => tuning.barrackRefreshHours);

    Countdown Renewal => new(ref recruitData.lastRecruitTime, TimeSpan.FromHours(refreshHours));

    /// <summary>Renews the offer when that is due, and tells whether it did.</summary>
    public bool UpdateTimeText()
    {
        // Kept in a variable because Renewal is built anew from the stamp at each use, and after
        // the renewal it answers for the new stamp.
        var isDue = Renewal.IsOver;
        if (isDue)
        {
            SetLastRecruitTime();
            RenewOffer();
        }
        (recruitTimeText.Text, recruitTimeSlider.Value) = (Entry("刷新", Renewal.Text), Renewal.Progress);
        return isDue;
    }

    /// <summary>Moves the stamp into the past hour, keeping its minute and second.</summary>
    public void SetLastRecruitTime()
    {
        var (now, last) = (WallClock.Now, recruitData.lastRecruitTime);
        // With a last stamp at 10:40:15, a renewal at 14:50 gives 14:40:15. At 14:20 that time is
        // still to come, so an hour comes off and it gives 13:40:15.
        var stamp = now.Date + new TimeSpan(now.Hour, last.Minute, last.Second);
        recruitData.lastRecruitTime = stamp > now ? stamp.AddHours(-1) : stamp;
    }

    public void UpdateHumanItems()
    {
        moodInfluence = GameDataManager.humanMoodValue / Pacing.Current.FriendlinessPerRecruit;
        // Rows and kinds are paired by position, and the shorter of the two ends the pairing. The
        // price below counts the whole offer, with or without a row.
        foreach (var (item, (kind, offered)) in recruitHumenItems.Zip(recruitData.humem))
        {
            (item.humanType, item.humanCount) = (kind, Recruits(offered));
            item.Init();
        }

        cropCount = recruitData.humem.Values.Sum(Recruits) * Pacing.Current.CropPerRecruit;
        var stock = GameControl.GetReourceCount(ResourcesType.Crop);
        getHumanButton.Interactable = cropCount > 0 && stock >= cropCount;
        cropItemUi.SetCount(cropCount, stock);
        cropItemUi.SetReady(stock >= cropCount);
    }

    public void OnGetHumemButtonClick()
    {
        GameControl.Instance.AddGameResource(ResourcesType.Crop, -cropCount, isDelay: false);
        if (cropCount == 0)
            UiManager.Instance.ShowTips(GameTools.GetTranslation("没有可招募的人类"));
        else
            Enlist();

        foreach (var item in recruitHumenItems)
            item.Owner.PunchScale(new Vector3(Punch), PunchSeconds).OnRealTime();
        recruitSound.Play(Owner.Position);
    }

    /// <summary>Renews the offer at once, and counts the next renewal from now.</summary>
    public void OnRefreshButtonClick()
    {
        recruitData.lastRecruitTime = WallClock.Now;
        RenewOffer();
        ShowPanel();
    }

    /// <summary>
    /// Mood scales the offered number, rounded up, and each level above the first adds a fixed
    /// bonus. With a mood factor of 1.5, 3 on offer, 2 recruits per level and level 3, that is 5 +
    /// 4 = 9. A kind with none on offer gets no bonus either.
    /// </summary>
    int Recruits(int offered) =>
        offered > 0
            ? (int)MathF.Ceiling(moodInfluence * offered)
                + GameControl.Instance.recruitsPerLevel * (recruitData.level - 1)
            : 0;

    void Enlist()
    {
        // Recruits still uses the mood factor behind the price just charged, since ShowPanel works
        // both out again only at the end.
        foreach (var (kind, offered) in recruitData.humem)
            GameControl.Instance.AddHumen(kind, Recruits(offered));
        GameDataManager.SavePlayerArmy();
        recruitData.SetZero();
        GameDataManager.SaveRecruitData();
        ShowPanel();
    }

    void RenewOffer()
    {
        recruitData.InitHumem();
        GameDataManager.SaveRecruitData();
    }

    void CountDown()
    {
        // Ticks without a renewal touch only the text and the slider, not the rows, the price or
        // the button.
        if (UpdateTimeText())
            UpdateHumanItems();
    }
}

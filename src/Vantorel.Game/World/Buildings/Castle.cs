namespace Vantorel.Game.World;

/// <summary>The enemy's camp. It fields a garrison that grows with each defeat, and needs time to recover from one.</summary>
public sealed class Castle : Behaviour
{
    const float LoadingSeconds = 1;

    // In tenths, so that a garrison is multiplied exactly.

    /// <summary>Enabled only while the castle is ready.</summary>
    public required Interaction interaction;

    /// <summary>The garrison before the first defeat.</summary>
    public required Dictionary<HumanType, int> enemy;
    public AssetHandle? handle;
    public Template? battlePrefab;
    public HumanBattle? humanBattle;

    /// <summary>From the castle to the bar that shows its recovery.</summary>
    public Vector3 sliderOffset;
    public required Template sliderPrefab;
    public RecoveryBar? bar;

    /// <summary>It has recovered, and can be attacked.</summary>
    public bool isOk;

    public static int recoverMinutes => Tuning.Read(tuning => tuning.castleRecoverMinutes);

    public void StartBattle()
    {
        if (battlePrefab is not null)
        {
            GameControl.Instance.ShowLoadingPanel(LoadingSeconds);
            SetHumanBattle();
            return;
        }
        GameControl.Instance.ShowLoadingPanel(() => battlePrefab is not null, LoadingSeconds);
        AssetLibrary.LoadAsync<Template>(
            Addresses.HumanBattle,
            loaded =>
            {
                (handle, battlePrefab) = (loaded, loaded.Asset);
                SetHumanBattle();
            }
        );
    }

    /// <summary>Hides the field at once, so that the camera is back on the island in this very frame.</summary>
    public void StopBattle()
    {
        humanBattle?.Owner.Hidden().Destroy();
        humanBattle = null;
    }

    public void SetHumanBattle()
    {
        var wins = GameDataManager.totalGamePlayData.winBattleCount;
        var (designed, greatest) = (Pacing.Current.GarrisonStrength, Pacing.Current.GreatestGarrisonStrength);
        var strength = designed + Math.Clamp(wins, 0, greatest - designed);
        humanBattle = battlePrefab!.Create(null).Require<HumanBattle>();
        foreach (var (kind, count) in enemy)
            Enrol(humanBattle.campB, kind, count * strength / designed);
        foreach (var (kind, count) in GameDataManager.army)
            Enrol(humanBattle.campA, kind, count);
        humanBattle.Init();
    }

    protected override void OnEnable()
    {
        bar ??= sliderPrefab.Create(GameControl.Instance.uiObjectPoolRoot).Require<RecoveryBar>();
        StartRoutine(Recover());
    }

    protected override void OnLateFrame()
    {
        if (!isOk)
            bar!.Owner.Position = GameTools.UiWorldToScreenPoint(Owner.Position + sliderOffset);
    }

    protected override void OnDisable() => bar?.Owner.SetActive(false);

    protected override void OnDestroy()
    {
        handle?.Release();
        bar?.Owner.Destroy();
    }

    static void Enrol(HumanGround.GroundAndHuman camp, HumanType kind, int count) =>
        camp.humen.AddRange(Enumerable.Repeat(kind, Math.Max(0, count)));

    // The castle sleeps during a battle, so it reads a new defeat when it is shown again.
    IEnumerable<Wait> Recover()
    {
        while (true)
        {
            var recovery = new Countdown(
                ref GameDataManager.gameDateTime.lastBattleTime,
                TimeSpan.FromMinutes(recoverMinutes)
            );
            isOk = interaction.Enabled = recovery.IsOver;
            (bar!.slider.Value, bar.timeText.Text) = (isOk ? 0 : recovery.Progress, recovery.Text);
            bar.Owner.SetActive(!isOk);
            yield return Wait.Seconds(1);
        }
    }
}

namespace Vantorel.Game.Characters;

/// <summary>
/// The barracks' dialog, in three views: the army, the offer of recruits, and the next level. Each view's layout sets
/// its own references, and the content check reports one that is forgotten.
/// </summary>
public sealed partial class BarrackPanel : Panel
{
    public SceneObject defalut = null!;
    public SceneObject levelUp = null!;
    public SceneObject recruit = null!;

    /// <summary>The mark of barracks that can rise no further.</summary>
    public SceneObject maxLevel = null!;
    public Label levelText = null!;
    public ResourceItemRoot resourceRoot = null!;
    public HumanImageItem[] allHumenCount = [];
    public Label totalCountText = null!;
    public AnimatedButton addLevelButton = null!;

    /// <summary>The cost list, before the level multiplies it.</summary>
    public List<GameResourceItem> items = [];
    public RecruitData recruitData = new();

    bool IsAtTop => recruitData.level >= recruitData.maxLevel;

    List<GameResourceItem> LevelUpCost => items.Times(recruitData.level + 1);

    /// <summary>Shows one of the three views.</summary>
    public void ShowView(SceneObject view)
    {
        foreach (var each in (SceneObject[])[defalut, levelUp, recruit])
            each.SetActive(each == view);
    }

    public void ShowPanel()
    {
        recruitData = GameDataManager.recruitData;
        if (recruitData.humem.Count < RecruitData.Kinds.Count)
            RenewOffer();
        UpdateTimeText();
        ShowArmy();
        UpdateHumanItems();
        levelText.Text = Entry("兵营等级", recruitData.level);
        maxLevel.SetActive(IsAtTop);
        addLevelButton.Interactable = !IsAtTop;
    }

    /// <summary>Shows what the next level costs.</summary>
    public void SetResources()
    {
        items = GameControl.Instance.recruitLevelUpRes.group;
        if (IsAtTop)
            resourceRoot.ClearAll();
        else
            addLevelButton.Interactable = resourceRoot.ShowCost(LevelUpCost);
    }

    public void OnAddLevelButtonClick()
    {
        if (IsAtTop || !GameControl.Instance.TryPay(LevelUpCost))
            return;

        recruitData.AddLevel();
        GameDataManager.SaveRecruitData();
        ShowPanel();
        SetResources();
        UiManager.Instance.ShowTips(GameTools.GetTranslation("最大招募人数增加"));
    }

    protected override void OnWake()
    {
        cropItemUi.type = ResourcesType.Crop;
        cropItemUi.Init();
    }

    protected override void OnShown()
    {
        ShowView(defalut);
        ShowPanel();
        StartRoutine(Countdown.EverySecond(CountDown));
    }

    static string Entry(string source, object value) => $"{GameTools.GetTranslation(source)}: {value}";

    void ShowArmy()
    {
        foreach (var item in allHumenCount)
        {
            item.isSetPlayerArmyCount = true;
            item.Init();
        }
        totalCountText.Text = Entry("总人数", GameControl.ArmySize);
    }
}

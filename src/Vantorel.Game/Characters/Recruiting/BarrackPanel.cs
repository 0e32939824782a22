/*
 * Redraws the dialog from the game's recruit data through ShowPanel, which opening, levelling up,
 * enlisting and a forced refresh all use. ShowPanel fetches recruitData again each time, and the
 * offer's methods work on that same field. It sets the level button by level alone, and
 * SetResources then narrows this to what ShowCost allows, so SetResources has to come second.
 * Opening also starts the tick that keeps the offer's countdown moving.
 */
namespace Vantorel.Game.Characters;

/// <summary>The barracks' dialog, in three views: the army, the offer of recruits, and the next level.</summary>
public sealed partial class BarrackPanel : Panel
{
    public required SceneObject defalut;
    public required SceneObject levelUp;
    public required SceneObject recruit;

    /// <summary>The mark of barracks that can rise no further.</summary>
    public required SceneObject maxLevel;
    public required Label levelText;
    public required ResourceItemRoot resourceRoot;
    public required HumanImageItem[] allHumenCount;
    public required Label totalCountText;
    public required AnimatedButton addLevelButton;

    /// <summary>The cost list, before the level multiplies it.</summary>
    public List<GameResourceItem> items = [];
    public RecruitData recruitData = new();

    bool IsAtTop => recruitData.level >= recruitData.maxLevel;

    /// <summary>
    /// Rises with the level: going from level 1 to 2 costs twice the list. It reads items as
    /// SetResources last loaded them.
    /// </summary>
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
        // An offer that lacks some kinds, such as an empty one, is filled before anything below
        // reads it.
        if (recruitData.humem.Count < RecruitData.Kinds.Count)
            RenewOffer();
        // May renew the offer itself, so it runs before UpdateHumanItems works out the people and
        // the price.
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
        // The top level is ruled out before TryPay, so nothing is charged there. The level rises
        // only after the payment, because the cost depends on it.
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
            // Has to be set before Init, which then takes the number from the army instead of
            // keeping humanCount.
            item.isSetPlayerArmyCount = true;
            item.Init();
        }
        totalCountText.Text = Entry("总人数", GameControl.ArmySize);
    }
}

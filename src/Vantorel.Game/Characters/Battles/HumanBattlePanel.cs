using System.Globalization;

namespace Vantorel.Game.Characters;

/// <summary>What stands over a battle: the head counts, the soldiers' buttons, and the windows that end it.</summary>
public sealed class HumanBattlePanel : Behaviour
{
    /// <summary>Holds the input while a result is on its way, and the game while the retreat is asked about.</summary>
    public const string Holder = "Battle";
    const float ResultDelay = 3;

    public required Template buttonTemplate;
    public required SceneObject battleButtonRoot;
    public required SceneObject battleWinPanel;
    public required SceneObject battleFailPanel;
    public required SceneObject battleRetreatPanel;

    /// <summary>The reward that is shown and yet to be paid.</summary>
    public List<GameResourceItem> winResource = [];
    public required ResourceItemRoot winResourceRoot;
    public required Label enemyCount;
    public required Label armyCount;

    /// <summary>Input is blocked for as long as this is set.</summary>
    Routine? pendingResult;

    public void SetArmyCount(int count) => armyCount.Text = count.ToString(CultureInfo.CurrentCulture);

    public void SetEnemyCount(int count) => enemyCount.Text = count.ToString(CultureInfo.CurrentCulture);

    public void SetBattleButtons(IEnumerable<HumanType> humanTypes)
    {
        GameTools.ClearChildren(battleButtonRoot);
        foreach (var type in humanTypes)
        {
            var item = buttonTemplate.Create(battleButtonRoot).Named(type.ToString()).Require<HumanButtonItem>();
            item.humanType = type;
            item.Init();
        }
    }

    public void ShowWinPanel()
    {
        if (!TryEnd(OpenWinPanel))
            return;

        var designed = GameControl.Instance.battleWinRes.group;
        winResource = ResourcesGroupData.Choose(GameDataManager.overrideGameData.battleWinRes, designed);
        winResourceRoot.Show(winResource);
    }

    public void ShowFailPanel() => TryEnd(OpenFailPanel);

    public void OpenWinPanel() => OpenResult(battleWinPanel);

    public void OpenFailPanel() => OpenResult(battleFailPanel);

    public void ShowRetreatPanel() => battleRetreatPanel.Require<Panel>().Open();

    /// <summary>Pays once, however often it is asked to.</summary>
    public void GetWinRes()
    {
        GameControl.Instance.PayOut(winResource, winResourceRoot);
        winResource = [];
    }

    /// <summary>Leaves the battle.</summary>
    public void Close()
    {
        foreach (var window in (SceneObject[])[battleWinPanel, battleFailPanel, battleRetreatPanel])
            window.Require<Panel>().Close();
        GameControl.Instance.StopBattle();
    }

    protected override void OnEnable() => Application.Quitting += CollectBeforeQuitting;

    protected override void OnDisable()
    {
        Application.Quitting -= CollectBeforeQuitting;
        StopWaitingForResult();
    }

    // The win is on record and the castle is recovering, so a quit must not lose the spoils.
    void CollectBeforeQuitting()
    {
        GetWinRes();
        GameDataManager.SaveCacheToFile();
    }

    bool TryEnd(Action openResult)
    {
        if (HumanBattle.Instance is not { isEnd: false } battle)
            return false;

        battle.isEnd = true;
        UiManager.Instance.StopTouch(Holder);
        pendingResult = After(ResultDelay, openResult);
        return true;
    }

    void OpenResult(SceneObject window)
    {
        StopWaitingForResult();
        window.Require<Panel>().Open();
    }

    void StopWaitingForResult()
    {
        if (pendingResult is null)
            return;

        pendingResult.Stop();
        pendingResult = null;
        UiManager.Instance.ResumeTouch(Holder);
    }
}

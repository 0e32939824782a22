namespace Vantorel.Tests.Support;

public sealed partial class TestPlayer
{
    const int Stronghold = 9;

    static readonly HumanType[] soldierKinds =
    [
        HumanType.Guard,
        HumanType.Swordsman,
        HumanType.Archer,
        HumanType.Bomberman,
    ];

    public Castle Castle => Island.Owner.GetInChildren<Castle>()!;

    HumanButtonItem[] SoldierButtons => [.. Ui.humanBattlePanel.battleButtonRoot.GetAllInChildren<HumanButtonItem>()];

    /// <summary>The button of the tray that shows the portrait of this kind, while the tray has one.</summary>
    public Button? SoldierButton(HumanType kind) =>
        SoldierButtons.FirstOrDefault(item => item.humanType == kind && item.IsRunning)?.button;

    /// <summary>Clicks the one shown portrait of this kind that can be clicked, as on the tiles of the barracks.</summary>
    public void ClickPortrait(HumanType kind)
    {
        Control? Portrait() =>
            ActiveSubtree(Canvas.Main!.Owner)
                .Select(obj => obj.Get<HumanImageItem>())
                .Where(item => item?.humanType == kind)
                .Select(item => item!.humanImage.Owner.Get<Control>())
                .SingleOrDefault(control => control is not null && CanClick(control));

        WaitUntil(() => Portrait() is not null, PatienceSeconds, $"a portrait of the {kind}s can be clicked");
        Click(Portrait()!);
    }

    public bool CanSendIn(HumanType kind) => SoldierButton(kind) is { } button && CanClick(button);

    /// <summary>Clicks the button of this kind, which sends one of them in at each click.</summary>
    public void SendIn(HumanType kind, int times = 1)
    {
        WaitUntil(() => CanSendIn(kind), PatienceSeconds, $"the {kind}s can be sent in");
        Click(SoldierButton(kind)!, times);
    }

    /// <summary>
    /// A shortcut into a battle at the castle, with nobody sent in yet. Both numbers are spread over the four kinds;
    /// without the second the castle keeps its own garrison.
    /// </summary>
    public HumanBattle JumpIntoBattle(int ours, int? theirs = null) => JumpIntoBattle(Mixed(ours), theirs);

    public HumanBattle JumpIntoBattle(Dictionary<HumanType, int> army, int? theirs = null)
    {
        JumpToIsland(Stronghold);
        GameDataManager.army = army;
        GameDataManager.SavePlayerArmy();
        if (theirs is { } garrison)
            Castle.enemy = Mixed(garrison);
        Visit(Castle.interaction);
        WaitForLoading();
        return HumanBattle.Instance!;
    }

    /// <summary>A shortcut that puts the whole army on the field in one frame.</summary>
    public void DeployAtOnce()
    {
        foreach (var item in SoldierButtons)
        {
            while (item.humanCount > 0)
                item.SetHuman(item.humanType);
        }
        Frames();
    }

    /// <summary>Clicks the soldiers' buttons in turn until the battle has a result or nobody is left to send in.</summary>
    public void Deploy(double secondsAClick = 0.25)
    {
        while (
            !HumanBattle.Instance!.isEnd && SoldierButtons.MaxBy(item => item.humanCount) is { humanCount: > 0 } next
        )
        {
            Click(next.button);
            Pass(secondsAClick);
        }
    }

    static Dictionary<HumanType, int> Mixed(int count) =>
        Enumerable.Range(0, count).CountBy(i => soldierKinds[i % soldierKinds.Length]).ToDictionary();
}

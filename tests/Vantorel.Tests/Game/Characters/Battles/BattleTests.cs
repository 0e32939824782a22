/*
 * Plays castle battles from the first click to the return to the island and checks what they cost
 * and bring. A test enters through JumpIntoBattle with chosen numbers of soldiers, then either
 * lets the fight run or decides it at once with KillAll. It leaves through the buttons or the
 * panel, and AssertBackOnTheIsland checks that nothing of the battle lingers. Many tests call
 * StartAgain before reading the totals, so that they see what was saved and not merely what was in
 * memory.
 */
namespace Vantorel.Tests.Game.Characters;

public sealed class BattleTests : GameTest
{
    /// <summary>
    /// Read anew on each use, as is ArmySize, so a test that has started again does not hold on to
    /// data from before.
    /// </summary>
    static TotalGamePlayData Totals => GameDataManager.totalGamePlayData;
    static int ArmySize => GameDataManager.army.Values.Sum();

    [Fact]
    public void A_hundred_soldiers_sent_in_slowly_win_the_first_battle_and_are_paid_once()
    {
        var battle = player.JumpIntoBattle(ours: 100);
        // Both are noted before the fighting, as the numbers against which the kills and the pay
        // are measured later.
        var (garrison, gold) = (battle.enemyCount, player.Stock(ResourcesType.Gold));

        player.Deploy(secondsAClick: 0.8);
        player.WaitUntil(() => battle.isEnd, 120);
        Assert.Equal(["Battle"], player.Ui.stopTouhId);
        // The battle is over but the spoils have not been collected, so the gold must not have
        // moved yet.
        Assert.Equal(gold, player.Stock(ResourcesType.Gold));
        // Two clicks and a direct call try to collect three times; the check after the restart
        // allows the 10 gold only once.
        player.ClickButton("领取", times: 2);
        player.Ui.humanBattlePanel.GetWinRes();

        AssertBackOnTheIsland(battle);
        var survivors = ArmySize;
        Assert.InRange(survivors, 10, 99);
        Assert.False(player.Castle.isOk);

        StartAgain();
        Assert.Equal(gold + 10, player.Stock(ResourcesType.Gold));
        Assert.Equal((1, garrison), (Totals.winBattleCount, Totals.battleKillEnemyCount));
        // Survivors and losses have to add up to the 100 sent: with 60 left, 40 must be counted as
        // fallen.
        Assert.Equal((survivors, 100 - survivors), (ArmySize, Totals.battleKillPlayArmyCount));
        Assert.Contains(MainTask.WinABattle, GameDataManager.completedTask);
    }

    [Fact]
    public void A_beaten_castle_recovers_in_two_hours_with_a_tenth_more_soldiers()
    {
        var battle = player.JumpIntoBattle(ours: 1, theirs: 40);
        KillAll(battle.campB_Human);
        player.ClickButton("领取");

        // One minute short of the two hours, so the castle must still be recovering and offer no
        // attack.
        player.SkipWallClock(TimeSpan.FromMinutes(119));
        player.Pass(1.5);
        Assert.True(player.Sees("城堡重整中"));
        Assert.False(player.CanClick("ZoneButton"));

        player.SkipWallClock(TimeSpan.FromMinutes(1));
        player.ClickButton("进攻城堡");
        player.WaitForLoading();
        // Forty defenders and a tenth more make 44.
        Assert.Equal(44, HumanBattle.Instance!.enemyCount);
        // The castle has been beaten and attacked again, yet the pool may hold just one recovery
        // bar.
        Assert.Single(player.Game.uiObjectPoolRoot.Children, bar => bar.Name == "CastleRecovery");
    }

    [Fact]
    public void Quitting_before_the_spoils_are_collected_keeps_them()
    {
        var battle = player.JumpIntoBattle(ours: 100);
        var gold = player.Stock(ResourcesType.Gold);
        player.DeployAtOnce();
        player.WaitUntil(() => battle.isEnd, 120);

        // The win is never collected by a click, so the gold must have been secured without it.
        StartAgain();

        Assert.Equal((1, gold + 10), (Totals.winBattleCount, player.Stock(ResourcesType.Gold)));
    }

    [Fact]
    public void A_lost_battle_costs_the_army_and_is_not_won_by_a_late_kill()
    {
        var battle = player.JumpIntoBattle(ours: 2);

        player.Deploy();
        Assert.False(player.CanSendIn(HumanType.Guard));
        player.WaitUntil(() => battle.isEnd, 60);
        // The result already stands, so killing the rest of the enemy now must not turn it into a
        // win.
        KillAll(battle.campB_Human);
        player.ClickButton("返回");

        AssertBackOnTheIsland(battle);
        player.ClickButton("进攻城堡");
        Assert.True(player.Sees("没有士兵，无法战斗"));

        StartAgain();
        Assert.Empty(GameDataManager.army);
        Assert.Equal((0, 2), (Totals.winBattleCount, Totals.battleKillPlayArmyCount));
        Assert.DoesNotContain(MainTask.WinABattle, GameDataManager.completedTask);
    }

    [Fact]
    public void Kinds_without_soldiers_neither_keep_a_lost_battle_going_nor_open_a_new_one()
    {
        // The archers have an entry with a count of zero, which is not the same as having no
        // entry: the battle must still end once both guards are gone.
        var battle = player.JumpIntoBattle(
            new Dictionary<HumanType, int> { [HumanType.Archer] = 0, [HumanType.Guard] = 2 },
            theirs: 40
        );
        Assert.False(player.CanSendIn(HumanType.Archer));

        player.Deploy();
        player.WaitUntil(() => battle.isEnd, 60);
        player.ClickButton("返回");
        AssertBackOnTheIsland(battle);

        // Makes the army a dictionary that is not empty but holds no soldiers. The attack has to
        // be refused by the number of soldiers, not by the number of entries.
        GameDataManager.army[HumanType.Swordsman] = 0;
        player.ClickButton("进攻城堡");
        Assert.True(player.Sees("没有士兵，无法战斗"));
        Assert.False(HumanBattle.Instance.Exists());
    }

    [Fact]
    public void Retreating_asks_first_in_a_pause_and_keeps_the_survivors()
    {
        var battle = player.JumpIntoBattle(ours: 8);
        player.SendIn(HumanType.Archer, times: 3);
        Assert.Equal(2, battle.armyCount);
        KillAll(battle.campA_Human);

        player.ClickButton("撤退");
        Assert.Equal(["Battle"], GameTools.PauseId);
        player.ClickButton("继续战斗");
        Assert.Empty(GameTools.PauseId);
        // The same caption serves twice: the first click asks and pauses, the second confirms. The
        // earlier round ended with going on, which had to lift the pause.
        player.ClickButton("撤退");
        player.ClickButton("撤退");

        AssertBackOnTheIsland(battle);
        Assert.True(player.Castle.isOk);
        StartAgain();
        // Only archers were sent in and one fell, so 8 - 1 = 7 soldiers remain, one of them an
        // archer.
        Assert.Equal((7, 1), (ArmySize, GameDataManager.army[HumanType.Archer]));
        Assert.Equal((0, 1), (Totals.winBattleCount, Totals.battleKillPlayArmyCount));
    }

    [Fact]
    public void Leaving_just_before_the_result_leaves_no_holder_and_no_window_for_the_next_battle()
    {
        var battle = player.JumpIntoBattle(ours: 1, theirs: 1);
        KillAll(battle.campB_Human);

        // Closes the panel after the last enemy has died but before the result is shown. The
        // seconds that pass below give a delayed result time to appear, which it must not.
        player.Ui.humanBattlePanel.Close();

        AssertBackOnTheIsland(battle);
        player.Pass(4);
        Assert.False(player.Ui.humanBattlePanel.battleWinPanel.IsActiveSelf);
    }

    [Fact]
    public void A_held_button_sends_in_all_of_its_kind_and_no_more()
    {
        var battle = player.JumpIntoBattle(ours: 20);
        var button = TestPlayer.MiddleOf(player.SoldierButton(HumanType.Guard)!.Owner);

        Input.Send(new InputEvent.PointerDown(button));
        player.Pass(1.5);
        Input.Send(new InputEvent.PointerUp(button));
        player.Frames();

        // An army of 20 includes five guards. The button is held for 1.5 seconds in one press, and
        // the count must stop when they run out.
        Assert.Equal(5, battle.armyCount);
    }

    /// <summary>
    /// Besides restarting, checks that no pause and no block on touches is carried into the new
    /// game.
    /// </summary>
    void StartAgain()
    {
        player.QuitAndStartAgain();
        Assert.Empty(GameTools.PauseId);
        Assert.Empty(player.Ui.stopTouhId);
    }

    /// <summary>
    /// List.ForEach throws if the list changes while it runs, so this relies on Die not removing
    /// the soldier from it at once.
    /// </summary>
    static void KillAll(List<Human> soldiers) => soldiers.ForEach(soldier => soldier.Die(HumanDieType.Battle));

    void AssertBackOnTheIsland(HumanBattle battle)
    {
        player.Frames();
        Assert.True(battle.IsGone);
        Assert.Empty(GameTools.PauseId);
        Assert.Empty(player.Ui.stopTouhId);
        Assert.True(player.Robot.IsRunning);
        Assert.True(player.CanClick("MapButton"));
        // The camera has to be back near the player and not still at the battlefield.
        Assert.InRange(player.DistanceTo(Camera.Main!.Owner.Position), 20, 40);
    }
}

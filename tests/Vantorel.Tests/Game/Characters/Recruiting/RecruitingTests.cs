/*
 * Follows recruiting at the barracks from repair to the last level, mostly by clicking as a player
 * would. The constructor travels to the barracks' island, and each test then sets mood, level,
 * clock or stock before opening the panel. Visit opens the barracks and OpenOffer goes on to the
 * recruiting offer. Results are read from the saved game data and from which buttons can still be
 * clicked.
 */
namespace Vantorel.Tests.Game.Characters;

public sealed class RecruitingTests : GameTest
{
    readonly Building barracks;

    public RecruitingTests()
    {
        player.JumpToIsland(8);
        // Single throws unless the island has exactly one building with this id.
        barracks = player.Island.Owner.GetAllInChildren<Building>().Single(building => building.id == "Barracks");
    }

    static int ArmySize => GameDataManager.army.Values.Sum();

    [Fact]
    public void Repaired_barracks_turn_crop_into_the_hundred_soldiers_of_the_task()
    {
        barracks.repairBuildingItems.group.ForEach(item => player.Grant(item.type, item.count));
        Visit();
        player.ClickButton("修复");
        // An offer of 20 soldiers at 10 crop each costs 200, so 199 is one short and the button
        // stays disabled.
        player.Grant(ResourcesType.Crop, 199);
        OpenOffer();
        Assert.False(player.CanClick("RecruitButton"));

        player.Grant(ResourcesType.Crop, 1001);
        for (var offer = 1; offer <= 5; offer++)
        {
            // Checked before each offer, so the task must still be open at 80 soldiers and
            // completes with the fifth offer.
            Assert.DoesNotContain(MainTask.RaiseAnArmy, GameDataManager.completedTask);
            player.TakeOffer("立即刷新");
            // The double click must recruit once: 20 per offer, not 40.
            player.ClickButton("招募", times: 2);
            Assert.Equal(20 * offer, ArmySize);
        }

        player.QuitAndStartAgain();
        Assert.Equal([25, 25, 25, 25], GameDataManager.army.Values);
        // 199 + 1001 crop less 100 soldiers at 10 each leaves 200.
        Assert.Equal(200, player.Stock(ResourcesType.Crop));
        Assert.Contains(MainTask.RaiseAnArmy, GameDataManager.completedTask);
    }

    /// <summary>
    /// Mood 11 still brings 8 recruits, whereas the next test shows that 10 brings none. In the
    /// first row 24 recruits cost 240 of the 1000 crop.
    /// </summary>
    [Theory]
    [InlineData(55, 1, 24)]
    [InlineData(11, 1, 8)]
    [InlineData(50, 3, 28)]
    public void Friendliness_and_the_level_decide_how_many_come(int mood, int level, int recruits)
    {
        (GameDataManager.humanMoodValue, GameDataManager.recruitData.level) = (mood, level);
        player.Grant(ResourcesType.Crop, 1000);
        barracks.Repair();

        OpenOffer();
        player.ClickButton("招募");

        Assert.Equal((recruits, 1000 - 10 * recruits), (ArmySize, player.Stock(ResourcesType.Crop)));
        Assert.False(player.CanClick("RecruitButton"));
    }

    [Fact]
    public void Nobody_comes_at_a_friendliness_of_ten()
    {
        GameDataManager.humanMoodValue = 10;
        barracks.Repair();

        Visit();

        Assert.True(player.Sees("友善值太低，已经没有人来招募了"));
        Assert.Null(player.Shown("BarrackPanel"));
    }

    [Fact]
    public void A_taken_offer_renews_under_the_players_eyes_and_keeps_to_the_full_hour()
    {
        var noon = WallClock.Today.AddHours(12);
        player.Grant(ResourcesType.Crop, 400);
        barracks.Repair();
        OpenOffer();
        player.ClickButton("招募");

        // At 119 minutes past noon the offer is still closed; the panel stays open throughout, so
        // the button has to change without a new visit.
        player.Host.Clock.Now = noon.AddMinutes(119);
        player.Pass(1.5);
        Assert.False(player.CanClick("RecruitButton"));

        player.Host.Clock.Now = noon.AddMinutes(150);
        player.ClickButton("招募");
        // The second batch is taken at 14:30 but recorded as 14:00, so the next wait counts from
        // the full hour.
        Assert.Equal((40, noon.AddHours(2)), (ArmySize, GameDataManager.recruitData.lastRecruitTime));
    }

    [Fact]
    public void The_last_level_costs_ten_times_the_list_and_nothing_comes_after_it()
    {
        GameDataManager.recruitData.level = 9;
        var price = player.Game.recruitLevelUpRes.group[0];
        player.Game.recruitLevelUpRes.group.ForEach(item => player.Grant(item.type, 30 * item.count));
        barracks.Repair();
        Visit();

        player.ClickButton("升级");
        player.ClickButton("升级");
        player.CloseMessages();

        // Of 30 times the list price 20 remain, so the step from 9 to 10 cost ten. Enough is left
        // for more, hence the disabled button is not due to a shortage.
        Assert.Equal((10, 20 * price.count), (GameDataManager.recruitData.level, player.Stock(price.type)));
        Assert.True(player.Sees("兵营已满级"));
        Assert.False(player.CanClick("LevelUpButton"));
    }

    [Fact]
    public void A_double_click_buys_one_level()
    {
        player.Game.recruitLevelUpRes.group.ForEach(item => player.Grant(item.type, 30 * item.count));
        barracks.Repair();
        Visit();

        player.ClickButton("升级");
        // The first click opened the upgrade panel; of these two, one may buy, taking the level
        // from 1 to 2.
        player.ClickButton("升级", times: 2);

        Assert.Equal(2, GameDataManager.recruitData.level);
    }

    [Fact]
    public void A_soldiers_portrait_opens_the_card_of_its_kind()
    {
        barracks.Repair();
        Visit();

        player.ClickPortrait(HumanType.Swordsman);
        Assert.True(player.Sees("挥剑近身作战，擅长对付弓箭手。"));
        player.ClickButton("确定");

        Assert.True(player.CanClick("ToRecruit"));
    }

    void Visit() => player.Visit(barracks.Owner.GetInChildren<Interaction>()!);

    /// <summary>
    /// The same label first opens the offer and then, inside it, hires, so tests click it once more
    /// after this.
    /// </summary>
    void OpenOffer()
    {
        Visit();
        player.ClickButton("招募");
    }
}

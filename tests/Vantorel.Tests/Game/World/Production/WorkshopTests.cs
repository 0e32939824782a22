/*
 * Tests the logging camp and the smelter, which turn wood or ore into goods over time. Camp tests
 * load wood through RepairCampAndLoad, then let cycles run while present, away or hurried, and
 * compare planks, remaining wood and experience. Smelter tests go through fuel, load, wait and
 * collection, in that order, because a load cannot be confirmed before fuel is paid. Repeated
 * clicks and messages check that nothing is charged or paid twice.
 */
using Vantorel.Content.Templates;

namespace Vantorel.Tests.Game.World;

public sealed class WorkshopTests : ProductionTest
{
    /// <summary>
    /// A restart may replace the data object, so it is fetched on each use and not kept in a field.
    /// </summary>
    static LoggingData Camp => GameDataManager.loggingData;

    [Fact]
    public void The_camp_saws_each_cycle_catches_up_on_a_return_and_can_be_hurried()
    {
        RepairCampAndLoad(1005);
        Assert.Equal((5, 1000), (Player.Stock(ResourcesType.Wood), Camp.capacity));
        // A cycle at the first level turns 10 wood into one plank and adds 10 experience, so two
        // cycles leave 980 wood and 20 experience.
        Player.WaitUntil(() => Player.Stock(ResourcesType.Plank) == 2);
        Assert.Equal((980, 20), (Camp.capacity, Camp.exp));

        Player.JumpToIsland(Home);
        // Cycles take 2 seconds, so 60.5 seconds after the last one 30 more are done, with half a
        // second to spare on either side of a count. That makes 32 planks and leaves 980 - 300 =
        // 680 wood.
        Player.SkipWallClock(Camp.lastSetResTime.AddSeconds(60.5) - WallClock.Now);
        Player.JumpToIsland(CampIsland);
        Player.Collect();
        Player.Frames(2);
        Assert.Equal((32, 680), (Player.Stock(ResourcesType.Plank), Camp.capacity));

        Visit("LoggingCamp");
        // The remaining 680 wood becomes 68 planks at once, for 100 in all, and the game must not
        // stay paused after the video.
        Player.TakeOffer("FastOffer");
        Assert.Equal((100, 0, false), (Player.Stock(ResourcesType.Plank), Camp.capacity, GameTools.IsPause));
    }

    [Fact]
    public void A_load_that_does_not_fit_is_refused_until_the_slider_comes_down()
    {
        RepairCampAndLoad(3000);
        Player.WaitUntil(() => Camp.capacity == 980);
        Visit("LoggingCamp");
        // 980 wood is 98 cycles of 2 seconds, or 196 seconds, shown as 3 minutes 16.
        Assert.Contains("00:03:16", Player.Texts);
        Player.Click("LoadButton");
        Assert.True(Player.Sees("放不下这么多") && !Player.CanClick("ConfirmButton"));

        // The camp has room for 20. A slider at 27 loads those 20, so 2000 in stock falls to 1980.
        Player.Ui.loggingPanel.setResSlider.Value = 27;
        Player.Click("ConfirmButton");

        Assert.Equal((1000, 1980), (Camp.capacity, Player.Stock(ResourcesType.Wood)));
    }

    [Fact]
    public void A_camp_left_before_its_first_cycle_counts_from_its_repair()
    {
        RepairCampAndLoad(500);
        ComeBackAfter(TimeSpan.FromMinutes(10), CampIsland);

        Player.Collect();
        Player.Frames(2);

        // The 500 wood gives 50 planks, but experience is expected for the whole ten minutes: 300
        // cycles of 10 make 3000. The range above it allows for the time the steps themselves
        // take.
        Assert.Equal((50, 0, 0), (Player.Stock(ResourcesType.Plank), Camp.capacity, Camp.level));
        Assert.InRange(Camp.exp, 3000, 3100);
    }

    [Fact]
    public void Work_raises_the_camps_level_and_with_it_the_pace_and_the_store()
    {
        // Starts 5 short of the next level. The first cycle brings 10 experience, so the level
        // rises with 5 over and 990 wood left. The second, at level 1, uses 20 wood for two
        // planks, giving 970 wood, 3 planks and 15 experience.
        Camp.exp = Camp.GetMaxExp() - 5;
        RepairCampAndLoad(1000);

        Player.WaitUntil(() => Camp.capacity < 990);
        Visit("LoggingCamp");

        Assert.Equal((1, 3), (Camp.level, Player.Stock(ResourcesType.Plank)));
        Assert.Contains(Player.Texts, text => text.EndsWith(": 1 / 5"));
        Assert.Contains("Experience 15 / 30K", Player.Texts);
        Assert.Contains("970 / 2K", Player.Texts);
    }

    [Fact]
    public void Gold_ore_is_smelted_in_whole_portions_and_the_smelter_goes_back_to_iron()
    {
        // Ore goes in by the hundred: 200 of 250 are loaded, 50 stay, and 2 gold come out. The
        // wood is spent as fuel.
        StartSmelting(250, ResourcesType.GoldOre);
        Assert.Equal((50, 0), (Player.Stock(ResourcesType.GoldOre), Player.Stock(ResourcesType.Wood)));
        Player.Pass(6);
        Assert.True(Site("Smelter").Require<Smelter>().workEffect.IsActive && !IsOffered);

        Player.Collect();
        Visit("Smelter");

        Assert.Equal(
            (2, ResourcesType.IronOre),
            (Player.Stock(ResourcesType.Gold), GameDataManager.smelterData.inResType)
        );
        Assert.False(Player.CanClick("FastOffer/Ad"));
    }

    [Theory]
    [InlineData(100)]
    [InlineData(10_000)]
    public void A_hurried_job_is_paid_once_whether_or_not_it_ends_during_the_video(int ore)
    {
        StartSmelting(ore);
        Visit("Smelter");
        Player.TakeOffer("FastOffer");
        // A further completion message tries to bring about a second payment. One collection must
        // give ore / 100 and leave no panel offering more.
        GlobalMessageEventManager.sendToReceivers(Messages.SmelterCompleted);

        Player.Collect();
        Player.Pass(1);

        Assert.Equal((ore / 100, false), (Player.Stock(ResourcesType.Iron), IsOffered));
    }

    [Fact]
    public void Fuel_is_shown_tested_and_charged_at_one_amount()
    {
        GameDataManager.playerData.level = 3;
        Player.JumpToIsland(SmelterIsland);
        // One wood short of the price of 130 at this level, to check that the shown amount and the
        // button agree.
        Player.Grant(ResourcesType.Wood, 129);
        Visit("Smelter");
        Player.Click("LoadButton");
        Assert.True(Player.Texts.Contains("129/130") && !Player.CanClick("FuelButton"));

        Close("SmelterAddWoodPanel");
        // Brings the stock to 260, exactly two prices, so a double click that paid twice would
        // leave nothing instead of 130.
        Player.Grant(ResourcesType.Wood, 131);
        Player.Click("LoadButton");
        Player.Click("FuelButton", times: 2);

        Assert.Equal(130, Player.Stock(ResourcesType.Wood));
        Assert.True(Player.Sees("资源不足") && !Player.CanClick("ConfirmButton"));
    }

    [Fact]
    public void Fuel_outlasts_an_abandoned_load_but_not_a_job()
    {
        Player.JumpToIsland(SmelterIsland);
        Grant(Prices.SmelterFuel);
        Player.Grant(ResourcesType.IronOre, 100);
        Visit("Smelter");
        Player.Click("LoadButton");
        Player.Click("FuelButton");
        // Leaves with the fuel paid but no ore loaded. On the next visit the load is confirmed
        // without another payment, and after that job the fuel panel must return.
        Player.Click("BackButton");

        Visit("Smelter");
        Player.Click("LoadButton");
        Player.Click("ConfirmButton");
        Player.Collect();

        Visit("Smelter");
        Player.Click("LoadButton");
        Assert.NotNull(Player.Shown("SmelterAddWoodPanel"));
    }
}

/*
 * Follows the logging camp as it saws wood into planks, while the player watches, while he is
 * away, and when he pays to hurry it. RepairCampAndLoad brings the camp to work, and the tests
 * then compare the player's stock with the static camp data. At level 0 the numbers fit one plank
 * every two seconds, made from 10 wood and worth 10 experience, with room for 1000 wood. Absences
 * are measured from a time stamp instead of from the skip alone, so the seconds spent travelling
 * do not change the count.
 */
using Vantorel.Content.Templates;

namespace Vantorel.Tests.Game.World;

public sealed class LoggingTests : ProductionTest
{
    static LoggingData Camp => GameDataManager.loggingData;

    [Fact]
    public void The_camp_saws_each_cycle_catches_up_on_a_return_and_can_be_hurried()
    {
        RepairCampAndLoad(1005);
        Assert.Equal((5, 1000), (player.Stock(ResourcesType.Wood), Camp.capacity));
        player.WaitUntil(() => player.Stock(ResourcesType.Plank) == 2);
        Assert.Equal((980, 20), (Camp.capacity, Camp.exp));

        player.JumpToIsland(Home);
        // Lands 60.5 seconds after the last accounted cycle: 30 cycles give 2 + 30 = 32 planks and
        // leave 980 - 300 = 680 wood. The extra half second keeps the return clear of the edge
        // between two cycles.
        player.SkipWallClock(Camp.lastSetResTime.AddSeconds(60.5) - WallClock.Now);
        player.JumpToIsland(CampIsland);
        player.Collect();
        player.Frames(2);
        Assert.Equal((32, 680), (player.Stock(ResourcesType.Plank), Camp.capacity));

        Visit("LoggingCamp");
        // The 680 wood left make 68 planks, which brings the stock from 32 to 100.
        player.TakeOffer("立即完成");
        Assert.Equal((100, 0, false), (player.Stock(ResourcesType.Plank), Camp.capacity, GameTools.IsPause));
    }

    [Theory]
    [InlineData(0, 1000)]
    [InlineData(2, 1000)]
    [InlineData(2, 25)]
    public void Hurrying_the_camp_pays_a_plank_and_its_experience_for_every_plank_in_the_store(int level, int wood)
    {
        Camp.level = level;
        RepairCampAndLoad(wood);
        Visit("LoggingCamp");
        // Taken after the visit, since the saw may already have run. The checks therefore compare
        // differences, and the unchanged level shows that the experience was not cut by a level
        // gained on the way.
        var (planks, exp) = (player.Stock(ResourcesType.Plank), Camp.exp);
        var inStore = Camp.capacity / Camp.proportion;

        player.TakeOffer("立即完成");

        Assert.Equal(
            (inStore, inStore * Camp.proportion, 0, level),
            (player.Stock(ResourcesType.Plank) - planks, Camp.exp - exp, Camp.capacity, Camp.level)
        );
    }

    [Fact]
    public void A_double_click_repairs_and_loads_the_camp_once_though_the_stock_would_pay_twice()
    {
        player.JumpToIsland(CampIsland);
        // Everything is granted twice, so a second payment would go through if the second click
        // counted. What must remain is one repair price and one full load.
        Grant(Prices.LoggingCampRepair, times: 2);
        player.Grant(ResourcesType.Wood, 2 * Camp.GetMaxCapacity());
        Visit("LoggingCamp");
        player.ClickButton("修复", times: 2);
        Visit("LoggingCamp");
        player.ClickButton("放入木头");
        player.ClickButton("放入", times: 2);

        Assert.Equal(
            (WoodIn(Prices.LoggingCampRepair) + Camp.GetMaxCapacity(), Camp.GetMaxCapacity()),
            (player.Stock(ResourcesType.Wood), Camp.capacity)
        );
        Assert.Equal(
            Prices.LoggingCampRepair.group.Single(item => item.type == ResourcesType.Crop).count,
            player.Stock(ResourcesType.Crop)
        );
    }

    [Fact]
    public void A_load_that_does_not_fit_is_refused_until_the_slider_comes_down()
    {
        RepairCampAndLoad(3000);
        player.WaitUntil(() => Camp.capacity == 980);
        Visit("LoggingCamp");
        // 980 wood make 98 planks at two seconds each: 196 seconds, or 3 minutes 16.
        Assert.Contains("00:03:16", player.Texts);
        player.ClickButton("放入木头");
        Assert.True(player.Sees("放不下这么多") && !player.CanClick("ConfirmButton"));

        // The slider is set to 27 but only 20 wood goes in: 980 + 20 = 1000 in the camp and 2000 -
        // 20 = 1980 left in stock.
        player.Ui.loggingPanel.setResSlider.Value = 27;
        player.ClickButton("放入");

        Assert.Equal((1000, 1980), (Camp.capacity, player.Stock(ResourcesType.Wood)));
    }

    [Fact]
    public void A_camp_left_before_its_first_cycle_counts_from_its_repair()
    {
        RepairCampAndLoad(500);
        // Ten minutes would be enough for 300 cycles, but 500 wood lasts for 50, so the wood sets
        // the limit and not the time.
        ComeBackAfter(TimeSpan.FromMinutes(10), CampIsland);

        player.Collect();
        player.Frames(2);

        Assert.Equal((50, 0, 0, 500), (player.Stock(ResourcesType.Plank), Camp.capacity, Camp.level, Camp.exp));
    }

    [Fact]
    public void A_day_that_the_camp_stood_empty_is_no_work_when_wood_comes_at_last()
    {
        RepairCampAndLoad(10);
        player.WaitUntil(() => player.Stock(ResourcesType.Plank) == 1);
        player.SkipWallClock(TimeSpan.FromDays(1));
        player.Grant(ResourcesType.Wood, 1000);
        Visit("LoggingCamp");
        player.ClickButton("放入木头");
        player.ClickButton("放入");
        // Work has to count from this moment. If the empty day counted too, all 1000 wood would be
        // gone on the return.
        var loaded = WallClock.Now;

        player.JumpToIsland(Home);
        player.SkipWallClock(loaded.AddSeconds(60.5) - WallClock.Now);
        player.JumpToIsland(CampIsland);
        player.Collect();
        player.Frames(2);

        // One plank from before and 30 from the last minute make 31; 1000 - 300 leaves 700 wood,
        // and the experience is 10 + 300.
        Assert.Equal((31, 700, 0, 310), (player.Stock(ResourcesType.Plank), Camp.capacity, Camp.level, Camp.exp));
    }

    [Fact]
    public void Work_raises_the_camps_level_and_with_it_the_pace_and_the_store()
    {
        // Five short of the next level, so the first plank, worth 10, is enough to raise it.
        Camp.exp = Camp.GetMaxExp() - 5;
        RepairCampAndLoad(1000);

        // The first cycle leaves exactly 990 wood, so waiting for less makes sure that one more
        // has run at the new level.
        player.WaitUntil(() => Camp.capacity < 990);
        Visit("LoggingCamp");

        Assert.Equal((1, 3), (Camp.level, player.Stock(ResourcesType.Plank)));
        Assert.Contains(player.Texts, text => text.EndsWith(": 1 / 5", StringComparison.Ordinal));
        Assert.Contains("Experience 15 / 30K", player.Texts);
        Assert.Contains("970 / 2K", player.Texts);
    }
}

/*
 * Takes the smelter through fuel, load, wait and collection, and checks that each is charged or
 * paid once. StartSmelting covers the plain route, while the fuel tests press the buttons
 * themselves to stop partway. Paid fuel is saved state: it must survive leaving the panel and a
 * restart, and be used up by a job. One test writes the saved times directly to imitate an older
 * save, then restarts so that the game loads them.
 */
using Vantorel.Content.Templates;

namespace Vantorel.Tests.Game.World;

public sealed class SmelterTests : ProductionTest
{
    [Fact]
    public void Gold_ore_is_smelted_in_whole_portions_and_the_smelter_goes_back_to_iron()
    {
        // A portion is 100 ore, so 200 of the 250 go in and yield 2 gold. Once collected, the
        // smelter must be set to iron again.
        StartSmelting(250, ResourcesType.GoldOre);
        Assert.Equal((50, 0), (player.Stock(ResourcesType.GoldOre), player.Stock(ResourcesType.Wood)));
        player.Pass(6);
        Assert.True(Site("Smelter").Require<Smelter>().workEffect.IsActive && !IsOffered);

        player.Collect();
        Visit("Smelter");

        Assert.Equal(
            (2, ResourcesType.IronOre),
            (player.Stock(ResourcesType.Gold), GameDataManager.smelterData.inResType)
        );
        // With the job collected there is nothing left to hurry.
        Assert.False(player.CanClickButton("立即完成"));
    }

    [Theory]
    [InlineData(100)]
    [InlineData(10_000)]
    public void A_hurried_job_is_paid_once_whether_or_not_it_ends_during_the_video(int ore)
    {
        StartSmelting(ore);
        Visit("Smelter");
        player.TakeOffer("立即完成");
        // Sent by hand after the offer, so the job reports its end again. The stock must still
        // show one payment, 1 iron for 100 ore and 100 for 10,000.
        GlobalMessageEventManager.sendToReceivers(Messages.SmelterCompleted);

        player.Collect();
        player.Pass(1);

        Assert.Equal((ore / 100, false), (player.Stock(ResourcesType.Iron), IsOffered));
    }

    [Fact]
    public void A_double_click_loads_the_smelter_once_though_the_stock_would_pay_twice()
    {
        // Twice the largest load is granted, so the second click on confirm could fill the smelter
        // again. One load must stay in stock and one in the smelter.
        var largest = GameDataManager.smelterData.GetMaxCapacity();
        StartSmelting(2 * largest);

        Assert.Equal((largest, largest), (player.Stock(ResourcesType.IronOre), GameDataManager.smelterData.inResCount));
    }

    [Fact]
    public void Fuel_is_shown_tested_and_charged_at_one_amount()
    {
        GameDataManager.playerData.level = 3;
        player.JumpToIsland(SmelterIsland);
        // The price at this level is 130, so 129 must be shown as too little and keep the button
        // shut.
        player.Grant(ResourcesType.Wood, 129);
        Visit("Smelter");
        player.ClickButton("放入矿石");
        Assert.True(player.Texts.Contains("129/130") && !player.CanClick("FuelButton"));

        player.Close();
        // 129 + 131 = 260 pays for two fuellings. The double click may take one, which leaves 130.
        player.Grant(ResourcesType.Wood, 131);
        player.ClickButton("放入矿石");
        player.ClickButton("点火", times: 2);

        Assert.Equal(130, player.Stock(ResourcesType.Wood));
        Assert.True(player.Sees("资源不足") && !player.CanClick("ConfirmButton"));
    }

    [Fact]
    public void Fuel_outlasts_an_abandoned_load_and_a_restart_but_not_a_job()
    {
        player.JumpToIsland(SmelterIsland);
        Grant(Prices.SmelterFuel);
        player.Grant(ResourcesType.IronOre, 100);
        Visit("Smelter");
        player.ClickButton("放入矿石");
        player.ClickButton("点火");
        // The fuel is paid and no ore is loaded, so it has to be kept through the restart that
        // follows.
        player.ClickButton("返回");
        ComeBackAfter(TimeSpan.FromHours(1), SmelterIsland);

        Visit("Smelter");
        player.ClickButton("放入矿石");
        // No wood panel may come up here: the single fuel price granted at the start is already
        // spent, and the load goes ahead without another.
        Assert.Null(player.Shown("SmelterAddWoodPanel"));
        player.ClickButton("开始冶炼");
        player.Collect();

        Visit("Smelter");
        player.ClickButton("放入矿石");
        Assert.NotNull(player.Shown("SmelterAddWoodPanel"));
    }

    [Fact]
    public void An_old_save_whose_job_was_loaded_after_its_fuel_asks_for_fuel_again_once_the_job_is_collected()
    {
        // Builds before the fuel was kept stamped every fuelling and never cleared the stamp.
        var smelter = GameDataManager.smelterData;
        (smelter.lastAddWoodTime, smelter.lastSetResTime) = (WallClock.Now.AddMinutes(-61), WallClock.Now.AddHours(-1));
        // The fuel time lies 61 minutes back and the load time 60, so the fuel came first and
        // belongs to this job. Collecting the job has to use it up.
        smelter.inResCount = 100;
        // Saved before the restart, or the restarted game would not see these values.
        GameDataManager.SaveSmelterData();
        player.QuitAndStartAgain();
        player.CloseMessages();
        player.JumpToIsland(SmelterIsland);
        player.Frames(2);
        player.Collect();

        // Ore for another load is in stock, so the missing fuel is what stands in the way of the
        // next job.
        player.Grant(ResourcesType.IronOre, 100);
        Visit("Smelter");
        player.ClickButton("放入矿石");

        Assert.Equal(1, player.Stock(ResourcesType.Iron));
        Assert.NotNull(player.Shown("SmelterAddWoodPanel"));
    }
}

/*
 * Follows the two ships at home that give or trade goods on a timer. The chronosphere test
 * collects, waits and collects again, and the recycle tests trade, let a period run out and ask
 * for other offers. WelcomeRecycleShip has to run before the recycle tests touch the panel, as it
 * raises the level and restarts. Stock, timer texts and the saved recycle data are then compared
 * with the prices and periods.
 */
using Vantorel.Content.Templates;

namespace Vantorel.Tests.Game.World;

public sealed class ShipTests : ProductionTest
{
    /// <summary>
    /// Read through a property, so that after a restart it gives the data GameDataManager holds
    /// then.
    /// </summary>
    static RecycleData Offer => GameDataManager.recycleData;

    int Valuables => RecyclePanel.RewardKinds.Sum(Player.Stock);

    [Fact]
    public void The_chronosphere_gives_at_once_then_every_three_hours_and_its_timer_shows_only_at_home()
    {
        Assert.NotNull(Player.Shown("ChronosphereButton/RedPoint"));
        Player.Click("ChronosphereButton");
        // The second click must not pay again: the stock below is 60, not 120.
        Player.Click("GetButton", times: 2);
        Close("ChronospherePanel");
        Player.Pass(1.1);
        Assert.Equal(60, Player.Stock(ResourcesType.Wood));
        Assert.StartsWith("02:59:", Player.Ui.spaceshipTimerSliderText.Text);
        // The operator passes on whichever object is shown, so the check holds only if both are
        // hidden.
        Assert.Null(Player.Shown("ChronosphereButton/RedPoint") ?? Player.Shown("RecycleButton"));

        ComeBackAfter(TimeSpan.FromHours(3), WoodIsland);
        Assert.Null(Player.Shown("ChronosphereButton"));
        Player.JumpToIsland(Home);
        Visit("Chronosphere");
        Player.Click("GetButton");
        Assert.Equal(120, Player.Stock(ResourcesType.Wood));
    }

    [Fact]
    public void The_recycle_ship_trades_once_a_period_and_its_periods_keep_their_phase()
    {
        WelcomeRecycleShip();
        Assert.True(Player.Sees("有新邻居到达"));
        // Two prices let the double click pay twice. One price must be left.
        Grant(Prices.RecycleOffers[0], times: 2);
        Visit("RecycleShip");
        Player.Click("TradeButton", times: 2);
        Player.Collect();
        Player.Frames(2);
        Assert.Equal(
            (WoodIn(Prices.RecycleOffers[0]), false),
            (Player.Stock(ResourcesType.Wood), Player.CanClick("TradeButton"))
        );
        Assert.InRange(Valuables, 2, 12);

        // The period must start when it was due, not when the panel is opened. After 250 minutes
        // the last refresh lies 10 minutes back, which puts it 240 minutes after the previous one.
        Player.SkipWallClock(TimeSpan.FromMinutes(250));
        Player.Pass(1.1);
        // Both timers rest at zero while the old panel stays open. The new offer comes with
        // closing and opening it again.
        Assert.Equal(
            ("Renews in: 00:00:00", "00:00:00"),
            (Player.Ui.recyclePanel.refreshTimeText.Text, Player.Ui.recycleTimerSliderText.Text)
        );
        Close("RecyclePanel");
        Player.Click("RecycleButton");
        Assert.Equal((1, false), (Offer.curRecycleIndex, Offer.hasRecycled));
        Assert.Equal(10, (WallClock.Now - Offer.lastCycleRefreshTime).TotalMinutes, 0.1);
    }

    [Fact]
    public void Another_offer_is_always_a_different_one_and_free_at_first()
    {
        WelcomeRecycleShip();
        Player.CloseMessages();
        Player.Click("RecycleButton");
        for (var refresh = 0; refresh < 4; refresh++)
        {
            var before = Offer.curRecycleIndex;
            // Three refreshes are free and the fourth goes through a video offer, after which the
            // button is gone.
            if (refresh < 3)
                Player.Click("RefreshButton");
            else
                Player.TakeOffer("RefreshOffer");
            Assert.NotEqual(before, Offer.curRecycleIndex);
        }
        Assert.Null(Player.Shown("RefreshButton"));
    }
}

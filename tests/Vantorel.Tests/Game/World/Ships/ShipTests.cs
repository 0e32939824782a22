/*
 * Covers the ships at the home island: the chronosphere with its timed gift, the trade ship with
 * its marker, and the recycle ship with its changing offers. Most steps press buttons by the text
 * they show, so a changed translation breaks them even if the game still works. Recycle tests call
 * WelcomeRecycleShip first, which raises the level and restarts the game. Results are read from
 * stock, timer texts and the saved recycle data.
 */
using Vantorel.Content.Templates;

namespace Vantorel.Tests.Game.World;

public sealed class ShipTests : ProductionTest
{
    static RecycleData Offer => GameDataManager.recycleData;

    /// <summary>
    /// Adds the stock of all reward kinds, so the trade test need not know which of them it
    /// received.
    /// </summary>
    int Valuables => RecyclePanel.RewardKinds.Sum(player.Stock);

    [Fact]
    public void The_chronosphere_gives_at_once_then_every_three_hours_and_its_timer_shows_only_at_home()
    {
        Assert.NotNull(player.Shown("ChronosphereButton/RedPoint"));
        player.Click("ChronosphereButton");
        // Clicked twice to show that one gift of 60 is given and the wait begins at once.
        player.ClickButton("领取", times: 2);
        player.Close();
        player.Pass(1.1);
        Assert.Equal(60, player.Stock(ResourcesType.Wood));
        // The seconds are left open, because some of the first minute has already run.
        Assert.StartsWith("02:59:", player.Ui.spaceshipTimerSliderText.Text);
        Assert.Null(player.Shown("ChronosphereButton/RedPoint") ?? player.Shown("RecycleButton"));

        ComeBackAfter(TimeSpan.FromHours(3), WoodIsland);
        Assert.Null(player.Shown("ChronosphereButton"));
        player.JumpToIsland(Home);
        Visit("Chronosphere");
        player.ClickButton("领取");
        // The second gift of 60 on top of the first, due after exactly three hours away.
        Assert.Equal(120, player.Stock(ResourcesType.Wood));
    }

    [Fact]
    public void The_trade_ship_lies_at_anchor_at_home_under_its_marker()
    {
        Assert.True(player.Sees("商船停泊中"));

        // Leaving home must take the marker away, which shows that it belongs to the island and
        // not to the screen.
        player.JumpToIsland(WoodIsland);

        Assert.False(player.Sees("商船停泊中"));
    }

    [Fact]
    public void The_recycle_ship_trades_once_a_period_and_its_periods_keep_their_phase()
    {
        WelcomeRecycleShip();
        Assert.True(player.Sees("有新邻居到达"));
        Grant(Prices.RecycleOffers[0], times: 2);
        Visit("RecycleShip");
        player.ClickButton("交换", times: 2);
        player.Collect();
        player.Frames(2);
        Assert.Equal(
            (WoodIn(Prices.RecycleOffers[0]), false),
            (player.Stock(ResourcesType.Wood), player.CanClick("TradeButton"))
        );
        Assert.InRange(Valuables, 2, 12);

        // The last refresh must be 10 minutes old after a skip of 250, so the new period counts
        // from when the old one ended, 240 minutes in, and not from the moment the panel opens.
        player.SkipWallClock(TimeSpan.FromMinutes(250));
        player.Pass(1.1);
        Assert.Equal(
            ("Renews in: 00:00:00", "00:00:00"),
            (player.Ui.recyclePanel.refreshTimeText.Text, player.Ui.recycleTimerSliderText.Text)
        );
        // Opening the panel again moves on to the offer with index 1 and allows a new trade.
        player.Close();
        player.Click("RecycleButton");
        Assert.Equal((1, false), (Offer.curRecycleIndex, Offer.hasRecycled));
        Assert.Equal(10, (WallClock.Now - Offer.lastCycleRefreshTime).TotalMinutes, 0.1);
    }

    [Fact]
    public void Another_offer_is_always_a_different_one_and_free_at_first()
    {
        WelcomeRecycleShip();
        player.CloseMessages();
        player.Click("RecycleButton");
        for (var refresh = 0; refresh < 4; refresh++)
        {
            var before = Offer.curRecycleIndex;
            // The first three changes are free. The fourth is taken as a video offer, and then no
            // refresh button may remain.
            if (refresh < 3)
                player.ClickButton("换一批");
            else
                player.TakeOffer("换一批");
            Assert.NotEqual(before, Offer.curRecycleIndex);
        }
        Assert.Null(player.Shown("RefreshButton"));
    }
}

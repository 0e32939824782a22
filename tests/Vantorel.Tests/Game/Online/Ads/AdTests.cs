/*
 * Checks when an advert offer pays, using a button built by Kit.AdOffer whose callback counts the
 * payments in rewards. Offer makes a new button under the tips root at each call, so a test calls
 * it again after a restart. The counter belongs to the test object and runs on across restarts,
 * while the daily count is read from the game's own data.
 */
using Vantorel.Content.Screens;

namespace Vantorel.Tests.Game.Online;

public sealed class AdTests : GameTest
{
    int rewards;

    [Fact]
    public void A_watched_ad_pays_once_and_starts_the_wait_and_one_closed_early_pays_nothing()
    {
        Offer();
        player.ClickButton("领取");
        player.Close();
        // Time runs on after the close so that a reward paid late would still be counted.
        player.Pass(6);
        Assert.Equal(0, rewards);

        player.TakeOffer("领取");

        Assert.Equal((1, 1), (rewards, GameDataManager.dailyData.adsPlayCount));
        Assert.True(player.Sees("等待") && !player.CanClickButton("领取"));
        Assert.Equal((0, 0), (GameTools.PauseId.Count, player.Ui.stopTouhId.Count));
    }

    [Fact]
    public void Each_click_takes_one_free_use_however_often_the_offer_was_shown_and_a_restart_gives_none_back()
    {
        var panel = Offer(freeUses: 2).Owner.Parent!;
        // Hiding and showing the panel must neither refill nor spend the free uses: two takes pay
        // twice and leave the advert count at 0.
        panel.SetActive(false);
        panel.SetActive(true);

        player.TakeOffer("领取");
        player.TakeOffer("领取");
        Assert.Equal((2, 0), (rewards, GameDataManager.dailyData.adsPlayCount));

        player.QuitAndStartAgain();
        Offer(freeUses: 2);
        player.Frames(2);
        Assert.True(player.CanClickButton("领取"));
    }

    [Fact]
    public void The_daily_limit_holds_until_the_next_day()
    {
        var ads = Offer();
        ads.maxCount = 1;
        player.TakeOffer("领取");
        // Waiting longer than waitTime rules out the ordinary wait as the reason why the button is
        // blocked.
        player.Pass(AdsButton.waitTime + 2);
        Assert.True(player.Sees("今日广告次数已用完") && !player.CanClickButton("领取"));

        player.QuitAndStartAgain(away: TimeSpan.FromDays(1));
        // The limit is set on the button object, so the new one needs it again.
        Offer().maxCount = 1;
        player.TakeOffer("领取");

        Assert.Equal(2, rewards);
    }

    [Fact]
    public void A_panel_hidden_while_the_reward_is_handed_over_still_pays_and_frees_the_input()
    {
        var ads = Offer();
        player.ClickButton("领取");
        // Blocked input marks the moment when the handover has begun; hiding the panel earlier
        // would test a different case.
        player.WaitUntil(() => player.Ui.stopTouhId.Count > 0);

        ads.Owner.Parent!.SetActive(false);
        player.Pass(3);

        Assert.Equal((1, 0), (rewards, player.Ui.stopTouhId.Count));
    }

    AdsButton Offer(int freeUses = 0)
    {
        player.Ui.tipsRoot.Holding(Kit.AdOffer("Offer", "领取", "Test", out var ads, () => rewards++, freeUses));
        return ads;
    }
}

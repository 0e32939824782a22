using Vantorel.Content.Screens;

namespace Vantorel.Tests.Game.Core;

// The test player finds a button by what it shows, as a player does, and by nothing that a player cannot see.
public sealed class ClickByTextTests : GameTest
{
    [Theory]
    [InlineData(Languages.Chinese, "确定")]
    [InlineData(Languages.English, "OK")]
    public void A_button_is_clicked_by_its_text_in_the_language_shown_and_only_where_nothing_covers_it(
        string language,
        string shown
    )
    {
        Localiser.Language = language;
        var closed = new List<string>();
        player.Ui.ShowTips("first", onClosed: () => closed.Add("first"));
        player.Ui.ShowTips("second", onClosed: () => closed.Add("second"));
        player.Frames();

        Assert.Equal(2, player.Texts.Count(text => text == shown));
        player.ClickButton("确定");

        Assert.Equal(["second"], closed);
    }

    [Fact]
    public void A_text_that_no_clickable_button_shows_fails_naming_the_buttons_that_can_be_clicked()
    {
        player.Ui.ShowTips("message");

        var fault = Assert.ThrowsAny<Exception>(() => player.ClickButton("前往"));

        Assert.Contains($"\"{GameTools.GetTranslation("前往")}\"", fault.Message);
        Assert.Contains($"[{GameTools.GetTranslation("确定")}]", fault.Message);
    }

    [Fact]
    public void An_offer_is_taken_for_free_only_by_the_button_that_shows_its_tag()
    {
        var rewards = 0;
        player.Ui.tipsRoot.Holding(Kit.AdOffer("Offer", "领取", "Test", out _, () => rewards++, freeUses: 1));
        player.Frames();

        player.ClickButton(["领取", "免费"]);

        Assert.Equal((1, 0), (rewards, GameDataManager.dailyData.adsPlayCount));
        Assert.ThrowsAny<Exception>(() => player.ClickButton(["领取", "免费"]));
    }
}

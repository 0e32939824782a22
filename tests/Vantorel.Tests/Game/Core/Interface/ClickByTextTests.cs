/*
 * Pins down how the test player's ClickButton and Click find their target and what their faults
 * say. Buttons are put under tipsRoot or come with message boxes, a frame is run so that they are
 * laid out, and lists record which of them reacted. ClickButton takes the Chinese text and looks
 * for its translation, so the same call works in both languages.
 */
using Vantorel.Content.Screens;
using static Vantorel.Engine.Ui.UiBuilding;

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
        // Both boxes show the same text, so the search has two candidates; the second box covers
        // the first and its button is the one to be pressed.
        player.ClickButton("确定");

        Assert.Equal(["second"], closed);
    }

    [Fact]
    public void A_text_that_no_clickable_button_shows_fails_naming_the_buttons_that_can_be_clicked()
    {
        player.Ui.ShowTips("message");

        var fault = Assert.ThrowsAny<Exception>(() => player.ClickButton("前往"));

        // The text that was sought stands in quotes and the clickable ones in brackets, both in
        // the language shown.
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

        // The free use pays the reward without counting as an ad played. It also uses up the tag,
        // so the same pair of texts finds no button afterwards.
        Assert.Equal((1, 0), (rewards, GameDataManager.dailyData.adsPlayCount));
        Assert.ThrowsAny<Exception>(() => player.ClickButton(["领取", "免费"]));
    }

    [Theory]
    [InlineData(Languages.Chinese)]
    [InlineData(Languages.English)]
    public void A_button_that_its_words_tell_apart_is_not_clicked_by_its_name_and_the_fault_names_the_call_by_words(
        string language
    )
    {
        Localiser.Language = language;
        var clicked = new List<string>();
        // Gives the button an action that records its name, and returns it for use in the column.
        SceneObject Button(SceneObject button) => button.Does(() => clicked.Add(button.Name));
        player.Ui.tipsRoot.Holding(
            Column(
                16,
                Button(Kit.PrimaryButton("Raise", "升级")),
                Button(Kit.PrimaryButton("Take", "领取")),
                Button(Kit.SecondaryButton("TakeToo", "领取")),
                Button(Kit.PrimaryButton("Counter", "12 / 30")),
                Button(Kit.GlyphButton("Star", Glyphs.Star, Theme.Blue, 120)),
                Kit.InputField("Field", "请输入名字")
            )
        );
        player.Frames();

        var fault = Assert.ThrowsAny<Exception>(() => player.Click("Raise"));
        // These four may be clicked by name: Take shares its text with TakeToo, Counter shows just
        // figures, Star a glyph, and Field is no button.
        Array.ForEach(["Take", "Counter", "Star", "Field"], name => player.Click(name));

        Assert.Contains("\"Raise\"", fault.Message);
        Assert.Contains("ClickButton(\"升级\")", fault.Message);
        // Raise is missing because the refused call pressed nothing; Field shows its click through
        // the focus instead.
        Assert.Equal(["Take", "Counter", "Star"], clicked);
        Assert.NotNull(TextField.Focused);
    }
}

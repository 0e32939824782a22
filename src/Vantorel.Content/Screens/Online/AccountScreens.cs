/*
 * Builds the dialogs for renaming, promo codes, feedback, rating and the cheat warning, together
 * with the store button and the online line of the HUD. A dialog builder lays out its controls,
 * captures them through out variables and passes what is needed to a panel component, whose
 * methods then answer the clicks. Promocode, Feedback and RateGame finish with AsFixedPanel, while
 * PlayerName and CheatWarning return the dialog without it.
 */
namespace Vantorel.Content.Screens;

/// <summary>The small dialogs around the player's account.</summary>
public static class AccountScreens
{
    const int LongestCode = 64;

    public static SceneObject PlayerName()
    {
        var dialog = Dialog(
            "修改名字",
            InputField("Input", "请输入名字").As(out TextField input),
            Paragraph("Warrning", PlayerNamePanel.Rule, 36, Theme.Red.Darker(0.15f)).Hidden().As(out var warning),
            Note("Rule", "只有第一次改名免费。"),
            PrimaryButton("ChangeNameButton", "改名").As(out Button free),
            AdButton("AdsButton", "改名", "ChangePlayerName").Hidden().As(out AdsButton ads),
            CloseButton().As(out var close)
        );
        var panel = new PlayerNamePanel
        {
            input = input,
            warning = warning,
            changeNameButton = free,
            adsButton = ads,
        };
        input.EditEnded += panel.OnEditEnded;
        free.Clicked += panel.ChangeName;
        // The free button and the ad button end in the same ChangeName. This callback is assigned,
        // not added, so a second assignment would replace it, unlike the events above.
        ads.onPlayedAds = panel.ChangeName;
        // Closing destroys the dialog instead of hiding it, so the next rename needs a newly built
        // one.
        close.Does(dialog.Destroy);
        return dialog.With(panel);
    }

    public static SceneObject Promocode()
    {
        var dialog = Dialog(
            "兑换码",
            Showcase(Exhibit(new ModelSprite(IconModels.Gift))),
            InputField("Input", "请输入兑换码").As(out TextField input),
            PrimaryButton("Redeem", "兑换礼物").As(out Button redeem)
        );
        input.MaxLength = LongestCode;
        // The button is handed over as a field and gets no click handler here, so a change to how
        // codes are redeemed starts in PromocodePanel.
        return dialog
            .With(new PromocodePanel { promocodeInput = input, checkPromocodeButton = redeem })
            .AsFixedPanel("PromocodePanel");
    }

    public static SceneObject Feedback()
    {
        var dialog = Dialog(
            "意见反馈",
            InputField("Input", "请写下你的问题或建议", lines: 8).As(out TextField input),
            Note("Des", "邮件会附上你的名字和玩家ID。"),
            Paragraph("Unsendable", "未设置反馈邮箱，暂时无法发送反馈。", 36, Theme.Red.Darker(0.15f))
                .Hidden()
                .As(out var unsendable),
            PrimaryButton("Send", "发送").As(out Button send)
        );
        // The panel also receives the unsendable note, which starts hidden, so it can show the
        // player why sending is not possible.
        var panel = dialog.Add(
            new FeedbackPanel
            {
                input = input,
                sendButton = send,
                unsendable = unsendable,
            }
        );
        send.Clicked += panel.SendEmail;
        return dialog.AsFixedPanel("FeedbackPanel");
    }

    public static SceneObject RateGame(GameControl game)
    {
        var dialog = Dialog(
            "给游戏评分",
            Showcase(Row(12, Enumerable.Range(0, 5).Select(Star)).Inset(new(0, 56))),
            Paragraph("Des", "喜欢这个游戏吗？给我们一个好评吧！"),
            ButtonPair(
                SecondaryButton("Later", "以后再说").As(out var later),
                PrimaryButton("Rate", "去评分").As(out var rate)
            )
        );
        var panel = dialog.Add(new PlainPanel());
        later.Does(panel.Close);
        // Rating tells the game, closes the dialog and opens the store page, whereas the other
        // button only closes, so the game is not told of a postponed rating.
        rate.Does(game.OnRateGameButtonClick).Does(panel.Close).OpeningTheStore();
        return dialog.AsFixedPanel("RateGamePanel");
    }

    public static SceneObject StoreButton(GameControl game, UiManager ui)
    {
        var button = QuietButton("StoreButton", Glyphs.Star, Theme.Gold, "评分")
            .Holding(Hint("Hint", Anchor.Right).As(out ui.appStoreArrowTip))
            .With(new AnimatedButton())
            .Does(game.OnAppStoreClick)
            .OpeningTheStore();
        // Without a store the button is still built and only hidden, so ui.appStoreArrowTip is
        // filled in either case.
        return GameControl.HasStore ? button : button.Hidden();
    }

    public static SceneObject CheatWarning()
    {
        // The ribbon is made of several objects, so it is spread into the list. Its out value is
        // dropped because the title is already given here.
        var dialog = Dialog([
            .. Ribbon(out _, "警告", Theme.Red),
            Showcase(Theme.Dusk, Badge("Mark", Glyphs.Exclamation, Theme.Red, 180).Inset(new(0, 36))),
            Paragraph("Des", "检测到游戏数据异常，游戏即将退出。"),
            TextButton("CloseBtn", "退出游戏", Theme.Red).As(out var close),
        ]);
        close.Does(dialog.Add(new CheatWarningPanel()).Close);
        return dialog;
    }

    /// <summary>The line along the foot of the HUD: how many are online, and the mark of a cheat.</summary>
    public static SceneObject OnlineLine(GameControl game) =>
        Row(
                20,
                Caption("Count", size: 28).As(out game.onlineCountText),
                Caption("CheatFlag", size: 28).As(out game.cheatFlagText)
            )
            .Named("Online");

    /// <summary>
    /// The angle makes one whole turn as t goes from 0 to 1, so the loop restarts without a jump.
    /// Each star lags 50 degrees behind the one before, about 0.14 of a loop, which makes the row
    /// move like a wave with a swing of 8 up and down.
    /// </summary>
    static SceneObject Star(int index) =>
        Picture("Star", Glyphs.Star with { Outline = Theme.Gold.Darker(0.3f) }, 124, Theme.Gold)
            .Looping(1.6f, (star, t) => star.LocalPosition = new Vector3(0, 8 * Scalar.Sin(t * 360 - index * 50), 0));

    /// <summary>
    /// Puts the OpenUrl component on the button itself. The address is read while the button is
    /// being built, so a later change of the settings does not reach a button that already exists.
    /// </summary>
    static SceneObject OpeningTheStore(this SceneObject button) =>
        button.Does(button.Add(new OpenUrl { url = AppSettings.Current.Online.StoreUrl }).Open);
}

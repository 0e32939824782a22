/*
 * Builds the battle overlay, with its head counts, retreat button and tray of soldier buttons, and
 * the windows for victory, defeat and retreat. Panel creates a HumanBattlePanel whose initialiser
 * calls the window builders; the buttons they hand out are wired to it afterwards, since their
 * handlers need the finished panel. The overlay and its windows start hidden. SoldierButton is
 * passed to the panel as a template and deploys by tap or by holding.
 */
namespace Vantorel.Content.Screens;

/// <summary>What stands over a battle, and the windows that end one.</summary>
public static class BattleScreens
{
    public static SceneObject Panel()
    {
        // Initialisers run from top to bottom, and winResourceRoot uses the reward list that
        // Victory hands out, so it has to stay below battleWinPanel.
        var panel = new HumanBattlePanel
        {
            buttonTemplate = new("Soldier", SoldierButton),
            battleButtonRoot = Row(20).Named("Soldiers"),
            battleWinPanel = Victory(out var reward, out var collect),
            battleFailPanel = Defeat(out var back),
            battleRetreatPanel = RetreatQuestion(out var leave),
            winResourceRoot = reward,
            armyCount = HeadCount("Army", "我军", Theme.Blue, out var ours),
            enemyCount = HeadCount("Enemy", "敌军", Theme.Red, out var theirs),
        };
        // The winnings are collected before the panel closes.
        collect.Does(panel.GetWinRes).Does(panel.Close);
        back.Does(panel.Close);
        // With no battle instance the clearing is skipped, and the panel still closes.
        leave.Does(() => HumanBattle.Instance?.ClearAllHuman()).Does(panel.Close);
        return Sheet(
                "HumanBattlePanel",
                Row(20, ours, theirs).Pinned(Anchor.TopLeft, 28, 36),
                TextButton("RetreatButton", "撤退", Theme.Red, 38)
                    .Wide(200)
                    .Pinned(Anchor.TopLeft, 28, 152)
                    .Does(panel.ShowRetreatPanel),
                Tray(panel.battleButtonRoot).Pinned(Anchor.Bottom, 0, 28),
                panel.battleWinPanel,
                panel.battleFailPanel,
                panel.battleRetreatPanel
            )
            .With(panel)
            .Hidden();
    }

    /// <summary>Hangs over a beaten castle.</summary>
    public static SceneObject RecoveryBar() =>
        Bar(
                "",
                Theme.Red,
                60,
                Caption("TimeText", size: 36).As(out Label time),
                Caption("Text", "城堡重整中", 38).Wide(520).Pinned(Anchor.Top, 0, -56)
            )
            .Wide(380)
            .As(out Slider slider)
            .With(new RecoveryBar { slider = slider, timeText = time });

    /// <summary>
    /// Returns the label for the number and hands the plate out separately, because the panel keeps
    /// the one while the sheet lays out the other.
    /// </summary>
    static Label HeadCount(string name, string source, Colour side, out SceneObject plate)
    {
        plate = Plate(name, Rimmed(side), Caption("Side", source), Caption("Count", size: 56).As(out Label count))
            .Flowing(Flow.Row, 16)
            .Sized(300, 96)
            .Padded(new(24, 0));
        return count;
    }

    /// <summary>
    /// The row passed in is still empty at this point. Four soldier buttons of 210 with gaps of 20
    /// take 900 of the 960 width; a fifth would need 1130.
    /// </summary>
    static SceneObject Tray(SceneObject buttons) =>
        Plate(
                "Tray",
                new BoxSprite(48) { Colour = Theme.Cream, Lip = 12 },
                Paragraph("Hint", "点击或按住士兵，派他们上场", 38),
                buttons
            )
            .Flowing(Flow.Column, 14)
            .Wide(960)
            .Padded(new(24, 20, 24, 34));

    /// <summary>
    /// Passed as a method to the template, so each call must build a complete button with an item
    /// of its own. Portrait and count start out empty.
    /// </summary>
    static SceneObject SoldierButton()
    {
        var button = ThickButton(
            "",
            Thick(Theme.Green),
            Picture("Portrait", null, 170).Pinned(Anchor.Top, 0, 2).Floating().As(out Image portrait),
            Caption("Count", size: 52).Pinned(Anchor.BottomRight, 18, 14).Floating().As(out Label count)
        );
        var item = new HumanButtonItem
        {
            humanImage = portrait,
            countText = count,
            button = button.Require<Button>(),
        };
        // Deploy is bound twice. A tap shorter than 0.35 s goes through the click alone; while the
        // button is held, the repeater deploys after 0.35 s and then about every 0.08 s, which
        // comes to at most nine times in the first second.
        return button.Sized(210, 190).With(item, new RepeatWhileHeld(item.button, Deploy)).Does(Deploy);

        // The type is read at each call and not when the button is built, so it follows whatever
        // the item has been set to since.
        void Deploy() => item.SetHuman(item.humanType);
    }

    /// <summary>
    /// Hands out the reward list and the collect button without wiring them, as both belong to the
    /// panel that is still being created by the caller.
    /// </summary>
    static SceneObject Victory(out ResourceItemRoot reward, out SceneObject collect) =>
        Dialog(
                "胜利",
                Showcase(Exhibit(new ModelSprite(IconModels.Trophy))),
                Paragraph("Des", "城堡被攻下了！敌人下次会更强。"),
                RewardList(out reward),
                PrimaryButton("GetButton", "领取").As(out collect)
            )
            .Named("WinPanel")
            .With(new PlainPanel(), new PlaySound { clip = Sfx.Victory })
            .Hidden();

    /// <summary>
    /// Takes the list form of Dialog so that it can put a red ribbon in place of the usual title.
    /// </summary>
    static SceneObject Defeat(out SceneObject back) =>
        Dialog([
                .. Ribbon(out _, "战败", Theme.Red),
                Showcase(Theme.Dusk, Exhibit(PeopleLooks.Portrait(SoldierLooks.Swordsman.Enemy.Portrait))),
                Paragraph("Des", "全军覆没。去樱花镇的兵营招募更多士兵吧。"),
                BackButton().As(out back),
            ])
            .Named("FailPanel")
            .With(new PlainPanel(), new PlaySound { clip = Sfx.Defeat })
            .Hidden();

    /// <summary>
    /// Staying needs nothing but this window's own Close and is wired here. Leaving also has to
    /// clear the battle, so its button goes out to the caller.
    /// </summary>
    static SceneObject RetreatQuestion(out SceneObject leave)
    {
        var dialog = Dialog(
            "撤退",
            Paragraph("Des", "要撤退吗？幸存的士兵会归队，阵亡的无法挽回。"),
            ButtonPair(
                TextButton("LeaveButton", "撤退", Theme.Red).As(out leave),
                PrimaryButton("StayButton", "继续战斗").As(out var stay)
            )
        );
        // Of the three windows, this is the one given the battle panel's pause holder.
        stay.Does(dialog.Add(new PlainPanel { pauseHolder = HumanBattlePanel.Holder }).Close);
        return dialog.Named("RetreatPanel").Hidden();
    }
}

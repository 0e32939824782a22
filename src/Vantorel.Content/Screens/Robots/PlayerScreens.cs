/*
 * Builds the player's strip on the HUD and the panel in which the robot gains levels. Strip stores
 * its buttons, its level hint and its info component in the UiManager, and opens the data panel
 * when pressed. Panel lays out the robot's level, health, attack and the price of the next level,
 * and connects them to a PlayerDataPanel. The smaller methods each build one piece of these two.
 */
namespace Vantorel.Content.Screens;

public static class PlayerScreens
{
    /// <summary>
    /// Creates a new sprite at each read, so the strip and the panel do not share one.
    /// </summary>
    static ModelSprite Portrait => new(RobotModels.Portrait);

    public static SceneObject Strip(UiManager ui)
    {
        // The portrait is a button within a button. Both call Open, so a press on either has the
        // same result.
        return ThickButton(
                "PlayerStrip",
                new BoxSprite(40) { Colour = Theme.Smoke },
                PortraitButton(out var level).Does(Open).As(out ui.homePlayerDataButton),
                Column(8, Name().As(out Label name), Bar("Health", Theme.Green, 36).As(out Slider health))
                    .Wide(Length.Fill)
                    .Inset(new(14, 0, 0, 0)),
                RenameTip().As(out var renameTip),
                LevelUpHint(ui)
            )
            .Sized(Length.Fill, 136)
            .Padded(new(12, 0, 24, 0))
            .Does(Open)
            .As(out ui.playerDataButton)
            .With(
                ui.playerInfoPanel = new()
                {
                    playerLevelText = level,
                    playerNameText = name,
                    healthSlider = health,
                    changePlayerNameTip = renameTip,
                }
            );

        // Puts the level hint away before opening the panel it points to. The panel is looked up
        // at the press, so it may be built after the strip.
        void Open()
        {
            ui.playerLevelUpArrowTip.SetActive(false);
            ui.palyerDataPanel.Open();
        }
    }

    public static SceneObject Panel()
    {
        // The gain of 100 health and 50 attack for each level is fixed text, and does not follow
        // the numbers the game uses. Whoever changes those must change this note too.
        var dialog = Dialog(
            "机器人",
            Showcase(
                Exhibit(Portrait),
                Row(
                        16,
                        Text("Level", size: 50).As(out Label level),
                        Spacer(),
                        RenameButton().Does(() => GameControl.Instance.OpenPlayerNamePanel())
                    )
                    .Wide(Length.Fill)
            ),
            Well(
                Figure(IconModels.Heart, "生命", HealthBar(out var hp).As(out Slider health)),
                Figure(IconModels.Sword, "攻击", Text("Attack", size: 46).As(out Label attack))
            ),
            Note("Gain", "每升一级：生命 +100，攻击 +50"),
            CostList(out var price),
            PrimaryButton("LevelUpButton", "升级").As(out AnimatedButton buy)
        );
        var panel = new PlayerDataPanel
        {
            levelText = level,
            playerHealthSlider = health,
            hpCount = hp,
            attackCount = attack,
            resourceRoot = price,
            addLevelButton = buy,
            canvasGroup = dialog.Require<UiGroup>(),
        };
        buy.Clicked += panel.AddPlayerLevel;
        // Brings the price and the button up to date when the stock changes while the panel is in
        // use.
        price.CostStockChanged += panel.SetResources;
        return dialog.With(panel).AsFixedPanel("PlayerDataPanel");
    }

    /// <summary>
    /// At 112 high in a strip of 136, it leaves 12 above and below. The negative offsets let the
    /// level badge hang 20 past the side and 14 past the bottom of the portrait.
    /// </summary>
    static SceneObject PortraitButton(out Label level) =>
        ThickButton(
                "Portrait",
                new BoxSprite(30) { Colour = Theme.Cream },
                Picture("Icon", Portrait, 100),
                Plate("Badge", Rimmed(Palette.Robot), Text("Level", size: 34, colour: Colour.White).As(out level))
                    .Sized(60)
                    .Pinned(Anchor.BottomRight, -20, -14)
                    .Floating()
            )
            .Sized(112);

    /// <summary>
    /// The player chooses this text, so markup is off and characters that look like tags appear as
    /// typed. A name too long for the space left in the strip is abridged.
    /// </summary>
    static SceneObject Name() =>
        Stack("Name")
            .Wide(Length.Fill)
            .With(
                new Label
                {
                    FontSize = 38,
                    Alignment = Anchor.Left,
                    HasMarkup = false,
                    Abridges = true,
                }
            );

    /// <summary>
    /// Rises from the portrait's corner when a level can be bought: beside the portrait it would cover the name, and
    /// below it the island's level.
    /// </summary>
    static SceneObject LevelUpHint(UiManager ui) =>
        RisingHint("LevelUpHint", 64).Pinned(Anchor.TopLeft, 4, 0).As(out ui.playerLevelUpArrowTip);

    /// <summary>
    /// Negative offsets set the badge 8 outside the corner of the strip.
    /// </summary>
    static SceneObject RenameTip() =>
        Badge("RenameTip", Glyphs.Exclamation, Theme.Blue, 40).Pinned(Anchor.TopRight, -8, -8).Floating();

    static SceneObject RenameButton() =>
        ThickButton(
                "RenameButton",
                Thick(Theme.Blue),
                Picture("Glyph", Glyphs.Pencil, 44),
                ButtonText("改名", Theme.Blue, 38)
            )
            .Sized(300, 96);

    /// <summary>
    /// Has a fixed width of 400, as it shares its row with an icon and a caption, whereas the
    /// strip's bar has no count on it.
    /// </summary>
    static SceneObject HealthBar(out Label count) =>
        Bar("Health", Theme.Green, 52, Caption("Count", size: 32).As(out count)).Wide(400);

    /// <summary>
    /// Takes any object as its value, so the same row serves for the health bar and for the plain
    /// attack number.
    /// </summary>
    static SceneObject Figure(Mesh icon, string source, SceneObject value) =>
        Row(16, Picture("Icon", new ModelSprite(icon), 72), Entry(source, value)).Wide(Length.Fill);
}

/*
 * Builds the button that starts the player robot's weapon and the dialog for a wrecked robot. The
 * button's changing parts are handed out to fields of the UiManager, which is how other code
 * reaches its ring, icon and visibility; it starts hidden. The dialog sends each way out through
 * the one DieUi it carries, and a flag tells whether the robot was revived.
 */
namespace Vantorel.Content.Screens;

public static class RobotScreens
{
    /// <summary>The held weapon inside a ring that runs down with its time.</summary>
    public static SceneObject SkillButton(GameControl game, UiManager ui) =>
        ThickButton(
                "SkillButton",
                new BoxSprite(Round) { Colour = Theme.Cream },
                Plate("Track", Theme.Ink, Round).Sized(188).Floating(),
                Stack("Fill")
                    .Sized(176)
                    .With(
                        new Image(new BoxSprite(Round) { Colour = Theme.Gold })
                        {
                            // The gold disc is 176 wide and the blue face over it 140, so what
                            // shows of the fill is a band 18 wide, inside the 188 track.
                            FillDirection = FillDirection.Clockwise,
                        }
                    )
                    .Floating()
                    .As(out ui.skillFiled),
                Plate("Face", Theme.Blue.Lighter(0.6f), Round, Picture("Icon", null, 116).As(out ui.skillIcon))
                    .Sized(140)
                    .Floating(),
                Caption("Text", "启动", 38).Pinned(Anchor.Bottom, 0, -16).Floating()
            )
            .Sized(200)
            .Does(() => game.playerRobot.StartWeapon())
            .Hidden()
            .As(out ui.skillButton);

    public static SceneObject Death()
    {
        // Made before the dialog because the button handlers capture it. The same instance has to
        // be attached at the end, or the buttons would close a panel that is not on the dialog.
        var panel = new DieUi();
        return Dialog([
                .. Ribbon(out _, "机器人损毁", Theme.Red),
                Showcase(
                    Theme.Dusk,
                    Picture("Icon", new ModelSprite(RobotModels.Portrait), 290, Colour.Hex(0x9A9A9A)).Turned(0, 0, -14)
                ),
                Paragraph("Des", "机器人将被送回家园岛，在那里缓慢修复。看一段广告，它到家时就已完全修好。"),
                AdOffer("ResurgenceButton", "修好后回家", "Resurgence", out _, () => panel.Close(isRevived: true)),
                SecondaryButton("BackButton", "返回家园").Does(() => panel.Close(isRevived: false)),
                CloseButton().Does(() => panel.Close(isRevived: false)),
            ])
            .With(panel);
    }
}

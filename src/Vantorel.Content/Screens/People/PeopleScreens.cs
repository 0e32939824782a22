/*
 * Builds two explaining cards. TipCard leaves its picture and texts blank for a HumanTipsUi
 * component to fill, while FriendAndFoe has its contents fixed and sets two guards side by side to
 * show the colours.
 */
namespace Vantorel.Content.Screens;

/// <summary>The cards that explain people.</summary>
public static class PeopleScreens
{
    public static SceneObject TipCard()
    {
        var card = DescriptionCard(out var title, out var portrait, out var des, out var close);
        var tips = new HumanTipsUi
        {
            humanImage = portrait,
            titleText = title,
            desText = des,
        };
        close.Does(tips.DestroySelf);
        return card.With(tips);
    }

    /// <summary>Shown when the first enemies appear.</summary>
    public static SceneObject FriendAndFoe() =>
        Dialog(
                "认清敌友",
                Row(
                        24,
                        Side(SoldierLooks.Guard.Friend, "蓝色是朋友", Theme.Sky),
                        Side(SoldierLooks.Guard.Enemy, "红色是敌人", Theme.Dusk)
                    )
                    .Wide(Length.Fill),
                Paragraph("Des", "敌人会攻击机器人。走过去踩扁他们，受伤了就回家园岛修理。"),
                PrimaryButton("CloseBtn", "确定").Does(GameControl.CloseHumanFirstTips)
            )
            .With(new PlainPanel { pauseHolder = GameControl.PeopleTipHolder, isOneOff = true });

    /// <summary>
    /// Takes the mesh from the look itself, because the table in PeopleLooks holds only the
    /// friendly guard and could not supply the enemy one.
    /// </summary>
    static SceneObject Side(PersonLook look, string source, Colour backdrop) =>
        Showcase(backdrop, Exhibit(PeopleLooks.Portrait(look.Portrait)), Paragraph("Side", source, 38));
}

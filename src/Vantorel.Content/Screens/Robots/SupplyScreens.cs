/*
 * Builds the dialog that offers a weapon and the one that announces an island level. In the first,
 * leaving, taking and taking with an advert all end in one call to the panel's Choose, told apart
 * by a SupplyChoice.
 */
namespace Vantorel.Content.Screens;

/// <summary>What comes before and after a crate.</summary>
public static class SupplyScreens
{
    public static SceneObject Choice()
    {
        // The picture, title and texts are laid out without content and handed to the panel below.
        var dialog = Dialog(
            out var title,
            Showcase(Exhibit(null).As(out Image icon)).Named("SkillButton"),
            Paragraph("Des").As(out Label des),
            PrimaryButton("ConfirmButton", "装备").As(out var confirm),
            AdOffer("AdsButton", "强化装备", "WeaponSupply", out var offer),
            Note("AdsDes").As(out Label adsDes),
            CloseButton("closeBtn").As(out var close)
        );
        var panel = new WeaponSupplyPanel
        {
            icon = icon,
            title = title,
            des = des,
            adsDes = adsDes,
        };
        close.Does(() => panel.Choose(SupplyChoice.Leave));
        confirm.Does(() => panel.Choose(SupplyChoice.Take));
        // Taking the stronger weapon hangs on the advert's callback and not on a click, unlike the
        // two choices above.
        offer.onPlayedAds = () => panel.Choose(SupplyChoice.TakeWithAd);
        return dialog.With(panel);
    }

    public static SceneObject IslandLevelUp()
    {
        var dialog = Dialog(
            "岛屿升级",
            Showcase(Exhibit(new ModelSprite(IconModels.Sapling)), Text("Level", size: 60).As(out Label level)),
            Paragraph("Des").As(out Label des),
            PrimaryButton("CloseBtn", "确定").As(out var close)
        );
        // Add gives back the panel it was given, so its Release can be the click handler without a
        // variable.
        close.Does(dialog.Add(new IslandLevelUpPanel { levelText = level, des = des }).Release);
        // It opens under a finger that is steering, which must not dismiss it unread.
        var delay = new ButtonEnableDelay { button = close.Require<Button>(), delayTime = 1 };
        return dialog.With(delay, new PlaySound { clip = Sfx.IslandLevelUp });
    }
}

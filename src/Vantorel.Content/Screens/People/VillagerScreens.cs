/*
 * Builds the villagers' mood bubble, request dialog and friendliness widget, with the changing
 * pictures and texts left blank. RequestPanel hands its controls to a HumanTaskPanel, while
 * Friendliness stores its two bars and their holder on the UiManager.
 */
namespace Vantorel.Content.Screens;

/// <summary>The mood bubble, the request dialog and the friendliness widget.</summary>
public static class VillagerScreens
{
    /// <summary>
    /// Starts without a sprite, so whoever shows the bubble has to set one.
    /// </summary>
    public static SceneObject Bubble() => Picture("", null, 108).Floating().PoppingIn();

    public static SceneObject RequestPanel()
    {
        var speaker = Column(
            0,
            Picture("Portrait", null, 200).As(out Image portrait),
            Text("Name", size: 34, colour: Theme.FaintInk).Wide(200).As(out Label name)
        );
        var dialog = Dialog(
            out var title,
            Well(Row(20, speaker, Paragraph("Des", size: 40).As(out Label des)).Wide(Length.Fill)),
            CostList(out var cost),
            Note("Stakes", "答应会增加友善值，拒绝则会减少。"),
            Note("Shared", "村民们一次只提一个请求，答应或拒绝后才会换新的。"),
            ButtonPair(
                TextButton("RefuseButton", "拒绝", Theme.Red).As(out AnimatedButton refuse),
                PrimaryButton("AgreeButton", "答应").As(out AnimatedButton agree)
            )
        );
        // Refusing replaces the button's own sound, while the sound for agreeing goes to the panel
        // as agreeSound and is played when the panel chooses.
        refuse.overrideButtonSound = dialog.AddFlatSound(Sfx.VillagerSad);
        var panel = new HumanTaskPanel
        {
            title = title,
            des = des,
            portrait = portrait,
            nameText = name,
            agreeButton = agree,
            refuseButton = refuse,
            resourceRoot = cost,
            agreeSound = dialog.AddFlatSound(Sfx.VillagerHappy),
        };
        // Keeps an open request in step with the player's stock, since the panel sets its
        // resources again at each change the cost list reports.
        cost.CostStockChanged += panel.SetResources;
        return dialog.With(panel).AsFixedPanel("HumanTaskPanel");
    }

    /// <summary>A heart over a bar. It stands in a holder, which slides in without disturbing the button's swelling.</summary>
    public static SceneObject Friendliness(UiManager ui)
    {
        // The white trail comes before the red fill and so lies behind it. White is seen only
        // where the red covers less of the bar.
        var bar = Plate(
            "Bar",
            Theme.Ink,
            Round,
            Fill("Trail", Colour.White).As(out ui.humanMoodFiledBG),
            Fill("Fill", Theme.Red).As(out ui.humanMoodFiledImage)
        );
        var button = HudButton("FriendlinessButton", new ModelSprite(IconModels.Heart), null, 96)
            .Holding(bar.Sized(104, 30).Padded(5).Pinned(Anchor.Bottom, 0, -12).Floating())
            .Does(GameControl.ShowHumanMoodDes);
        // The holder is what gets hidden and stored, so showing or hiding humanMoodUi takes the
        // button and its bar along.
        return Stack("Friendliness", button).Hidden().As(out ui.humanMoodUi);
    }

    static SceneObject Fill(string name, Colour colour) => Plate(name, colour, Round).Filling();
}

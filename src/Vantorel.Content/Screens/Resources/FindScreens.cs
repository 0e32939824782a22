/*
 * Builds the dialog that lists items the player has obtained. Its title and rewards start blank
 * and are handed to a TreasureResourcePanel to fill.
 */
namespace Vantorel.Content.Screens;

public static class FindScreens
{
    public static SceneObject ObtainedItems()
    {
        // Kinds with a count of zero are left out of the list.
        var dialog = Dialog(
            out var title,
            Showcase(RewardList(out var items, hideZero: true).Inset(new(0, 56))),
            PrimaryButton("GetButton", "领取").As(out AnimatedButton collect),
            CloseButton().As(out AnimatedButton close)
        );
        var panel = new TreasureResourcePanel
        {
            panelTitle = title,
            resourceRoot = items,
            getResourcesButton = collect,
            closeButton = close,
            getItemSound = dialog.AddFlatSound(Sfx.RewardCollected),
        };
        collect.Clicked += panel.OnButtonClick;
        // Closing runs the same handler as collecting.
        close.Clicked += panel.OnButtonClick;
        return dialog.With(panel);
    }
}

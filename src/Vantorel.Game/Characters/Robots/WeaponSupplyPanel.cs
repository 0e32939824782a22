/*
 * Shows a crate's picture and texts, then closes and hands the player's choice to the callback
 * that Show was given.
 */
namespace Vantorel.Game.Characters;

public enum SupplyChoice
{
    Leave,
    Take,
    TakeWithAd,
}

/// <summary>Shows what a crate holds, and takes one answer.</summary>
public sealed class WeaponSupplyPanel : Panel
{
    public required Image icon;
    public required Label title;
    public required Label des;
    public required Label adsDes;

    Action<SupplyChoice>? onChosen;

    protected override string PauseHolder => "Supply";
    protected override bool IsOneOff => true;

    public void Show(Supply supply, Action<SupplyChoice> onChosen)
    {
        (icon.Sprite, this.onChosen) = (supply.sprite, onChosen);
        (title.Source, des.Source, adsDes.Source) = (supply.title, supply.des, supply.adsDes);
    }

    public void Choose(SupplyChoice choice)
    {
        // A second press on a panel already closing ends here, so the callback cannot take the
        // same crate twice.
        if (Owner.IsDoomed)
            return;

        Close();
        onChosen?.Invoke(choice);
    }
}

/*
 * Takes the controller's building each time it is shown, fills the view from it and lets ShowCost
 * decide whether the button works. RepairBuilding then pays, repairs and closes. The controller's
 * building must be set before the panel opens, because RefreshPanel reads it without a null check.
 */
namespace Vantorel.Game.World;

/// <summary>What the repair of the controller's building costs, and its purchase.</summary>
public sealed class RepairBuildingPanel : Panel
{
    protected override string PauseHolder => "Repair";

    public required Label title;
    public required Label des;
    public required Image ruinImage;
    public required Image wholeImage;
    public required AnimatedButton repairButton;
    public required ResourceItemRoot resourceRoot;
    public required PlaySound repairSound;
    public Building? building;
    public bool isReady;

    /// <summary>
    /// Worked out anew at each read, so the payment uses the multiplier of that moment, not the one
    /// in force when the cost was shown.
    /// </summary>
    List<GameResourceItem> Cost => building!.repairBuildingItems.group.Times(GameControl.GetBuildingRepairMultiply());

    public void ShowPanel() => RefreshPanel();

    public void RefreshPanel()
    {
        building = GameControl.Instance.building!;
        (title.Source, des.Source) = (building.title, building.destroyDes);
        (ruinImage.Sprite, wholeImage.Sprite) = building.pictures;
        SetResources();
    }

    public void SetResources() => repairButton.Interactable = isReady = resourceRoot.ShowCost(Cost);

    public void RepairBuilding()
    {
        // Payment comes first: if it fails, the building stays in ruins and the panel stays open.
        if (!GameControl.Instance.TryPay(Cost))
            return;

        building!.Repair();
        Close();
        UiManager.Instance.ShowFloatText(GameTools.GetTranslation("建筑已修复"));
        repairSound.Play(Owner.Position);
    }

    protected override void OnShown()
    {
        RefreshPanel();
    }

    protected override void OnHidden()
    {
        resourceRoot.ClearAll();
    }
}

/*
 * Shows the fuel price and takes the payment. A successful payment stamps the fuel in the
 * smelter's record, saves it, closes the panel and then calls onConfirmed. A failed one leaves the
 * panel open and the record unchanged.
 */
namespace Vantorel.Game.World;

/// <summary>Asks for the smelter's fuel, which grows with the player's level.</summary>
public sealed class SmelterAddWoodPanel : Panel
{
    public required Label title;
    public required Label des;
    public required AnimatedButton confirmButton;
    public required ResourceItemRoot resourceRoot;
    public required HumanTaskConfigItem task;
    public Action? onConfirmed;
    public bool isReady;

    /// <summary>
    /// Worked out at each read, so the price follows the player's level. At 2 per level, a level 3
    /// player pays 1 + 2 * 3 = 7 times the task's items.
    /// </summary>
    List<GameResourceItem> Fuel =>
        task.items.Times(1 + Pacing.Current.FuelPerPlayerLevel * GameDataManager.playerData.level);

    public void ShowPanel() => RefreshPanel();

    public void RefreshPanel()
    {
        (title.Source, des.Source) = (task.title, task.des);
        SetResources();
    }

    public void SetResources() => confirmButton.Interactable = isReady = resourceRoot.ShowCost(Fuel);

    public void OnConfirmButtonClick()
    {
        if (!GameControl.Instance.TryPay(Fuel))
            return;

        // Stamped before onConfirmed runs, so that whoever listens finds the smelter fuelled.
        GameDataManager.smelterData.AddFuel();
        GameDataManager.SaveSmelterData();
        Close();
        onConfirmed?.Invoke();
    }

    protected override void OnShown() => RefreshPanel();

    protected override void OnHidden() => resourceRoot.ClearAll();
}

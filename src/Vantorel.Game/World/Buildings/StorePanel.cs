namespace Vantorel.Game.World;

/// <summary>The panel of a building that fills by itself and is emptied by the player.</summary>
public abstract class StorePanel(string pauseHolder) : Panel
{
    /// <summary>Opens the text of a store that is full.</summary>
    protected const string FullColour = "<color=#DE3838>";

    public required Label levelText;

    /// <summary>How full the store is.</summary>
    public required Slider storeSlider;

    public required ResourceItemRoot resourceRoot;
    public required PlaySound getItemSound;
    public bool isPauseGame = true;

    protected abstract List<GameResourceItem> Stored { get; }

    protected override string? PauseHolder => isPauseGame ? pauseHolder : null;

    /// <returns>The sum of the amounts shown.</returns>
    public int SetResources()
    {
        resourceRoot.Show(Stored);
        return Stored.Total();
    }

    protected override void OnHidden() => resourceRoot.ClearAll();
}

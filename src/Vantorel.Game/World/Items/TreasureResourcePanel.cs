namespace Vantorel.Game.World;

/// <summary>The window through which a find or a reward is handed over. Either of its buttons collects, once.</summary>
public sealed class TreasureResourcePanel : Panel
{
    public required Label panelTitle;
    public required ResourceItemRoot resourceRoot;
    public required AnimatedButton getResourcesButton;
    public required AnimatedButton closeButton;
    public required PlaySound getItemSound;
    public List<GameResourceItem> items = [];
    public bool isPauseGame = true;
    public Action? onRelease;

    protected override string? PauseHolder => isPauseGame ? "TreasureUi" : null;
    protected override bool IsOneOff => true;

    public void Init(string? title, List<GameResourceItem> items, Action? onRelease)
    {
        (this.items, this.onRelease) = (items, onRelease);
        panelTitle.Source = string.IsNullOrEmpty(title) ? "获得物品" : title;
        ShowPanel();
        Open();
    }

    public void ShowPanel()
    {
        resourceRoot.ClearAll();
        resourceRoot.Show(items);
    }

    public void OnButtonClick()
    {
        if (Owner.IsDoomed)
            return;

        getResourcesButton.Interactable = closeButton.Interactable = false;
        Close();
        GameControl.Instance.PayOut(items, resourceRoot);
        getItemSound.Play(Owner.Position);
    }

    protected override void OnWake() => Application.Quitting += CollectBeforeQuitting;

    protected override void OnDestroy()
    {
        Application.Quitting -= CollectBeforeQuitting;
        Log.Guard(onRelease);
    }

    // Whatever gave the reward is already used up, so a quit must not lose it. The closing write has been made by now.
    void CollectBeforeQuitting()
    {
        OnButtonClick();
        Owner.DestroyNow();
        GameDataManager.SaveCacheToFile();
    }
}

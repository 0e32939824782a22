/*
 * Shows the chronosphere's wait and payout, and pays the player when the wait is over. Opening the
 * panel fills an empty payout list and starts a loop that runs SetTime every second, which works
 * out isReady. GetResourcesItem relies on that flag: it pays the list, stamps the time, and has
 * RefreshResourcesItem choose the next list, save the record and redraw. The record lives in
 * GameDataManager, where GameControl's ship timer reads the same stamp.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Game.World;

/// <summary>The chronosphere's gift, which can be collected every few hours.</summary>
public sealed class ChronospherePanel : FadingPanel
{
    public required Slider timeSlider;
    public required Label timeText;
    public required AnimatedButton getResourcesButton;
    public required ResourceItemRoot resourceRoot;
    public required PlaySound getItemSound;
    public bool isReady;

    public static ChronosphereData data => GameDataManager.chronosphereData;

    public override void RefreshPanel()
    {
        SetTime();
        SetResources();
    }

    public void SetTime()
    {
        var wait = data.GetWait();
        (timeSlider.Value, timeText.Text) = (wait.Progress, wait.Text);
        getResourcesButton.Interactable = isReady = wait.IsOver;
    }

    public void SetResources() => resourceRoot.Show(data.items);

    public void RefreshResourcesItem()
    {
        RefreshItem();
        GameDataManager.SaveChronosphereData();
        RefreshPanel();
    }

    /// <summary>Takes a copy of the payout list in force, whatever the count.</summary>
    [SuppressMessage("Style", "IDE0060", Justification = "The count is part of the operation and is not used.")]
    public static void RefreshItem(int count = 0) =>
        data.items = ResourcesGroupData
            .Choose(GameDataManager.overrideGameData.offlineRes, GameControl.Instance.offlineRes.group)
            .Times(1);

    public void GetResourcesItem()
    {
        if (!isReady)
            return;

        // The payment comes first, because RefreshResourcesItem replaces data.items. The stamp
        // must also precede that call, which saves the record and lets SetTime work out isReady
        // from the new time.
        GameControl.Instance.PayOut(data.items, resourceRoot);
        data.lastChronosphereTime = WallClock.Now;
        RefreshResourcesItem();
        getItemSound.Play(Owner.Position);
    }

    /// <summary>For developers: collects without the wait.</summary>
    public void Test()
    {
        // Gets past the check in GetResourcesItem; the redraw after the payment works the flag out
        // again.
        isReady = true;
        GetResourcesItem();
    }

    protected override void OnShown()
    {
        // A new record, or one after Init, has no payout yet, so one is chosen and saved before
        // the panel shows.
        if (data.items.Count == 0)
            RefreshResourcesItem();
        ShowPanel();
        StartRoutine(Countdown.EverySecond(SetTime));
    }
}

/*
 * Shows one villager's request with its cost and carries out the player's answer.
 * HandRequestToPanel sets task and owner before the dialog is of use, and RefreshPanel then fills
 * in the texts, portrait and cost. Agreeing pays and lets the villager complete a main or random
 * request; refusing only passes the answer on to the villager.
 */
namespace Vantorel.Game.Characters;

/// <summary>The dialog in which a villager's request is agreed to or refused.</summary>
public sealed class HumanTaskPanel : Panel
{
    protected override string PauseHolder => "TaskHuman";

    /// <summary>What agreeing brings on top while the shared random request has that key.</summary>
    static readonly Dictionary<int, ResourcesType> crystals = new()
    {
        [8] = ResourcesType.BlueCrytal,
        [9] = ResourcesType.GreenCrytal,
        [10] = ResourcesType.RedCrytal,
    };

    public required Label title;
    public required Label des;
    public required Image portrait;
    public required Label nameText;
    public required AnimatedButton agreeButton;
    public required AnimatedButton refuseButton;
    public required ResourceItemRoot resourceRoot;
    public HumanTaskConfigItem? task;
    public Civilian? owner;
    public PlaySound? agreeSound;

    /// <summary>The player has every good.</summary>
    public bool isReady;

    /// <summary>
    /// Without a task the cost is an empty list.
    /// </summary>
    List<GameResourceItem> Cost => task?.items.Times(GameControl.GetHumanTaskMultiply()) ?? [];

    public void ShowPanel() => RefreshPanel();

    public void RefreshPanel()
    {
        (title.Source, des.Source) = (task?.title, task?.des);
        (portrait.Sprite, nameText.Text) = (owner?.portrait, $"{owner?.humanName}");
        SetResources();
    }

    /// <summary>
    /// ShowCost both draws the cost and tells whether it can be met, so the button and isReady
    /// cannot disagree.
    /// </summary>
    public void SetResources() => agreeButton.Interactable = isReady = resourceRoot.ShowCost(Cost);

    public void OnAgreeButtonClick()
    {
        // The order matters: payment is tried last, so nothing is taken when the owner is gone or
        // the request is no longer open. A failed payment leaves the dialog open.
        if (owner is not { HasOpenTask: true } villager || !GameControl.Instance.TryPay(Cost))
            return;

        // This has to come before RandomTaskComplete, which draws a new key. With key 8, one blue
        // crystal is added; a key outside the table adds nothing.
        if (crystals.TryGetValue(GameDataManager.humanTaskData.randomTaskIndex, out var crystal))
            GameControl.Instance.AddGameResource(crystal, 1, isDelay: false);
        Close();
        if (villager.hasMainHumanTask)
            villager.MainTaskComplete();
        else
            villager.RandomTaskComplete();
    }

    public void OnRefuseButtonClick()
    {
        Close();
        // The villager lowers friendliness and draws another random key, even when the refused
        // request was a main one.
        owner?.TaskRefuse();
    }

    protected override void OnWake()
    {
        agreeButton.overrideButtonSound = agreeSound;
        agreeButton.Clicked += OnAgreeButtonClick;
        refuseButton.Clicked += OnRefuseButtonClick;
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

/*
 * Shows the robot's health, attack and level, and sells the next level for level-up points.
 * RefreshPanel fills in the figures and ends in SetResources, which leaves the price in items;
 * AddPlayerLevel charges that same list. After payment the panel hides and touch stops while the
 * robot celebrates, then ComeBack undoes both.
 */
namespace Vantorel.Game.Core;

/// <summary>The robot's figures, and the purchase of its next level.</summary>
public sealed class PlayerDataPanel : FadingPanel
{
    protected override string PauseHolder => "PlayerData";
    const string TouchHolder = "PlayerLevelUp";
    const float CelebrationSeconds = 2.5f;

    public required Slider playerHealthSlider;
    public required Label levelText;
    public required AnimatedButton addLevelButton;
    public required ResourceItemRoot resourceRoot;
    public required Label hpCount;
    public required Label attackCount;
    public List<GameResourceItem> items = [];
    public bool isReady;

    static PlayerData Player => GameDataManager.playerData;

    public override void RefreshPanel()
    {
        hpCount.Text = $"{GameTools.GetShortNumber(Player.health)} / {GameTools.GetShortNumber(Player.GetMaxHp())}";
        // The cast comes before the division because whole numbers would drop the fraction: 30 of
        // 120 gives 0.25, not 0.
        playerHealthSlider.Value = (float)Player.health / Player.GetMaxHp();
        attackCount.Text = $"{Player.GetAttack()}";
        levelText.Text = $"{GameTools.GetTranslation("当前等级")}: {Player.level}";
        SetResources();
    }

    /// <summary>
    /// Levels 0 and 1 both cost 1 point, level 7 costs 7. ShowCost's answer decides whether the
    /// button can be pressed.
    /// </summary>
    public void SetResources()
    {
        items = [new(ResourcesType.LevelUpPoint, Player.GetLevelUpPointCount())];
        addLevelButton.Interactable = isReady = resourceRoot.ShowCost(items);
    }

    /// <summary>
    /// SetResources must have run first, since TryPay accepts an empty cost and charges nothing for
    /// it.
    /// </summary>
    public void AddPlayerLevel()
    {
        if (!GameControl.Instance.TryPay(items))
        {
            Log.Debug("材料不够");
            return;
        }
        HidePanel();
        PlayerLevelUp();
    }

    /// <summary>The panel steps aside while the robot celebrates.</summary>
    public void PlayerLevelUp()
    {
        GameControl.Instance.playerRobot.LevelUp();
        // Touch is resumed under the same holder name in ComeBack, so the two calls must keep
        // using one constant.
        UiManager.Instance.StopTouch(TouchHolder);
        After(Wait.RealSeconds(CelebrationSeconds), ComeBack);
    }

    protected override void OnShown()
    {
        ShowPanel();
        // The guide remembers that the card was shown, so it opens only on the first showing.
        if (GameDataManager.guide.resourcePanel.Contains(ResourcesType.LevelUpPoint))
            return;

        GameControl.ShowResTipsUi(ResourcesType.LevelUpPoint);
        GameControl.MarkGuide(guide => guide.resourcePanel.Add(ResourcesType.LevelUpPoint));
    }

    void ComeBack()
    {
        UiManager.Instance.ResumeTouch(TouchHolder);
        ShowPanel();
    }
}

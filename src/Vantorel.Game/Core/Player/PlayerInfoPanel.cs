/*
 * Copies the player's name, level and health into the HUD whenever RefreshPanel is called; nothing
 * here watches the player for changes.
 */
namespace Vantorel.Game.Core;

/// <summary>The strip of the HUD with the player's name, level and health.</summary>
public sealed class PlayerInfoPanel : Behaviour
{
    public required Label playerLevelText;
    public required Label playerNameText;
    public required Slider healthSlider;
    public required SceneObject changePlayerNameTip;

    public void RefreshPanel()
    {
        var player = GameDataManager.playerData;
        playerLevelText.Text = $"{player.level}";
        playerNameText.Text = player.playerName;
        healthSlider.Value = (float)player.health / player.GetMaxHp();
    }

    /// <summary>
    /// The rename tip stays visible until the guide records a first change of name; call this again
    /// after that flag changes.
    /// </summary>
    public void SetChangePlayerNameTip() => changePlayerNameTip.SetActive(!GameDataManager.guide.firstChangePlayerName);

    protected override void OnStart() => SetChangePlayerNameTip();
}

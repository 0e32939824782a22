namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    /// <summary>What stood in the name panel's field when its editing last ended.</summary>
    public string playerNameInput = "";

    /// <summary>The first change of name is free; each later one is the reward of an ad.</summary>
    public void OpenPlayerNamePanel()
    {
        var panel = AssetLibrary.Spawn(Addresses.PlayerNamePanel, Ui.tipsRoot);
        panel.Require<PlayerNamePanel>().Init();
        if (GameDataManager.guide.firstChangePlayerName)
            return;

        MarkGuide(guide => guide.firstChangePlayerName = true);
        Ui.playerInfoPanel.SetChangePlayerNameTip();
    }
}

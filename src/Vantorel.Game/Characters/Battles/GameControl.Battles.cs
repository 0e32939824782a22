/*
 * Switches the game between island and battle. StartBattle turns the player away with a tip if the
 * army is empty; otherwise it and StopBattle go through TrySwitchView, which sends the message and
 * then swaps the panels.
 */
namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    public ResourceGroup battleWinRes = new();

    /// <summary>Puts the island away. The castle, which hears of it, brings the battlefield.</summary>
    public void StartBattle()
    {
        if (ArmySize == 0)
        {
            Ui.ShowTips(GameTools.GetTranslation("没有士兵，无法战斗"), isPauseGame: true);
            return;
        }
        if (TrySwitchView(Messages.StartBattle, isBattle: true))
            Ui.humanBattlePanel.SetBattleButtons(GameDataManager.army.Keys);
    }

    public void StopBattle() => TrySwitchView(Messages.StopBattle, isBattle: false);

    bool TrySwitchView(string message, bool isBattle)
    {
        // Without a message manager nothing is switched, and StartBattle leaves the battle buttons
        // as they were.
        if (GlobalMessageEventManager.instance is null)
            return false;

        GlobalMessageEventManager.sendToReceivers(message);
        Ui.islandPanel.SetActive(!isBattle);
        Ui.humanBattlePanel.Owner.SetActive(isBattle);
        islandRoot.SetActive(!isBattle);
        return true;
    }
}

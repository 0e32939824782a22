namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    public ResourceGroup loggingLevelUpRes = new();

    public void OpenLoggingPanel() => OpenUnlessRuined(() => Ui.loggingPanel.Owner.SetActive(true));
}

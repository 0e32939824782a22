namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    /// <summary>Empty for as long as levels cannot be bought.</summary>
    public ResourceGroup loggingLevelUpRes = new();

    public void OpenLoggingPanel() => OpenUnlessRuined(() => Ui.loggingPanel.Open());
}

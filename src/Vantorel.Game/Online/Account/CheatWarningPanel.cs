namespace Vantorel.Game.Online;

/// <summary>Ends the game: all that the player can still do is to close the warning, which quits.</summary>
public sealed class CheatWarningPanel : Panel
{
    protected override string PauseHolder => GameControl.CheatHolder;
    protected override bool IsOneOff => true;

    public override void Close()
    {
        base.Close();
        GameControl.Instance.isShowCheatWarring = false;
        Application.Quit();
    }
}

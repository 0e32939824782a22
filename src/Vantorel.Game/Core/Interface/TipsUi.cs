namespace Vantorel.Game.Core;

/// <summary>One message box, as opened by <see cref="UiManager.ShowTips"/>.</summary>
public sealed class TipsUi : Behaviour
{
    const string PauseHolder = "Tips";

    public required Label titleText;
    public required Label desText;

    Action? onClosed;
    bool isPauseGame;

    public void Show(string tip, string? title, Action? onClosed, bool isPauseGame)
    {
        (this.onClosed, this.isPauseGame) = (onClosed, isPauseGame);
        if (isPauseGame)
            GameTools.GamePause(PauseHolder);
        desText.Text = tip;
        titleText.Text = string.IsNullOrEmpty(title) ? GameTools.GetTranslation("提示") : title;
    }

    public void Close()
    {
        if (isPauseGame)
            GameTools.GameResume(PauseHolder);
        Log.Guard(onClosed);
        Owner.Destroy();
    }
}

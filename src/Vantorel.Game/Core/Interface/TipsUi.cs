/*
 * Show fills a one-off box and opens it; Close lets go of any pause, then runs the caller's
 * callback.
 */
namespace Vantorel.Game.Core;

/// <summary>One message box, as opened by <see cref="UiManager.ShowTips"/>.</summary>
public sealed class TipsUi : Panel
{
    public required Label titleText;
    public required Label desText;

    Action? onClosed;
    bool isPauseGame;

    protected override string? PauseHolder => isPauseGame ? "Tips" : null;
    protected override bool IsOneOff => true;

    public void Show(string tip, string? title, Action? onClosed, bool isPauseGame)
    {
        (this.onClosed, this.isPauseGame) = (onClosed, isPauseGame);
        desText.Text = tip;
        titleText.Text = string.IsNullOrEmpty(title) ? GameTools.GetTranslation("提示") : title;
        // Comes after isPauseGame is stored, since opening reads PauseHolder, which is null until
        // then, and would take no pause.
        Open();
    }

    public override void Close()
    {
        base.Close();
        Log.Guard(onClosed);
    }
}

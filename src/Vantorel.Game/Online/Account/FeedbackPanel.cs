namespace Vantorel.Game.Online;

/// <summary>Mails what the player types to the makers. The text stays until a server has taken it.</summary>
public sealed class FeedbackPanel : Panel
{
    protected override string PauseHolder => "Feedback";
    const int ShortestText = 6;

    public required TextField input;

    /// <summary>Unusable while a mail is on its way.</summary>
    public required Button sendButton;

    /// <summary>Says that no mail can be sent, where the settings name no account.</summary>
    public required SceneObject unsendable;

    static UiManager Ui => UiManager.Instance;

    public void SendEmail()
    {
        var (text, player) = (input.Text, GameDataManager.playerData);
        if (string.IsNullOrWhiteSpace(text) || text.Length < ShortestText)
        {
            Ui.ShowLittleFloatText(GameTools.GetTranslation("内容太短，请至少输入6个字"));
            return;
        }
        sendButton.Interactable = input.Interactable = false;
        var body = $"反馈内容:\n{text}\n来自玩家: {player.playerName}\n玩家id: {player.playerId}"; // not translated
        Scheduler.When(GameTools.SendEmail("《Vantorel》反馈", body), Report, Owner); // not translated
    }

    // Said before the player has typed a whole message for nothing; else the field takes the keys at once.
    protected override void OnShown()
    {
        if (GameTools.MailSettingsFault() is not { } fault)
        {
            input.TakeKeys();
            return;
        }

        Log.Warning($"feedback cannot be sent: {fault}");
        unsendable.SetActive(true);
        sendButton.Interactable = input.Interactable = false;
    }

    void Report(Task sending)
    {
        sendButton.Interactable = input.Interactable = true;
        if (!sending.IsCompletedSuccessfully)
        {
            Ui.ShowTips(GameTools.GetTranslation("邮件未能发送，你输入的内容已保留"));
            return;
        }
        input.Text = "";
        Ui.ShowLittleFloatText(GameTools.GetTranslation("发送完毕"));
    }
}

using System.Globalization;

namespace Vantorel.Game.Online;

/// <summary>Moves the save to another device through the cloud. This file holds the views and the transfer code.</summary>
public sealed partial class TransferGameDataPanel : Panel
{
    protected override string PauseHolder => "TransferGameData";
    const int TailDigits = 6;
    const float PollSeconds = 0.2f;
    const float LoginSeconds = 5;
    const float TransferSeconds = 10;

    public required SceneObject defalutPanel;
    public required SceneObject senderPanel;
    public required SceneObject reciverPanel;
    public required Label senderIdText;
    public required TextField reciverIdInput;
    public required SceneObject waitUi;
    public required Label waitText;
    public required SceneObject sendButton;
    public required SceneObject copyButton;

    /// <summary>The player id in the code that was typed.</summary>
    public string senderId = "";
    public string netGameDataStr = "";

    Routine? waiting;

    static PlayFabManager Cloud => PlayFabManager.Instance;

    public void OpenPanel() => Tell("转移的存档使用相同的玩家Id，请勿泄漏给他人", Open);

    public void Init()
    {
        waitUi.SetActive(false);
        ShowOnly(defalutPanel);
    }

    /// <summary>The player id in fewer characters. It hides nothing: the code is as secret as the id.</summary>
    public static string EncryptPlayerId() => Encode(Cloud.playerId);

    /// <summary>
    /// The player id; empty when the text is no code that an id makes, which is how most typing errors show. Case and
    /// the blanks round it do not matter.
    /// </summary>
    public static string DecryptPlayerId(string input)
    {
        var code = input.Trim().ToUpperInvariant();
        if (
            code is [.. var digits, >= '1' and <= '5' and var last]
            && last - '0' is var tailLength
            && tailLength < digits.Length
            && TryReadHex(digits[..^tailLength], out var head)
            && TryReadHex(digits[^tailLength..], out var tail)
            && $"{head}{tail:D6}" is var playerId
            && Encode(playerId) == code
        )
            return playerId;

        Log.Debug("The transfer code does not decode.");
        return "";
    }

    protected override void OnShown()
    {
        GameDataManager.SuspendSaving();
        Init();
    }

    protected override void OnHidden()
    {
        Cloud.onUpLoadLocalGameDataStr = null;
        EndReceiving();
        GameDataManager.isStopSaveToFile = GameDataManager.HasLoadFailed;
    }

    // The tail is below a million, so it takes 1 to 5 hexadecimal digits.
    static string Encode(string playerId)
    {
        var tail = $"{long.Parse(playerId[^TailDigits..], CultureInfo.InvariantCulture):X}";
        return $"{long.Parse(playerId[..^TailDigits], CultureInfo.InvariantCulture):X}{tail}{tail.Length}";
    }

    static bool TryReadHex(string digits, out long number) =>
        long.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out number) && number >= 0;

    static void Tell(string source, Action? onClosed = null) =>
        UiManager.Instance.ShowTips(GameTools.GetTranslation(source), onClosed: onClosed);

    static void Mention(string source) => UiManager.Instance.ShowLittleFloatText(GameTools.GetTranslation(source));

    /// <summary>Ends at the first poll at which the condition holds, or when the time is up.</summary>
    static IEnumerable<Wait> Poll(float seconds, Func<bool>? until = null)
    {
        for (var polls = (int)MathF.Round(seconds / PollSeconds); polls > 0; polls--)
        {
            yield return Wait.RealSeconds(PollSeconds);
            if (until?.Invoke() == true)
                yield break;
        }
    }

    void ShowOnly(SceneObject view)
    {
        foreach (var each in new[] { defalutPanel, senderPanel, reciverPanel })
            each.SetActive(each == view);
    }

    void ShowWait(string source)
    {
        waitText.Source = source;
        waitUi.SetActive(true);
    }

    void EndWait(string outcome)
    {
        waiting?.Stop();
        waitUi.SetActive(false);
        Mention(outcome);
    }

    void GiveUp(string source)
    {
        Tell(source);
        Init();
    }
}

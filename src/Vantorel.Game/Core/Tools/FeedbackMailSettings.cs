namespace Vantorel.Game.Core;

/// <summary>The account that feedback is sent from. It is never shown or logged.</summary>
public sealed class FeedbackMailSettings
{
    public string smtpHost { get; set; } = "";
    public int smtpPort { get; set; } = 25;
    public string senderAddress { get; set; } = "";
    public string senderPassword { get; set; } = "";
    public string recipientAddress { get; set; } = "";
}

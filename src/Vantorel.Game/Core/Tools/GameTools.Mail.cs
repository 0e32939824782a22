using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Vantorel.Game.Core;

public static partial class GameTools
{
    static readonly TimeSpan mailTimeLimit = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Sends a feedback mail in the background. The task succeeds only once the server has accepted the mail; wait
    /// for it with <see cref="Scheduler.When"/>.
    /// </summary>
    public static Task SendEmail(string title, string text)
    {
        var settings = AppSettings.Current.FeedbackMail;
        var sending = Task.Run(() => Deliver(settings, title, text));
        Scheduler.When(
            sending,
            sent => Log.Debug(sent.IsCompletedSuccessfully ? "send email success" : "send email failed")
        );
        return sending;
    }

    static async Task Deliver(FeedbackMailSettings settings, string title, string text)
    {
        using var message = new MimeMessage
        {
            Subject = title,
            Body = new TextPart("plain") { Text = text },
        };
        message.From.Add(MailboxAddress.Parse(settings.senderAddress));
        message.To.Add(MailboxAddress.Parse(settings.recipientAddress));

        using var limit = new CancellationTokenSource(mailTimeLimit);
        using var client = new SmtpClient();
        await client.ConnectAsync(settings.smtpHost, settings.smtpPort, SecureSocketOptions.StartTls, limit.Token);
        await client.AuthenticateAsync(settings.senderAddress, settings.senderPassword, limit.Token);
        await client.SendAsync(new SmtpSendRequest(message), limit.Token);
    }
}

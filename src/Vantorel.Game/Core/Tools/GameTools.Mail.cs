using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Vantorel.Game.Core;

public static partial class GameTools
{
    /// <summary>
    /// Sends a feedback mail in the background. The task succeeds only once the server has accepted the mail; wait
    /// for it with <see cref="Scheduler.When"/>.
    /// </summary>
    public static Task SendEmail(string title, string text)
    {
        var settings = AppSettings.Current.FeedbackMail;

        // A mail takes many more round trips than a request does.
        var timeLimit = 2 * Web.TimeLimit;
        var sending = Task.Run(() => Deliver(settings, title, text, timeLimit));
        Scheduler.When(sending, LogMailOutcome);
        return sending;
    }

    // Only the kind of a failure, whose message may quote the account.
    static void LogMailOutcome(Task sending)
    {
        if (sending.IsCompletedSuccessfully)
            Log.Debug("send email success");
        else
            Log.Warning($"send email failed: {sending.Exception?.InnerException?.GetType().Name ?? "TimedOut"}");
    }

    static async Task Deliver(FeedbackMailSettings settings, string title, string text, TimeSpan timeLimit)
    {
        using var message = new MimeMessage
        {
            Subject = title,
            Body = new TextPart("plain") { Text = text },
        };
        message.From.Add(MailboxAddress.Parse(settings.senderAddress));
        message.To.Add(MailboxAddress.Parse(settings.recipientAddress));

        using var limit = new CancellationTokenSource(timeLimit);
        using var client = new SmtpClient();
        await client.ConnectAsync(settings.smtpHost, settings.smtpPort, SecureSocketOptions.StartTls, limit.Token);
        await client.AuthenticateAsync(settings.senderAddress, settings.senderPassword, limit.Token);
        await client.SendAsync(new SmtpSendRequest(message), limit.Token);
    }
}

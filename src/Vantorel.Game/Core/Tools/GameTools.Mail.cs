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
        var fault = MailSettingsFault();
        var sending = Task.Run(() => Deliver(settings, fault, title, text, timeLimit));
        Scheduler.When(sending, LogMailOutcome);
        return sending;
    }

    /// <summary>What keeps a feedback mail from being sent, before any server is asked: null when nothing does.</summary>
    public static string? MailSettingsFault()
    {
        var settings = AppSettings.Current.FeedbackMail;
        (string Name, bool IsSound)[] needed =
        [
            (nameof(settings.smtpHost), !string.IsNullOrWhiteSpace(settings.smtpHost)),
            (nameof(settings.senderAddress), Address(settings.senderAddress) is not null),
            (nameof(settings.senderPassword), settings.senderPassword is not ""),
            (nameof(settings.recipientAddress), Address(settings.recipientAddress) is not null),
        ];
        var faulty = needed.Where(setting => !setting.IsSound).Select(setting => setting.Name).ToList();
        return faulty is []
            ? null
            : $"unset or malformed: {string.Join(", ", faulty.Select(name => $"{nameof(AppSettings.FeedbackMail)}:{name}"))}";
    }

    // Only the kind of a failure, whose message may quote the account, or the names of the settings that are missing.
    static void LogMailOutcome(Task sending)
    {
        if (sending.IsCompletedSuccessfully)
            Log.Debug("send email success");
        else if (sending.Exception?.InnerException is UnsetMailSettings unset)
            Log.Warning($"send email failed: {unset.Message}");
        else
            Log.Warning($"send email failed: {sending.Exception?.InnerException?.GetType().Name ?? "TimedOut"}");
    }

    static async Task Deliver(
        FeedbackMailSettings settings,
        string? fault,
        string title,
        string text,
        TimeSpan timeLimit
    )
    {
        if (fault is not null)
            throw new UnsetMailSettings(fault);

        var (sender, recipient) = (Address(settings.senderAddress), Address(settings.recipientAddress));

        using var message = new MimeMessage
        {
            Subject = title,
            Body = new TextPart("plain") { Text = text },
        };
        message.From.Add(sender!);
        message.To.Add(recipient!);

        using var limit = new CancellationTokenSource(timeLimit);
        using var client = new SmtpClient();
        try
        {
            await client.ConnectAsync(settings.smtpHost, settings.smtpPort, SecureSocketOptions.StartTls, limit.Token);
            await client.AuthenticateAsync(settings.senderAddress, settings.senderPassword, limit.Token);
            await client.SendAsync(new SmtpSendRequest(message), limit.Token);
        }
        finally
        {
            // Says goodbye, also after a refusal, rather than leave the server to notice the silence.
            if (client.IsConnected)
                await client.DisconnectAsync(quit: true, limit.Token);
        }
    }

    static MailboxAddress? Address(string text) => MailboxAddress.TryParse(text, out var address) ? address : null;

    sealed class UnsetMailSettings(string message) : Exception(message);
}

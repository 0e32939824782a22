/*
 * Drives the feedback panel through a test player against test mail servers, and checks what the
 * player is told, what the server received and what reaches the log. Send types a text, clicks and
 * waits until the send button can be clicked again, so the asserts after it look at a finished
 * attempt. The mail account comes from AppSettings, which a server's Configure fills either while
 * a new game is set up or, through AppSettings.Current, under a running one.
 */
namespace Vantorel.Tests.Game.Online;

public sealed class FeedbackTests
{
    const string Typed = "The 树 fell twice";
    const string Field = "FeedbackPanel/Popup/Input";
    const string Failed = "邮件未能发送，你输入的内容已保留";
    const string NoAccount = "未设置反馈邮箱，暂时无法发送反馈。";

    [Fact]
    public void Sent_shows_only_once_the_server_has_accepted_the_mail()
    {
        using var rejecting = new MailServer(MailServer.Trusted) { RejectsMail = true };
        using var server = new MailServer(MailServer.Trusted);
        using var player = TestPlayer.NewGame(rejecting.Configure);
        player.FollowLink("意见反馈");

        // Five characters are one short of the six that the message asks for, so the text stays in
        // the field and no login is tried: the password count is still 0.
        Send(player, "Short");
        Assert.True(player.Sees("内容太短，请至少输入6个字"));
        Assert.Equal(("Short", 0), (TextOf(player), rejecting.PasswordsSeen.Count));

        Send(player, Typed);
        // One password seen proves that the login went through and only the mail was refused, so
        // the failure shown comes from that late step.
        Assert.Equal([MailServer.Password], rejecting.PasswordsSeen);
        Assert.Equal((true, false, Typed), (player.Sees(Failed), player.Sees("发送完毕"), TextOf(player)));

        // The account is swapped under the running game, so the next attempt has to read the
        // settings anew to reach the accepting server.
        server.Configure(AppSettings.Current);
        player.CloseMessages();
        Send(player, Typed);
        player.WaitUntil(() => player.Sees("发送完毕"));

        var (mail, sender) = (Assert.Single(server.Accepted), GameDataManager.playerData);
        Assert.Equal(("《Vantorel》反馈", "makers@example.test"), (mail.Subject, $"{mail.To}"));
        Assert.Equal(
            $"反馈内容:\n{Typed}\n来自玩家: {sender.playerName}\n玩家id: {sender.playerId}",
            mail.TextBody!.ReplaceLineEndings("\n").TrimEnd()
        );
        Assert.False(player.HasLogged(MailServer.Password));
    }

    [Theory]
    [InlineData(false, "发送完毕")]
    [InlineData(true, Failed)]
    public void The_client_says_goodbye_whether_or_not_the_mail_was_taken(bool rejects, string told)
    {
        using var server = new ScriptedMailServer { RejectsMail = rejects };
        using var player = TestPlayer.NewGame(server.Configure);
        player.FollowLink("意见反馈");

        Send(player, Typed);

        Assert.True(player.Sees(told));
        // Counted from zero, so DATA has to be the seventh command. A command added or dropped
        // before it breaks this assert.
        Assert.Equal(("DATA", "QUIT"), (server.Commands.ElementAt(6), server.Commands.Last()));
    }

    [Fact]
    public void No_password_goes_to_a_server_without_a_sound_certificate()
    {
        using var player = TestPlayer.NewGame();
        // The null entry stands for a server with no certificate. One player serves the three
        // passes, so each pass ends by closing the messages and the panel; a failure message left
        // open would satisfy the next pass.
        foreach (var certificate in new[] { null, MailServer.Untrusted, MailServer.TrustedForAnotherHost })
        {
            using var server = new MailServer(certificate);
            server.Configure(AppSettings.Current);
            player.FollowLink("意见反馈");

            Send(player, Typed);

            Assert.True(player.Sees(Failed));
            Assert.Empty(server.PasswordsSeen);
            player.CloseMessages();
            player.Close();
        }
    }

    [Theory]
    [InlineData(
        "",
        "",
        "smtpHost, FeedbackMail:senderAddress, FeedbackMail:senderPassword, FeedbackMail:recipientAddress"
    )]
    [InlineData("127.0.0.1", "makers@example.test", "senderAddress, FeedbackMail:senderPassword")]
    public void With_no_account_the_panel_says_at_once_that_nothing_can_be_sent_and_the_log_says_what_is_missing(
        string host,
        string recipient,
        string missing
    )
    {
        using var player = TestPlayer.NewGame(settings =>
            (settings.FeedbackMail.smtpHost, settings.FeedbackMail.recipientAddress) = (host, recipient)
        );
        player.FollowLink("意见反馈");

        Assert.True(player.Sees(NoAccount));
        Assert.False(player.CanClick(Field) || player.CanClickButton("发送"));
        // The prefix already holds the first "FeedbackMail:", which is why the expected lists
        // start with a bare key. With host and recipient given, only the two sender keys are
        // listed.
        Assert.True(player.HasLogged($"unset or malformed: FeedbackMail:{missing}"));
    }

    static string TextOf(TestPlayer player) => player.Shown(Field)!.Require<TextField>().Text;

    static void Send(TestPlayer player, string text)
    {
        player.Retype(Field, text);
        player.ClickButton("发送");
        player.AwaitNetwork(() => player.Ui.feedbackPanel.sendButton.Interactable);
    }
}

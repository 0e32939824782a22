/*
 * Builds the save transfer dialog from three views and a waiting curtain, stacked in one area. The
 * first view leads either to the sender, which uploads the save and shows its id, or to the
 * receiver, which takes an id and fetches a save. Build only makes the parts and connects each
 * button to a method of TransferGameDataPanel, so the switching between views happens there.
 */
namespace Vantorel.Content.Screens;

public static class TransferScreen
{
    /// <summary>
    /// One fixed height for all views keeps the dialog from changing size when they are switched.
    /// </summary>
    const float ViewHeight = 450;

    public static SceneObject Build()
    {
        var choice = Directions(out var toSender, out var toReceiver);
        var sender = Sender(out var code, out var upload, out var copy, out var backFromSender);
        var receiver = Receiver(out var input, out var download, out var backFromReceiver);
        var wait = Curtain(out var waitText);
        // The copy button is hidden as it is handed over, so the sender's view starts with the
        // upload button alone. The panel holds both and can swap them.
        var panel = new TransferGameDataPanel
        {
            defalutPanel = choice,
            senderPanel = sender,
            reciverPanel = receiver,
            senderIdText = code,
            reciverIdInput = input,
            waitUi = wait,
            waitText = waitText,
            sendButton = upload,
            copyButton = copy.Hidden(),
        };
        toSender.Does(panel.OnOpenSenderPanelButtonClick);
        toReceiver.Does(panel.OnOpenReciverPanelButtonClick);
        upload.Does(panel.OnSendButtonClick);
        copy.Does(panel.OnCopyButtonClick);
        download.Does(panel.OnGetNetDataButtonClick);
        // Init is also the way back from both views, so it runs again on each return and has to
        // cope with repeated calls.
        backFromSender.Does(panel.Init);
        backFromReceiver.Does(panel.Init);
        // Later children lie over earlier ones, so the curtain has to stay last to cover the
        // views.
        var views = Stack("Views", choice, sender, receiver, wait).Sized(Length.Fill, ViewHeight);
        return Dialog("转移存档", views).With(panel).AsFixedPanel("TransferPanel");
    }

    static SceneObject Directions(out SceneObject toSender, out SceneObject toReceiver) =>
        Step(
            "Choice",
            "把存档从一台设备转移到另一台设备。",
            PrimaryButton("Send", "发送存档").As(out toSender),
            SecondaryButton("Receive", "接收存档").As(out toReceiver)
        );

    /// <summary>
    /// Upload and copy are stacked in the same half of the button pair, so only one of them should
    /// be visible at a time.
    /// </summary>
    static SceneObject Sender(out Label code, out SceneObject upload, out SceneObject copy, out SceneObject back) =>
        Step(
            "Sender",
            "上传存档，然后在新设备上输入存档Id。",
            Well(Text("Code", size: 48).Wide(Length.Fill).As(out code)),
            ButtonPair(
                BackButton().As(out back),
                Stack(
                    "Main",
                    PrimaryButton("Upload", "上传存档").Wide(Length.Fill).As(out upload),
                    PrimaryButton("Copy", "复制").Wide(Length.Fill).As(out copy)
                )
            )
        );

    static SceneObject Receiver(out TextField input, out SceneObject download, out SceneObject back) =>
        Step(
            "Receiver",
            "收到的存档将替换本设备上的存档。",
            InputField("Code", "请输入存档Id").As(out input),
            ButtonPair(BackButton().As(out back), PrimaryButton("Download", "获取存档").As(out download))
        );

    /// <summary>Covers whichever view is shown, and takes its clicks, while the cloud is at work.</summary>
    static SceneObject Curtain(out Label waitText) =>
        Plate("Wait", Theme.Cream, 0, Busy("Busy", null, out waitText))
            .Filling()
            .Inset(new(-48, 0))
            .Floating()
            .CatchingPointer();

    /// <summary>
    /// Puts the explanation ahead of the controls, so each view begins with a line on what it does.
    /// </summary>
    static SceneObject Step(string name, string explanation, params IEnumerable<SceneObject> content) =>
        View(name, [Paragraph("Des", explanation), .. content]);
}

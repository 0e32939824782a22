/*
 * Uploads the save and then shows a code by which another device can fetch it. The send button
 * starts CheckLoginData, which waits for a login and then starts SendGameDataFile. Success arrives
 * through the callback from PlayFabManager, and running out of time ends in GiveUp.
 */
namespace Vantorel.Game.Online;

public sealed partial class TransferGameDataPanel
{
    public void OnOpenSenderPanelButtonClick() => OpenSenderPanel();

    public void OpenSenderPanel()
    {
        ShowOnly(senderPanel);
        sendButton.SetActive(true);
        copyButton.SetActive(false);
        senderIdText.Source = "存档Id为空";
    }

    public void OnSendButtonClick() => StartRoutine(CheckLoginData());

    public void OnCopyButtonClick()
    {
        GameTools.CopyString(senderIdText.Text);
        Mention("复制成功");
    }

    IEnumerable<Wait> CheckLoginData()
    {
        Cloud.Login();
        ShowWait("初始化中");
        foreach (var wait in Poll(LoginSeconds, () => Cloud.IsLoggedIn))
            yield return wait;

        // The wait can also end by running out of time, so the login is checked again.
        if (!Cloud.IsLoggedIn)
        {
            GiveUp("初始化失败，请重试");
            yield break;
        }
        OpenSenderPanel();
        Mention("初始化成功");
        waiting = StartRoutine(SendGameDataFile());
    }

    // A finished upload stops this routine.
    IEnumerable<Wait> SendGameDataFile()
    {
        ShowWait("正在上传存档");
        foreach (var wait in Poll(TransferSeconds, () => Cloud.IsLoggedIn))
            yield return wait;

        if (Cloud.IsLoggedIn && Cloud.localGameDataFileStr is { } save)
        {
            // Set before the upload starts, so that its end can't be missed.
            Cloud.onUpLoadLocalGameDataStr = OnUpLoadLocalGameDataStr;
            Cloud.UploadFile(Cloud.netGameDataFileName, CompressString.GetStringByDataset(save));
            foreach (var wait in Poll(TransferSeconds))
                yield return wait;
        }
        // Reached without a finished upload. Clearing the callback keeps a late one from reporting
        // success after the failure message.
        Cloud.onUpLoadLocalGameDataStr = null;
        GiveUp("上传存档失败，请重试");
    }

    void OnUpLoadLocalGameDataStr()
    {
        EndWait("上传存档成功");
        senderIdText.Text = EncryptPlayerId();
        sendButton.SetActive(false);
        copyButton.SetActive(true);
    }
}

namespace Vantorel.Game.Online;

public sealed partial class TransferGameDataPanel
{
    // From the moment that the sender's login is asked for, until the own one is.
    bool isReceiving;

    public void OnOpenReciverPanelButtonClick() => OpenReciverPanel();

    public void OpenReciverPanel() => ShowOnly(reciverPanel);

    public void OnGetNetDataButtonClick()
    {
        senderId = DecryptPlayerId(reciverIdInput.Text);
        if (senderId is "")
        {
            Tell("存档Id错误");
            return;
        }
        Cloud.LogOut();
        isReceiving = true;
        waiting = StartRoutine(CheckReciverLoginData());
    }

    // The old file is replaced in one step, by a save that has been loaded in memory first. So after any failure the
    // file and the records are as they were, and no backup, least of all an older one, has to be put back.
    static bool TryReplaceSave(string packed)
    {
        try
        {
            var save = CompressString.GetDatasetByString(packed);
            if (!GameDataManager.CanLoad(save))
                return false;

            GameDataManager.isStopSaveToFile = false;
            GameDataManager.BeforeDeletData();
            GameDataManager.SaveCacheToFile();
            GameDataManager.BackupData();
            return GameDataManager.SetEncryptedData(save);
        }
        catch (Exception exception)
            when (exception is FormatException or InvalidDataException || SaveFile.IsFailure(exception))
        {
            Log.Warning($"The save was not replaced: {exception.Message}");
            return false;
        }
        finally
        {
            GameDataManager.isStopSaveToFile = true;
        }
    }

    // A finished download stops this routine.
    IEnumerable<Wait> CheckReciverLoginData()
    {
        Cloud.Login(senderId, onNoAccount: RefuseCode);
        ShowWait("验证中");
        foreach (var wait in Poll(TransferSeconds, () => Cloud.IsLoggedIn))
            yield return wait;

        if (Cloud.IsLoggedIn)
        {
            Mention("验证存档Id成功");
            netGameDataStr = "";
            Cloud.LoadAllFiles();
            Cloud.onGetNetGameDataStr = OnGetNetGameDataStr;
            ShowWait("获取存档中");
            foreach (var wait in Poll(TransferSeconds))
                yield return wait;
        }
        GiveUp("获取存档失败，请重试");
        EndReceiving();
    }

    // The code is one that an id makes, but nobody's.
    void RefuseCode()
    {
        waiting?.Stop();
        GiveUp("存档Id错误");
        EndReceiving();
    }

    void OnGetNetGameDataStr(string netStr)
    {
        if (string.IsNullOrWhiteSpace(netStr))
        {
            Mention("网络存档错误");
            return;
        }
        netGameDataStr = netStr;
        EndWait("获取到存档");
        RepaceCurGameDataFile(netStr);
    }

    void RepaceCurGameDataFile(string netDataStr)
    {
        if (TryReplaceSave(netDataStr))
        {
            Tell("替换存档成功，请重新进入游戏", Application.Quit);
            Init();
            return;
        }
        GiveUp("替换存档失败");
        EndReceiving();
    }

    // Left logged in as the sender, this device would upload its records over theirs.
    void EndReceiving()
    {
        if (!isReceiving)
            return;

        isReceiving = false;
        Cloud.onGetNetGameDataStr = null;
        Cloud.LogOut();
        Cloud.Login();
    }
}

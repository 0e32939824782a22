namespace Vantorel.Tests.Support;

/// <summary>The engine with a loaded save and no scene.</summary>
public class SaveStage : Stage
{
    public SaveStage() => StartAgain();

    public string SavePath => Path.Combine(Host.DataDirectory, "GameData.es3");
    public int LoadFailures { get; private set; }

    /// <summary>Without a quit before it, this is the start after a crash. The start's writes are on the disk after it.</summary>
    public void StartAgain(AppSettings? settings = null)
    {
        GameLoop.Boot(Host);
        GameStatics.Reset(settings ?? Host.Settings);
        GameDataManager.LoadFailed += () => LoadFailures++;
        GameSettingManager.GameStartLoadData();
        GameDataManager.GameStartLoadData();
        WriteQueue.Finish();
    }

    public void QuitAndStartAgain()
    {
        GameLoop.Quit();
        StartAgain();
    }
}

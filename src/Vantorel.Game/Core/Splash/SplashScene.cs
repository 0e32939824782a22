namespace Vantorel.Game.Core;

/// <summary>Loads the next scene, and lets it in once it is ready, two seconds have passed and every flag is raised.</summary>
public abstract class SplashScene : Behaviour
{
    const float ShortestShowing = 2;

    public required UiGroup canvasGroup;
    public string nextSceneName = Addresses.MainScene;
    public List<bool> waitFlags = [];

    /// <summary>The clock that the two seconds are measured by.</summary>
    protected abstract float Now { get; }

    public void SetWaitFlagTrue(int index)
    {
        if (index >= 0 && index < waitFlags.Count)
            waitFlags[index] = true;
        else
            Log.Error("waitflag index error");
    }

    public bool CheckWaitFlags() => !waitFlags.Contains(false);

    public IEnumerable<Wait> LoadMainScene()
    {
        var earliest = Now + ShortestShowing;
        yield return Wait.Frame;

        var load = Scene.LoadInBackground(nextSceneName);
        yield return Wait.Until(() => Now >= earliest && load.Progress >= SceneLoad.ReadyProgress && CheckWaitFlags());
        HandOver(load);
    }

    protected abstract void HandOver(SceneLoad load);

    protected override void OnStart() => StartRoutine(LoadMainScene());
}

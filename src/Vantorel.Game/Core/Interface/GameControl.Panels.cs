namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    /// <summary>
    /// Spawns a one-off panel without waiting for its asset, and opens it. While the asset loads the game stands still
    /// and takes no clicks under the holder given; from the opening on the panel holds its own pause.
    /// </summary>
    static void OpenOneOffPanel<T>(string address, string loadingHolder, Action<T> open)
        where T : Panel
    {
        GameTools.GamePause(loadingHolder);
        Ui.StopTouch(loadingHolder);
        AssetLibrary.SpawnAsync(address, Ui.tipsRoot, Opened);

        void Opened(SceneObject spawned)
        {
            open(spawned.Require<T>());
            Ui.ResumeTouch(loadingHolder);
            GameTools.GameResume(loadingHolder);
        }
    }
}

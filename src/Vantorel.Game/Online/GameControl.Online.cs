/*
 * Starts the cloud login, redraws the online count when the language changes, and runs
 * StopCheatIfTuned every second.
 */
namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    public AppUpdateChecker appUpdateChecker = null!;

    void GoOnline()
    {
        PlayFabManager.Instance.FirstLogin();
        Localiser.LanguageChanged += RefreshOnlineText;
        RefreshOnlineText();
        Repeat(1, 1, StopCheatIfTuned);
    }
}

/*
 * Carries the robot from its death to its return home. Touch is held back while it dies, then the
 * death window opens over a paused game, and its answer decides whether health is refilled before
 * the home island starts.
 */
namespace Vantorel.Game.Characters;

public sealed partial class Robot
{
    const string DieHolder = "Die";
    const float DyingSeconds = 1.75f;

    public void OnDead()
    {
        (weaponTimeTemp, isRecover) = (0, false);
        UiManager.Instance.StopTouch(DieHolder);
        var dying = After(DyingSeconds, ShowDieUi);
        GlobalMessageEventManager.sendToReceivers(Messages.CloseAllPanel);

        // A window that pauses the game meanwhile must be closable, or the wait above would never end.
        After(Wait.Until(() => GameTools.IsPause || !dying.IsRunning), () => UiManager.Instance.ResumeTouch(DieHolder));
    }

    public void ShowDieUi()
    {
        UiManager.Instance.ResumeTouch(DieHolder);
        GameTools.GamePause(DieHolder);
        AssetLibrary.Spawn(Addresses.DieUi, UiManager.Instance.tipsRoot).Require<DieUi>().onClosed = ReturnHome;
    }

    void ReturnHome(bool isRevived)
    {
        // The robot is dead by now, so without isForceAdd AddHp would return at once and restore
        // nothing.
        if (isRevived)
            AddHp(playerData.GetMaxHp(), isSaveDelay: false, isForceAdd: true);
        IslandTile.curSelectedMapIndex = IslandIndex.BirthPlace;
        GameControl.Instance.StartGame(IslandIndex.BirthPlace);
        GameTools.GameResume(DieHolder);
    }
}

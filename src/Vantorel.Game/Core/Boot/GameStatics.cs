/*
 * Puts static state back to its starting values in four groups, run by Reset before a new boot.
 * Singletons become null and have to be set again, as GameControl does in OnWake, so nothing may
 * use them in between. A new static whose value must not reach the next boot needs a reset here
 * too.
 */
namespace Vantorel.Game.Core;

/// <summary>The one place where the game's process-wide state is reset, so that one process can boot it again.</summary>
public static class GameStatics
{
    public static void Reset(AppSettings settings)
    {
        // Set first, so that a reset below that reads AppSettings.Current finds the new settings.
        AppSettings.Current = settings;
        ResetCore();
        ResetWorld();
        ResetCharacters();
        ResetOnline();
    }

    static void ResetCore()
    {
        GameSettingManager.Reset();
        GameDataManager.Reset();
        GameTools.Reset();
        // Defines the contacts anew rather than clearing them.
        Layers.DefineContacts();
        ObjectPoolManager.Reset();
        GameControl.Instance = null!;
        UiManager.Instance = null!;
        SoundManager.Instance = null;
        GlobalMessageEventManager.instance = null;
        RedPoint.redPoints.Clear();
        GuideDirrectionArrow.curGuideArrowList.Clear();
        ScreenHint.upHints.Clear();
    }

    static void ResetWorld()
    {
        WorldGrid.Reset();
        VisableTower.Instance = null;
        FarmControl.Instance = null;
        Interaction.curInteraction = null;
    }

    static void ResetCharacters()
    {
        Bullet.id = 0;
        Bow.Reset();
        MathParabola.Reset();
        HumanGround.handles.Clear();
        Civilian.Reset();
        AttackHuman.Reset();
        HumanBattle.Instance = null;
    }

    static void ResetOnline()
    {
        Web.Close();
        NetworkTime.Reset();
        AdsManager.Reset();
        PlayFabManager.Instance = null!;
        LeaderBoard.Instance = null!;
        GetOnlinePlayerCount.Instance = null!;
        CheckPromocode.Instance = null!;
    }
}

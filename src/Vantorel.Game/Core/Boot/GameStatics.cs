namespace Vantorel.Game.Core;

/// <summary>The one place where the game's process-wide state is reset, so that one process can boot it again.</summary>
public static class GameStatics
{
    public static void Reset(AppSettings settings)
    {
        AppSettings.Current = settings;
        GameSettingManager.Reset();
        GameDataManager.Reset();
        Layers.DefineContacts();
        ObjectPoolManager.Reset();
        Bow.Reset();
        AttackHuman.Reset();
        Bullet.id = 0;
        HumanBattle.Instance = null;
        MathParabola.Reset();
        GlobalMessageEventManager.instance = null;
        SoundManager.Instance = null;
        GameTools.Reset();
        GameControl.Instance = null!;
        UiManager.Instance = null!;
        RedPoint.redPoints.Clear();
        HumanGround.handles.Clear();
        Civilian.Reset();
        FarmControl.Instance = null;
        WorldGrid.Reset();
        VisableTower.Instance = null;
        Interaction.curInteraction = null;
        GuideDirrectionArrow.curGuideArrowList.Clear();
        AdsManager.Reset();
        Web.Close();
        NetworkTime.Reset();
        PlayFabManager.Instance = null!;
        LeaderBoard.Instance = null!;
        GetOnlinePlayerCount.Instance = null!;
        CheckPromocode.Instance = null!;
    }
}

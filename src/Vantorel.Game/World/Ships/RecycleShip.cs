namespace Vantorel.Game.World;

/// <summary>Stays away until the player is ready for it, and announces itself the first time.</summary>
public sealed class RecycleShip : Behaviour
{
    public const int recycleLevel = 5;

    const float ArriveDistance = 6;

    public required SceneObject guideArrowPosition;

    public static bool IsWelcome => GameDataManager.playerData.level >= recycleLevel;

    protected override void OnStart()
    {
        Owner.SetActive(IsWelcome);
        if (!IsWelcome || GameDataManager.guide.isFirstRecycle)
            return;

        UiManager.Instance.ShowTips(GameTools.GetTranslation("有新邻居到达"));
        GameControl.Instance.SetGuideDirectionArrow(true, guideArrowPosition, null, ArriveDistance);
        GameControl.MarkGuide(guide => guide.isFirstRecycle = true);
    }
}

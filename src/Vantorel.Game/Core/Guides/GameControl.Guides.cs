namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    /// <summary>Raises a flag of the guide record for good: <c>MarkGuide(guide => guide.firstTips = true)</c>.</summary>
    public static void MarkGuide(Action<Guide> raise)
    {
        raise(GameDataManager.guide);
        GameDataManager.SaveGuide();
    }

    /// <summary>Leads the robot to a target of the current island, if <paramref name="isSet"/>.</summary>
    public void SetGuideDirectionArrow(
        bool isSet,
        SceneObject arriveTarget,
        Action? onArrived,
        float arrowDistance = GuideDirrectionArrow.DefaultArriveDistance
    )
    {
        if (!isSet)
            return;

        var arrow = AssetLibrary
            .Spawn(Addresses.GuideDirectionArrow, curIsland?.Owner, playerRobot.Owner.Position)
            .Require<GuideDirrectionArrow>();
        (arrow.followTarget, arrow.arriveTarget) = (playerRobot.Owner, arriveTarget);
        (arrow.onArrived, arrow.arriveDistance) = (onArrived, arrowDistance);
    }

    /// <summary>States the goal on every arrival, until the message has been closed once.</summary>
    public static void ShowFirstGuide()
    {
        if (GameDataManager.guide.firstTips)
            return;

        Ui.ShowTips(
            GameTools.GetTranslation("收集资源，开拓地图"),
            GameTools.GetTranslation("目标"),
            () => MarkGuide(guide => guide.firstTips = true)
        );
    }
}

/*
 * Holds the player's robot, places it on the current island, and turns whichever camera is in
 * view.
 */
namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    public Robot playerRobot = null!;

    /// <summary>Turns the farm's camera instead while that one shows.</summary>
    public void RotateRobotCamera(bool isRotate)
    {
        var isFarmInView = FarmControl.Instance is { farmerCamera.IsActive: true };
        // Both cameras are told on every call, so the one out of view gets false even while
        // isRotate is true.
        FarmControl.Instance?.CameraRotate(isRotate && isFarmInView);
        playerRobot.creatureController.CameraRotate(isRotate && !isFarmInView);
    }

    void PlaceRobot()
    {
        (playerRobot.birthPlace, playerRobot.birthRotation) = (
            curIsland!.PlayerBirthPlace,
            curIsland.PlayerBirthRotation
        );
        playerRobot.Init();
        playerRobot.Owner.SetActive(true);
    }
}

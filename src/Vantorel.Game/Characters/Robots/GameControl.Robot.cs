namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    public Robot playerRobot = null!;

    public void RotateRobotCamera(bool isRotate) => playerRobot.creatureController.CameraRotate(isRotate);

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

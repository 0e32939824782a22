namespace Vantorel.Content.Scenes;

/// <summary>The main scene's eye, and the point of view that it takes on an island.</summary>
public static class Cameras
{
    public const string RobotCameraName = "RobotCamera";
    public const string MapCameraName = "MapCamera";
    public const string BattleCameraName = "BattleCamera";

    /// <summary>The map, a battle and the island are never shown together, so a glide between them would cross empty sea.</summary>
    public static CameraBlends Blends() =>
        new(
            new(MapCameraName, null, 0),
            new(null, MapCameraName, 0),
            new(BattleCameraName, null, 0),
            new(null, BattleCameraName, 0),
            new(null, null, 0.8f)
        );

    /// <summary>The camera that draws, with its rig and the source of the scene's shakes.</summary>
    public static SceneObject Main()
    {
        var rig = new CameraRig();
        return new SceneObject("MainCamera").With(
            new Camera(),
            rig,
            new CameraCustomBlend { rig = rig },
            new ImpulseSource()
        );
    }

    /// <summary>Looks down at 45°, sees 19 units across, and keeps the target just below the middle.</summary>
    public static SceneObject Robot(SceneObject target) =>
        new SceneObject(RobotCameraName).With(
            new FollowCamera
            {
                Follow = target,
                LookAt = target,
                Offset = new(0, 34, -31.5f),
                LookOffset = new(0, 0, 2.5f),
                Damping = 0.22f,
            }
        );
}

/*
 * Switches the farm camera and its panel on and off together, and turns the camera while
 * isCameraRotate is set. Every turn goes through TurnCameraTo, which keeps the angle and the
 * follow camera in step.
 */
namespace Vantorel.Game.World;

public sealed partial class FarmControl
{
    public required SceneObject farmerCamera;
    public FollowCamera? orbitalTransposer;

    /// <summary>Degrees a second.</summary>
    public float cameraRotateSpeed = 10;
    public bool isFarmCamera;
    public float cameraBias;
    public bool isCameraRotate;

    public void ChangeCamera()
    {
        isFarmCamera = !isFarmCamera;
        SetCameraAndPanel();
    }

    /// <summary>
    /// OnEnable and OnStart call this too, so the view follows isFarmCamera from the beginning.
    /// </summary>
    public void SetCameraAndPanel()
    {
        farmerCamera.SetActive(isFarmCamera);
        UiManager.Instance?.farmPanel.SetActive(isFarmCamera);
    }

    public void CameraRotate(bool isRotate) => isCameraRotate = isRotate;

    public void ResetCamera() => TurnCameraTo(0);

    protected override void OnFrame()
    {
        if (isCameraRotate)
            TurnCameraTo(Scalar.WrapDegrees(cameraBias + Time.Delta * cameraRotateSpeed));
    }

    void TurnCameraTo(float bias)
    {
        cameraBias = bias;
        // The follow camera takes the opposite sign: a bias of 30 gives a heading of -30.
        orbitalTransposer?.HeadingBias = -bias;
    }
}

namespace Vantorel.Toolbox.Cameras;

/// <summary>
/// The pivot of a strategy camera: W, A, S and D pan it, a drag with the right button turns it, and the wheel scales
/// it, which draws a camera below it nearer.
/// </summary>
public sealed class RTSCamera : Behaviour
{
    const float MouseUnitsPerPixel = 0.1f;

    public float panSpeed = 5;
    public float movementLerpTime = 1;
    public bool invert;
    public bool border;

    /// <summary>The least and the most x: from the start position until the start, and in the world after it.</summary>
    public Vector2 xBorder = new(-10, 10);
    public Vector2 zBorder = new(-10, 10);
    public float mouseSensitivity = 1;
    public float rotationSmoothTime = 1;
    public bool invertRotation;
    public float minZoom = 0.4f;
    public float maxZoom = 1;
    public float scrollSpeed = 5;
    public float smooth = 20;
    public float currentZoom;
    public float targetZoom;
    public Vector3 pos;
    public Vector3 currentRotation;
    public Vector3 rotationSmoothVelocity;
    public float yaw;

    protected override void OnStart()
    {
        currentZoom = targetZoom = 1;
        pos = Owner.Position;
        currentRotation = Owner.EulerAngles;
        yaw = currentRotation.Y;
        xBorder += new Vector2(pos.X);
        zBorder += new Vector2(pos.Z);
    }

    protected override void OnFrame()
    {
        Zoom();
        Pan();
        Turn();
    }

    void Zoom()
    {
        currentZoom = Scalar.Lerp(currentZoom, targetZoom, Time.Delta * smooth);
        targetZoom -= MathF.Sign(Input.WheelNotches) * Time.Delta * scrollSpeed;
        targetZoom = Math.Clamp(targetZoom, minZoom, maxZoom);
        Owner.LocalScale = new(currentZoom);
    }

    void Pan()
    {
        var way = Owner.Forward * Input.Between(Key.S, Key.W) + Owner.Right * Input.Between(Key.A, Key.D);
        // The speed counts twice, so that a pan at full scale runs at its square per second.
        var zoomedSpeed = panSpeed * currentZoom / maxZoom;
        pos += (invert ? -way : way) * panSpeed * Time.Delta * zoomedSpeed;
        if (border)
            pos = Vector3.Clamp(pos, new(xBorder.X, 0, zBorder.X), new(xBorder.Y, 0, zBorder.Y));
        Owner.Position = Owner.Position.LerpTo(pos, movementLerpTime);
    }

    void Turn()
    {
        if (Input.IsHeld(Key.RightMouseButton))
            yaw += Input.PointerMovement.X * MouseUnitsPerPixel * mouseSensitivity * (invertRotation ? -1 : 1);

        SettleRotationOn(new(0, yaw, 0));
        Owner.EulerAngles = currentRotation;
    }

    // One exact step of a critically damped spring.
    void SettleRotationOn(Vector3 goal)
    {
        var stiffness = 2 / MathF.Max(rotationSmoothTime, 0.0001f);
        var decay = MathF.Exp(-stiffness * Time.Delta);
        var error = currentRotation - goal;
        var drift = (rotationSmoothVelocity + stiffness * error) * Time.Delta;
        rotationSmoothVelocity = (rotationSmoothVelocity - stiffness * drift) * decay;
        currentRotation = goal + (error + drift) * decay;
    }
}

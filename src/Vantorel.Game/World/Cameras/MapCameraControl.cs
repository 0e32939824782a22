namespace Vantorel.Game.World;

/// <summary>
/// The world map's camera. It starts over the current island, follows drags, comes nearer or goes farther as the wheel
/// turns over the map, and glides to its target.
/// </summary>
public sealed class MapCameraControl : Behaviour
{
    const float UnitsPerPixel = 0.01f;
    const float GlideRate = 10;

    /// <summary>How far a drag may take the camera beyond the outermost islands that show.</summary>
    const float Leash = 4.5f;

    /// <summary>The nearest and the farthest that the wheel takes the camera, as shares of its distance at the start.</summary>
    const float NearestZoom = 0.5f;

    const float FarthestZoom = 1.5f;
    const float ZoomPerNotch = 0.1f;

    /// <summary>The surface that takes the drags.</summary>
    public required SceneObject worldTouchUi;

    /// <summary>From an island's tile to the camera.</summary>
    public Vector3 offset;

    public float moveSpeed = 1;
    public float moveScale = 1;
    public Vector2 inputPosition;
    public Vector3 targetPositon;

    float zoom = 1;

    /// <summary>From what the camera looks at to the camera.</summary>
    Vector3 Reach => offset * zoom;

    public void ResetPosition() => AimAt(GameDataManager.lastStayIsland);

    public void SetPosition() => AimAt(IslandTile.curSelectedMapIndex);

    protected override void OnWake()
    {
        targetPositon = Owner.Position;
        GameTools.AddTrigger(worldTouchUi, PointerEvent.BeginDrag, point => inputPosition = point);
        GameTools.AddTrigger(worldTouchUi, PointerEvent.Drag, Drag);
    }

    protected override void OnEnable()
    {
        ResetPosition();
        Owner.Position = targetPositon;
        worldTouchUi.SetActive(true);
    }

    protected override void OnDisable() => GameTools.SetObjActive(worldTouchUi, false);

    protected override void OnLateFrame()
    {
        if (Input.WheelNotches != 0 && Canvas.HitTest(Input.PointerPosition)?.Owner == worldTouchUi)
            Zoom(Input.WheelNotches);
        Owner.Position = Owner.Position.LerpTo(targetPositon, moveSpeed * Time.Delta * GlideRate);
    }

    void AimAt(Vector3Int island)
    {
        if (WorldGrid.islandTiles.TryGetValue(island, out var tile))
            targetPositon = tile.Owner.Position + Reach;
    }

    // Turned away from the player, the wheel brings the map nearer, along the line of sight.
    void Zoom(float notches)
    {
        var before = Reach;
        zoom = Math.Clamp(zoom - notches * ZoomPerNotch, NearestZoom, FarthestZoom);
        targetPositon += Reach - before;
    }

    void Drag(Vector2 point)
    {
        var known = Bounds.Around(Reach, Vector3.Zero);
        foreach (var tile in WorldGrid.islandTiles.Values)
        {
            if (tile.IsShown)
                known = known.Including(tile.Owner.Position + Reach);
        }
        var wanted = targetPositon - (point - inputPosition).OnGround() * moveScale * UnitsPerPixel;
        var leash = new Vector3(Leash, 0, Leash);
        (targetPositon, inputPosition) = (Vector3.Clamp(wanted, known.Min - leash, known.Max + leash), point);
    }
}

/*
 * Reads a step from the keys while at rest and glides towards the chosen cell while moving, so
 * keys pressed during a glide are ignored. The index changes as soon as a step is accepted, and
 * the body catches up over the next frames.
 */
namespace Vantorel.Toolbox.Grids;

/// <summary>Steps from cell to cell by Z, Q, S and D, onto free places that have ground beneath them.</summary>
public sealed class PlayerGridMovement : Behaviour
{
    const float ArrivalDistance = 0.1f;

    static readonly Vector3Int up = new(0, 1, 0);

    public Vector3Int _index_grid;
    public required Grid3D _grid;
    public required LayerMask _ground_layermask;
    public bool _debug_neigbhours;

    /// <summary>The share of the way that is still left after each frame.</summary>
    public float _speed_move = 0.5f;
    public bool _is_moving;

    Body _rb = null!;

    protected override void OnStart()
    {
        _rb = Owner.Require<Body>();
        _rb.Owner.Position = _grid.GetPositionCell(_index_grid);
        _is_moving = false;
    }

    protected override void OnFrame()
    {
        // Two keys in one frame make a diagonal step, and opposite keys cancel out.
        if (_is_moving)
            Glide();
        else if (new Vector3Int(Pressed(Key.Q, Key.D), 0, Pressed(Key.S, Key.Z)) is var step && step != default)
            TryStepTo(_index_grid + step);
    }

    static int Pressed(Key negative, Key positive) =>
        (Input.WasPressed(positive) ? 1 : 0) - (Input.WasPressed(negative) ? 1 : 0);

    /// <summary>
    /// A step to (2, 1, 0) needs no cell there and one at (2, 0, 0) whose layer is in the mask.
    /// </summary>
    void TryStepTo(Vector3Int target)
    {
        if (_grid.HaveCell(target) || _grid.TryGetCellByIndex(target - up) is not { } ground)
            return;

        if (FuncLayer.HaveLayer(_ground_layermask, ground.Owner.Layer))
            (_index_grid, _is_moving) = (target, true);
    }

    void Glide()
    {
        var (body, goal) = (_rb.Owner, _grid.GetPositionCell(_index_grid));
        _is_moving = Vector3.Distance(body.Position, goal) > ArrivalDistance;
        // The lerp runs from the goal back to the body. At 0.5 a distance of 1 shrinks to 0.5,
        // 0.25, 0.125 and 0.0625, and the fifth frame snaps to the goal.
        body.Position = _is_moving ? goal.LerpTo(body.Position, _speed_move) : goal;
    }
}

namespace Vantorel.Toolbox.Grids;

/// <summary>A place in a grid, lying at height 0 whatever its index. Cells with the same index are equal.</summary>
public sealed class Cell : Behaviour
{
    const float ScalePerSize = 1.7320508f;
    const float ColliderRadius = 0.5f;

    public Vector3Int _grid_index;
    public Grid3D? _parent;

    public void Initialize(Vector3Int gridIndex, Grid3D parent)
    {
        (_grid_index, _parent) = (gridIndex, parent);
        PlaceIn(parent);
    }

    public void ResetTransform()
    {
        var grid = GetGridParent() ?? throw new InvalidOperationException($"{Owner.Path} is in no grid.");
        PlaceIn(grid);
        Owner.Rotation = grid.GetDefaultRotation();
    }

    public Vector3Int GetIndex() => _grid_index;

    public Grid3D? GetGridParent() => _parent ??= Owner.Parent?.Get<Grid3D>();

    public override bool Equals(object? obj) => obj is Cell other && other._grid_index == _grid_index;

    public override int GetHashCode() => _grid_index.GetHashCode();

    // A cell that has been replaced or refused must not take the index from the one that holds it.
    protected override void OnDisable()
    {
        if (GetGridParent() is { } grid && ReferenceEquals(grid.TryGetCellByIndex(_grid_index), this))
            grid.DeleteCell(this);
    }

    void PlaceIn(Grid3D grid)
    {
        Owner.Scaled(grid.SizeCell * ScalePerSize).At(grid.GetLocalPositionCell(_grid_index).Flat);
        if (Owner.GetInChildren<Collider>() is null)
            Owner.Add(new SphereCollider(ColliderRadius));
    }
}

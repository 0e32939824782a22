namespace Vantorel.Toolbox.Grids;

/// <summary>A grid of cells, which are objects below its own. Its first three axes turn an index into a position.</summary>
public abstract partial class Grid3D : Behaviour
{
    public float _size_cell = 1;
    public float _gap_ratio = 1;

    /// <summary>Euler angles.</summary>
    public Vector3 _default_rotation;

    List<Vector3> _axes = [];
    List<Vector3Int> _connex_axes = [];
    Matrix4x4 indexToLocal;
    Matrix4x4 localToIndex;

    public float SizeCell
    {
        get => _size_cell;
        set => _size_cell = value;
    }

    public float GapRatio
    {
        get => _gap_ratio;
        set => _gap_ratio = value;
    }

    public Vector3 Origin => Owner.Position;

    float Step => _size_cell * _gap_ratio;

    /// <summary>Chooses the axes and hands them to <see cref="Init"/>.</summary>
    public abstract void Initialize();

    public abstract TypeGrid3D GetTypeGrid();

    /// <summary>Starts over with these axes, and with the cells that are below the grid's object.</summary>
    /// <param name="mirrored">Whether there are neighbours against each axis too.</param>
    public void Init(IReadOnlyList<Vector3> axesConnexity, bool mirrored)
    {
        if (axesConnexity is not [var x, var y, var z, ..])
            throw new ArgumentException("Not enough axes, must be at least of size 3.");

        _map = [];
        _axes = [.. axesConnexity, .. mirrored ? axesConnexity.Select(axis => -axis) : []];
        indexToLocal = Matrix4x4.Create(new(x, 0), new(y, 0), new(z, 0), Vector4.UnitW);
        Matrix4x4.Invert(indexToLocal, out localToIndex);
        _connex_axes = _axes.ConvertAll(IndexOfSteps);
        RegisterChildren();
    }

    public IReadOnlyList<Vector3> GetAxes() => Initialised()._axes;

    public Vector3 GetAxe(int indexAxe) => GetAxes()[indexAxe];

    /// <summary>The offsets from an index to its neighbours.</summary>
    public IReadOnlyList<Vector3Int> GetConnexAxes() => Initialised()._connex_axes;

    public int GetMaximumValency() => GetConnexAxes().Count;

    public Quaternion GetDefaultRotation() => Quaternion.Euler(_default_rotation);

    public List<Vector3Int> GetNeighboursIndex(Vector3Int index) =>
        [.. GetConnexAxes().Select(offset => index + offset)];

    public Vector3 GetLocalPositionCell(Vector3Int index) =>
        Vector3.Transform(new(index.X, index.Y, index.Z), Initialised().indexToLocal) * Step;

    public Vector3 GetPositionCell(Vector3Int index) => Origin + GetLocalPositionCell(index);

    /// <summary>Near the border of a hexagon, this may be a neighbour of the nearest cell.</summary>
    public Vector3Int GetIndexByPosition(Vector3 position) => Initialised().IndexOfSteps((position - Origin) / Step);

    /// <summary>Snaps a position to its cell's.</summary>
    public Vector3 TransformPositionToGridPosition(Vector3 position) => GetPositionCell(GetIndexByPosition(position));

    protected override void OnWake() => Initialize();

    Vector3Int IndexOfSteps(Vector3 steps)
    {
        var index = Vector3.Round(Vector3.Transform(Vector3.Round(steps), localToIndex));
        return new((int)index.X, (int)index.Y, (int)index.Z);
    }
}

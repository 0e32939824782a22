namespace Vantorel.Toolbox.Grids;

/// <summary>Hexagonal prisms with a corner towards +z.</summary>
public sealed class HexagonalGrid : Grid3D
{
    const float Width = 1.7320508f;
    const float RowSpacing = 1.5f;

    static readonly Vector3[] axes =
    [
        new(Width, 0, 0),
        Vector3.Up,
        new(Width / 2, 0, RowSpacing),
        new(Width / 2, 0, -RowSpacing),
    ];

    public Template? water;
    public int maxDistance = 10;

    /// <summary>It has been initialised with a water template.</summary>
    public bool hasInit;

    public override void Initialize()
    {
        Init(axes, mirrored: true);
        hasInit |= water is not null;
    }

    public override TypeGrid3D GetTypeGrid() => TypeGrid3D.Hexagonal;

    /// <summary>Lays nothing: the sea is the scene's business.</summary>
    public void SetWater() { }

    /// <summary>Destroys every child inside this call.</summary>
    public void Clear()
    {
        while (Owner.Children is [.., var child])
            child.DestroyNow();
    }
}

/*
 * Gives Grid3D the axes of a cubic lattice, the three unit axes first because Init builds its
 * index matrix from those.
 */
namespace Vantorel.Toolbox.Grids;

public enum CubeConnexity
{
    Cube,
    CubeWithDiag,
}

public sealed class CubeGrid : Grid3D
{
    static readonly Vector3[] straight = [Vector3.Right, Vector3.Up, Vector3.Forward];
    /// <summary>
    /// Seven axes, mirrored to 14 neighbours; the x-y plane has no diagonals.
    /// </summary>
    static readonly Vector3[] withDiagonals = [.. straight, new(1, 0, 1), new(1, 0, -1), new(0, 1, 1), new(0, 1, -1)];

    public CubeConnexity _connexity;

    public override void Initialize() =>
        Init(_connexity == CubeConnexity.CubeWithDiag ? withDiagonals : straight, mirrored: true);

    public override TypeGrid3D GetTypeGrid() => TypeGrid3D.Cube;
}

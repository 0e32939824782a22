/*
 * Unit steps along the z axis in whole numbers.
 */
namespace Vantorel.Toolbox.Grids;

public static class Vector3IntExt
{
    public static readonly Vector3Int forward = new(0, 0, 1);
    public static readonly Vector3Int backward = new(0, 0, -1);
}

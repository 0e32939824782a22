/*
 * Ties each kind of 3D grid to the class that implements it, through extension methods on the
 * enumeration.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Toolbox.Grids;

public enum TypeGrid3D
{
    Cube,
    Hexagonal,
}

public static class TypeGrid3DMethods
{
    /// <summary>The names of all types, whichever is asked.</summary>
    [SuppressMessage("Style", "IDE0060", Justification = "An extension of the type, like its neighbour.")]
    public static string[] GetTypesGrid(this TypeGrid3D typegrid) => Enum.GetNames<TypeGrid3D>();

    /// <summary>
    /// A new member of the enumeration needs an arm here as well: without one it is listed by
    /// GetTypesGrid but throws here.
    /// </summary>
    public static Type GetTypeGrid(this TypeGrid3D typegrid) =>
        typegrid switch
        {
            TypeGrid3D.Cube => typeof(CubeGrid),
            TypeGrid3D.Hexagonal => typeof(HexagonalGrid),
            _ => throw new ArgumentException("Type is not implemented."),
        };
}

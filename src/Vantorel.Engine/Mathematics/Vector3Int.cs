/*
 * Adds and subtracts grid cells axis by axis; as a record struct it compares by value, so equal
 * coordinates are equal keys.
 */
namespace Vantorel.Engine.Mathematics;

/// <summary>A cell of a grid.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z)
{
    public static Vector3Int operator +(Vector3Int a, Vector3Int b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vector3Int operator -(Vector3Int a, Vector3Int b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public override string ToString() => $"({X}, {Y}, {Z})";
}

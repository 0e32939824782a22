/*
 * Offers the vector's * operator as an extension method.
 */
namespace Vantorel.Toolbox.Utilities;

public static class OtherExtend
{
    /// <summary>Component by component.</summary>
    public static Vector3 Multiply(this Vector3 self, Vector3 value) => self * value;
}

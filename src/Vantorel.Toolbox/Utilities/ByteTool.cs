namespace Vantorel.Toolbox.Utilities;

/// <summary>Single bits of a byte. Position 0 is the most significant.</summary>
public static class ByteTool
{
    public static string ByteToString(byte b) => $"{b:B8}";

    /// <returns>0 for a position or a value that a bit cannot have.</returns>
    public static byte SetBit(byte byTargetByte, int nTargetPos, int nValue) =>
        (nTargetPos, nValue) switch
        {
            (>= 0 and <= 7, 0) => (byte)(byTargetByte & ~MaskOf(nTargetPos)),
            (>= 0 and <= 7, 1) => (byte)(byTargetByte | MaskOf(nTargetPos)),
            _ => 0,
        };

    /// <returns>−1 for a position outside the byte.</returns>
    public static int GetBit(byte byTargetByte, int nTargetPos) =>
        nTargetPos is >= 0 and <= 7 ? Math.Sign(byTargetByte & MaskOf(nTargetPos)) : -1;

    static int MaskOf(int position) => 0x80 >> position;
}

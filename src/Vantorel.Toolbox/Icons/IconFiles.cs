using System.Buffers.Binary;
using System.Text;

namespace Vantorel.Toolbox.Icons;

/// <summary>The icon files of Windows and of the Mac, made of square PNG pictures, each given with its side in pixels.</summary>
public static class IconFiles
{
    const int IcoHeader = 6;
    const int IcoEntry = 16;
    const int IcnsHeader = 8;

    /// <summary>The Mac's names for the sides that it takes as PNG.</summary>
    static readonly Dictionary<int, string> icnsTypes = new()
    {
        [128] = "ic07",
        [256] = "ic08",
        [512] = "ic09",
        [1024] = "ic10",
    };

    /// <summary>A Windows icon. A side of 256 is written as 0, as the format has a byte for it.</summary>
    public static byte[] Ico(IReadOnlyList<(int Side, byte[] Png)> pictures)
    {
        var file = new byte[IcoHeader + pictures.Sum(picture => IcoEntry + picture.Png.Length)];
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(4), (ushort)pictures.Count);

        var (entry, offset) = (IcoHeader, IcoHeader + IcoEntry * pictures.Count);
        foreach (var (side, png) in pictures)
        {
            if (side is < 1 or > 256)
                throw new ArgumentOutOfRangeException(nameof(pictures), side, "A Windows icon is 1 to 256 pixels.");
            file[entry] = file[entry + 1] = (byte)side;
            BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(entry + 4), 1);
            BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(entry + 6), 32);
            BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(entry + 8), png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(entry + 12), offset);
            png.CopyTo(file, offset);
            (entry, offset) = (entry + IcoEntry, offset + png.Length);
        }
        return file;
    }

    /// <summary>A Mac icon, of sides 128, 256, 512 and 1024.</summary>
    public static byte[] Icns(IReadOnlyList<(int Side, byte[] Png)> pictures)
    {
        var file = new byte[IcnsHeader + pictures.Sum(picture => IcnsHeader + picture.Png.Length)];
        WriteIcnsHeader(file, 0, "icns", file.Length);

        var offset = IcnsHeader;
        foreach (var (side, png) in pictures)
        {
            if (!icnsTypes.TryGetValue(side, out var type))
                throw new ArgumentOutOfRangeException(nameof(pictures), side, "A Mac icon takes PNG of 128 to 1024.");
            WriteIcnsHeader(file, offset, type, IcnsHeader + png.Length);
            png.CopyTo(file, offset + IcnsHeader);
            offset += IcnsHeader + png.Length;
        }
        return file;
    }

    /// <summary>The length counts the header itself.</summary>
    static void WriteIcnsHeader(byte[] file, int offset, string type, int length)
    {
        Encoding.ASCII.GetBytes(type).CopyTo(file, offset);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(offset + 4), length);
    }
}

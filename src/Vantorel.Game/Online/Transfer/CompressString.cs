using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;

namespace Vantorel.Game.Online;

/// <summary>Packs a text as the Base64 of the gzip of its UTF-8.</summary>
public static class CompressString
{
    /// <summary>In bytes: far more than any save, and far less than a small hostile file could unpack to.</summary>
    public const int LargestText = 16 << 20;

    const int BlockBytes = 1024;

    public static string GetStringByDataset(string? ds)
    {
        if (string.IsNullOrEmpty(ds))
            return "";

        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(ds));
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <exception cref="FormatException">It is not Base64.</exception>
    /// <exception cref="InvalidDataException">It is not gzip, or unpacks to more than <see cref="LargestText"/>.</exception>
    [SuppressMessage("Style", "IDE1006", Justification = "The parameter keeps its given name.")]
    public static string GetDatasetByString(string? Value)
    {
        if (string.IsNullOrEmpty(Value))
            return "";

        using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(Value)), CompressionMode.Decompress);
        using var text = new MemoryStream();
        Span<byte> block = stackalloc byte[BlockBytes];
        while (gzip.Read(block) is > 0 and var count)
        {
            if (text.Length + count > LargestText)
                throw new InvalidDataException("The text is too large.");
            text.Write(block[..count]);
        }
        return Encoding.UTF8.GetString(text.ToArray());
    }
}

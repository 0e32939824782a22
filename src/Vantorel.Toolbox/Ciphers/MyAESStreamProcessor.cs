using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Vantorel.Toolbox.Ciphers;

/// <summary>
/// Wraps an asset's stream in AES, block by block. The data is padded with zeros to whole blocks, and comes back with
/// them. The stream's id plays no role.
/// </summary>
public sealed class MyAESStreamProcessor
{
    const int BlockBytes = 16;

    Aes Algorithm => field ??= CreateAlgorithm(Encoding.ASCII.GetBytes(AppSettings.Current.Toolbox.StreamKey));

    /// <exception cref="SettingsException">The key has a length that AES cannot use.</exception>
    [SuppressMessage("Style", "IDE0060", Justification = "The asset loader hands every stream its id.")]
    public Stream CreateReadStream(Stream input, string id) =>
        new CryptoStream(input, Algorithm.CreateDecryptor(), CryptoStreamMode.Read);

    /// <exception cref="SettingsException">The key has a length that AES cannot use.</exception>
    [SuppressMessage("Style", "IDE0060", Justification = "The asset loader hands every stream its id.")]
    public Stream CreateWriteStream(Stream input, string id) =>
        new CryptoStream(input, Algorithm.CreateEncryptor(), CryptoStreamMode.Write);

    static Aes CreateAlgorithm(byte[] key)
    {
        if (key.Length is not (16 or 24 or 32))
            throw new SettingsException($"Toolbox:StreamKey must be 16, 24 or 32 bytes long, but has {key.Length}.");

        var aes = Aes.Create();
        (aes.Mode, aes.Padding, aes.Key) = (CipherMode.ECB, PaddingMode.Zeros, key);
        aes.IV = [.. Enumerable.Range(0, BlockBytes).Select(i => (byte)i)];
        return aes;
    }
}

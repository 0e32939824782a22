using System.Security.Cryptography;
using System.Text;

namespace Vantorel.Toolbox.Ciphers;

/// <summary>
/// MD5 fingerprints of a text, which are no defence against forgery. "One" reads the text as UTF-8, the others in the
/// platform's default encoding; "16" keeps the middle half of the 32 digits.
/// </summary>
public static class CryptoMD5
{
    static readonly Range middleHalf = 8..24;

    /// <returns>Base64.</returns>
    public static string ToMD5(string strs) => Convert.ToBase64String(Digest(strs, Encoding.Default));

    public static string Get32MD5One(string source) => Convert.ToHexString(Digest(source, Encoding.UTF8));

    public static string Get16MD5One(string source) => Get32MD5One(source)[middleHalf];

    public static string Get32MD5Two(string source) => Convert.ToHexString(Digest(source, Encoding.Default));

    public static string Get16MD5Two(string source) => Get32MD5Two(source)[middleHalf];

    static byte[] Digest(string text, Encoding encoding) => MD5.HashData(encoding.GetBytes(text));
}

using System.Security.Cryptography;
using System.Text;

namespace Vantorel.Toolbox.Ciphers;

/// <summary>DES under a key of four characters: enough to hide a text from a glance, and no more.</summary>
public static class EncryptString
{
    const int KeyLength = 4;

    /// <summary>Without the letters that are mistaken for digits or for each other.</summary>
    static readonly char[] keyAlphabet = [.. "0123456789ABCEFGHJKLMNPRSTUWXY"];

    /// <summary>The default key.</summary>
    public static string Key => AppSettings.Current.Toolbox.StringKey;

    public static string GetRandomKey() => RandomNumberGenerator.GetString(keyAlphabet, KeyLength);

    /// <returns>Base64.</returns>
    public static string Encrypt(string str, string encryptKey)
    {
        using var cipher = CipherFor(encryptKey);
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.Unicode.GetBytes(str), iv: cipher.Key));
    }

    public static string Decrypt(string str, string encryptKey)
    {
        using var cipher = CipherFor(encryptKey);
        return Encoding.Unicode.GetString(cipher.DecryptCbc(Convert.FromBase64String(str), iv: cipher.Key));
    }

    static DES CipherFor(string key)
    {
        var cipher = DES.Create();
        cipher.Key = Encoding.BigEndianUnicode.GetBytes(key);
        return cipher;
    }
}

using System.Security.Cryptography;

namespace Vantorel.Engine.Storage;

/// <summary>AES-256-GCM under a key derived from a password. docs/save-format.md gives the layout.</summary>
public sealed class SaveCipher(string password)
{
    // Few, since the password lies beside the program: more rounds would slow the start and protect nothing.
    const int KeyRounds = 10_000;
    const int KeySize = 32;
    const int SaltStart = 4;
    const int SaltSize = 16;
    const int NonceStart = SaltStart + SaltSize;
    const int HeaderSize = NonceStart + 12;
    const int TagSize = 16;

    // A file's salt is kept for the writes that follow, so that a run derives its key once.
    byte[] salt = RandomNumberGenerator.GetBytes(SaltSize);
    byte[]? key;

    static ReadOnlySpan<byte> Signature => "VSV1"u8;

    public byte[] Encrypt(ReadOnlySpan<byte> plain)
    {
        var file = new byte[HeaderSize + plain.Length + TagSize];
        var header = file.AsSpan(..HeaderSize);
        Signature.CopyTo(header);
        salt.CopyTo(header[SaltStart..]);
        RandomNumberGenerator.Fill(header[NonceStart..]);

        using var aes = CreateAes();
        aes.Encrypt(header[NonceStart..], plain, file.AsSpan(HeaderSize..^TagSize), file.AsSpan(^TagSize..), header);
        return file;
    }

    /// <exception cref="CryptographicException">The file is foreign or damaged, or has another password.</exception>
    public byte[] Decrypt(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderSize + TagSize || !file.StartsWith(Signature))
            throw new CryptographicException("This is not a save file.");

        var header = file[..HeaderSize];
        if (!header[SaltStart..NonceStart].SequenceEqual(salt))
            (salt, key) = (header[SaltStart..NonceStart].ToArray(), null);

        var plain = new byte[file.Length - HeaderSize - TagSize];
        using var aes = CreateAes();
        aes.Decrypt(header[NonceStart..], file[HeaderSize..^TagSize], file[^TagSize..], plain, header);
        return plain;
    }

    AesGcm CreateAes() =>
        new(key ??= Rfc2898DeriveBytes.Pbkdf2(password, salt, KeyRounds, HashAlgorithmName.SHA256, KeySize), TagSize);
}

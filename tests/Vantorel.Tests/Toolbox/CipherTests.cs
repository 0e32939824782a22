/*
 * Pins the digest, cipher and bit helpers to fixed results, so that a change of encoding, key
 * handling, padding or bit order shows up as a different text. The constructor resets the game's
 * statics with loaded settings before each test, and the stream cipher test then sets its own key
 * in the current settings.
 */
using System.Text;
using Vantorel.Toolbox.Ciphers;
using Vantorel.Toolbox.Utilities;

namespace Vantorel.Tests.Toolbox;

/// <summary>The expected digests and cipher texts were made with openssl.</summary>
public sealed class CipherTests : Stage
{
    public CipherTests() => GameStatics.Reset(AppSettings.Load());

    [Theory]
    [InlineData("abc", "900150983CD24FB0D6963F7D28E17F72", "3CD24FB0D6963F7D", "kAFQmDzST7DWlj99KOF/cg==")]
    [InlineData("岛屿", "1E15DF05FCAD36564193BE3981B57782", "FCAD36564193BE39", "HhXfBfytNlZBk745gbV3gg==")]
    public void Digests_agree_with_openssl(string text, string whole, string middle, string base64)
    {
        Assert.Equal((whole, whole), (CryptoMD5.Get32MD5One(text), CryptoMD5.Get32MD5Two(text)));
        // The short digest is characters 9 to 24 of the long one, without the first eight and the
        // last eight.
        Assert.Equal((middle, middle), (CryptoMD5.Get16MD5One(text), CryptoMD5.Get16MD5Two(text)));
        // This is Base64 of the 16 digest bytes, not of their hex text.
        Assert.Equal(base64, CryptoMD5.ToMD5(text));
    }

    [Fact]
    public void The_string_cipher_agrees_with_openssl_under_the_shipped_key()
    {
        Assert.Equal("EIhfYAmNZc3fxCtEJZMzkg==", EncryptString.Encrypt("Hello 岛", EncryptString.Key));
        Assert.Equal("Hello 岛", EncryptString.Decrypt("EIhfYAmNZc3fxCtEJZMzkg==", EncryptString.Key));
        // The class subtraction leaves 30 symbols: ten digits, and the capitals without D, I, O,
        // Q, V and Z.
        Assert.Matches("^[0-9A-Z-[DIOQVZ]]{4}$", EncryptString.GetRandomKey());
    }

    [Fact]
    public void The_stream_cipher_refuses_a_short_key_and_agrees_with_openssl_under_a_proper_one()
    {
        const string Text = "A walking robot fells trees";
        var (processor, written) = (new MyAESStreamProcessor(), new MemoryStream());
        // The key is checked when the stream is created, before anything is written.
        var refusal = Assert.Throws<SettingsException>(() => processor.CreateWriteStream(written, ""));
        Assert.Contains("16, 24 or 32 bytes", refusal.Message);

        AppSettings.Current.Toolbox.StreamKey = "0123456789abcdef";
        // The stream must be closed before the bytes are read, since the last block is only
        // complete then.
        using (var stream = processor.CreateWriteStream(written, ""))
            stream.Write(Encoding.ASCII.GetBytes(Text));
        using var reader = new StreamReader(processor.CreateReadStream(new MemoryStream(written.ToArray()), ""));

        Assert.Equal("7JrCQKsp1V7KA5IDt/droXSkeLY8RLkQfc3zTjhCU9g=", Convert.ToBase64String(written.ToArray()));
        // The 27 bytes of text fill two blocks of 16, so zeros from the padding are trimmed before
        // comparing.
        Assert.Equal(Text, reader.ReadToEnd().TrimEnd('\0'));
    }

    /// <summary>
    /// Position 0 is the bit worth 128 and position 7 the bit worth 1. A position outside 0 to 7
    /// reads as -1, and setting there, or setting a value other than 0 or 1, yields a zero byte.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "10000101", 0)]
    [InlineData(7, 0, "00000100", 1)]
    [InlineData(5, 2, "00000000", 1)]
    [InlineData(8, 1, "00000000", -1)]
    [InlineData(-1, 0, "00000000", -1)]
    public void Bits_count_from_the_most_significant(int position, int value, string changed, int before)
    {
        Assert.Equal(before, ByteTool.GetBit(0b101, position));
        Assert.Equal(changed, ByteTool.ByteToString(ByteTool.SetBit(0b101, position, value)));
    }
}

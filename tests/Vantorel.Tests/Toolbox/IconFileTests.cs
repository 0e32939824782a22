/*
 * Checks the icon writers and the committed icon files by reading the containers back with small
 * parsers of its own. ReadIco and ReadIcns turn bytes into pairs of side and PNG data, in file
 * order, and assert the header on the way. Written icons are compared byte for byte, while
 * committed ones are decoded and sampled by pixel.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;
using Vantorel.Toolbox.Icons;

namespace Vantorel.Tests.Toolbox;

public sealed class IconFileTests
{
    /// <summary>
    /// The assets are looked up beside the test binaries, so the build has to copy them there.
    /// </summary>
    static readonly string folder = Path.Combine(AppContext.BaseDirectory, "assets", "icon");

    [Fact]
    public void The_icons_of_windows_and_of_the_mac_hold_their_pictures_whole_and_in_order()
    {
        (int Side, byte[] Png)[] small = [(16, [1, 2, 3]), (256, [4, 5])];
        (int Side, byte[] Png)[] large = [(128, [1, 2, 3]), (1024, [4, 5])];

        Assert.Equal(small.Select(Entry), ReadIco(IconFiles.Ico(small)).Select(Entry));
        Assert.Equal(large.Select(Entry), ReadIcns(IconFiles.Icns(large)).Select(Entry));
        // An ICO entry keeps its side in one byte, with 0 for 256, so 512 cannot be written.
        Assert.Throws<ArgumentOutOfRangeException>(() => IconFiles.Ico([(512, [1])]));
        Assert.Throws<ArgumentOutOfRangeException>(() => IconFiles.Icns([(48, [1])]));
    }

    [Theory]
    [InlineData("vantorel.ico", new[] { 16, 32, 48, 256 })]
    [InlineData("vantorel.icns", new[] { 128, 256, 512, 1024 })]
    public void The_committed_icons_hold_pictures_of_the_sides_that_they_name(string file, int[] sides)
    {
        var bytes = File.ReadAllBytes(Path.Combine(folder, file));

        var pictures = file.EndsWith(".ico", StringComparison.Ordinal) ? ReadIco(bytes) : ReadIcns(bytes);

        Assert.Equal(sides, pictures.Select(picture => picture.Side));
        Assert.All(pictures, picture => AssertIsIcon(SKBitmap.Decode(picture.Png), picture.Side));
    }

    [Fact]
    public void The_picture_is_the_robots_head_with_its_lit_eyes_on_a_clear_ground()
    {
        using var picture = SKBitmap.Decode(Path.Combine(folder, "vantorel.png"));

        AssertIsIcon(picture, 512);
        var colours = Enumerable
            .Range(0, 512 * 512)
            .Select(at => picture.GetPixel(at % 512, at / 512))
            .Where(pixel => pixel.Alpha == 255)
            .ToList();
        Assert.InRange(colours.Count(IsOrange), colours.Count / 4, colours.Count);
        Assert.InRange(colours.Count(IsCyan), 2000, colours.Count / 4);

        // The red limits, above 180 here and below 140 for cyan, keep a pixel from counting as
        // both.
        static bool IsOrange(SKColor pixel) => pixel.Red > 180 && pixel.Green is > 70 and < 170 && pixel.Blue < 80;

        static bool IsCyan(SKColor pixel) => pixel.Red < 140 && pixel.Green > 200 && pixel.Blue > 220;
    }

    /// <summary>Square, clear in its corners and solid in its middle.</summary>
    static void AssertIsIcon(SKBitmap picture, int side)
    {
        Assert.Equal((side, side), (picture.Width, picture.Height));
        Assert.Equal(0, picture.GetPixel(0, 0).Alpha);
        Assert.Equal(0, picture.GetPixel(side - 1, side - 1).Alpha);
        Assert.Equal(255, picture.GetPixel(side / 2, side / 2).Alpha);
    }

    /// <summary>
    /// Arrays compare by reference inside a tuple, so pictures are compared as text, such as "16:
    /// 010203".
    /// </summary>
    static string Entry((int Side, byte[] Png) picture) => $"{picture.Side}: {Convert.ToHexString(picture.Png)}";

    static List<(int Side, byte[] Png)> ReadIco(byte[] file)
    {
        Assert.Equal([0, 0, 1, 0], file[..4]);
        var pictures = new List<(int Side, byte[] Png)>();
        // Entries of 16 bytes follow the 6-byte header, whose last two bytes hold their count. Two
        // pictures give entries at 6 and 22, and the loop ends at 38.
        for (var entry = 6; entry < 6 + 16 * BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4)); entry += 16)
        {
            var length = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(entry + 8));
            var start = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(entry + 12));
            // The start is counted from the beginning of the file, not from the entry.
            pictures.Add((file[entry] == 0 ? 256 : file[entry], file[start..(start + length)]));
        }
        return pictures;
    }

    static List<(int Side, byte[] Png)> ReadIcns(byte[] file)
    {
        // A block type outside this table makes the lookup throw, which fails the test.
        var sides = new Dictionary<string, int>
        {
            ["ic07"] = 128,
            ["ic08"] = 256,
            ["ic09"] = 512,
            ["ic10"] = 1024,
        };
        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));

        var pictures = new List<(int Side, byte[] Png)>();
        // A block's big-endian length includes its own 8 bytes of type and length. Three bytes of
        // PNG give 11, so the block after the first one at 8 starts at 19.
        for (var at = 8; at < file.Length; at += BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4)))
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            pictures.Add((sides[Encoding.ASCII.GetString(file, at, 4)], file[(at + 8)..(at + length)]));
        }
        return pictures;
    }
}

/*
 * Checks where a window opens, given the place it was closed at, an optional size setting and the
 * displays present, and that the place survives being written to a folder and read back. The table
 * of cases writes places as comma-separated text, which Numbers and Place turn into values. Each
 * test instance has its own temporary folder, removed again on disposal.
 */
using Vantorel.Desktop.Hosting;

namespace Vantorel.Tests.Desktop;

public sealed class WindowPlaceTests : IDisposable
{
    /// <summary>A landscape display, and a second one to its right.</summary>
    static readonly WindowPlace[] displays = [new(0, 0, 1920, 1080), new(1920, 0, 1280, 1024)];

    readonly string folder = Directory.CreateTempSubdirectory("vantorel-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// With nothing to go by, the height is nine tenths of the display and the width nine
    /// sixteenths of that: 1080 gives 972 and 546, centred at (687, 54). A place that fits no
    /// display moves to the middle of the first, as (1920 - 500) / 2 = 710. One too tall for the
    /// second display gets that display's default: 921 high, 518 wide, at x = 1920 + 381 = 2301.
    /// </summary>
    [Theory]
    [InlineData(null, null, "687,54,546,972")]
    [InlineData("100,80,500,800", null, "100,80,500,800")]
    [InlineData("2000,100,600,900", null, "2000,100,600,900")]
    [InlineData("5000,100,500,800", null, "710,140,500,800")]
    [InlineData("-900,100,500,800", null, "710,140,500,800")]
    [InlineData("100,50,1500,2000", null, "687,54,546,972")]
    [InlineData("2100,10,1200,1100", null, "2301,51,518,921")]
    [InlineData("100,-40,500,800", null, "100,0,500,800")]
    [InlineData("100,80,500,800", "400,700", "100,80,400,700")]
    [InlineData(null, "400,700", "760,190,400,700")]
    [InlineData(null, "3000,700", "687,54,546,972")]
    public void A_window_opens_where_it_was_closed_as_far_as_the_displays_of_today_allow(
        string? closed,
        string? size,
        string opening
    )
    {
        // The setting holds a width and height only; the position still comes from the closed
        // place or from centring.
        var setting = size is null ? ((int, int)?)null : (Numbers(size)[0], Numbers(size)[1]);

        var place = WindowPlace.Opening(Place(closed), setting, displays);

        Assert.Equal(Place(opening), place);
    }

    [Fact]
    public void With_no_display_named_a_window_opens_as_a_portrait_of_960()
    {
        Assert.Equal(new WindowPlace(230, 53, 540, 960), WindowPlace.Opening(null, null, []));
    }

    [Fact]
    public void The_place_comes_back_from_the_data_folder_and_a_file_that_cannot_be_read_counts_as_none()
    {
        // A folder without the file gives null, not an exception.
        Assert.Null(WindowPlace.Read(folder));

        // The negative X shows that places left of the main display are kept as they are; fitting
        // them is the work of Opening.
        Assert.True(new WindowPlace(-20, 30, 500, 800).TryWrite(folder));
        Assert.Equal(new WindowPlace(-20, 30, 500, 800), WindowPlace.Read(folder));

        // The JSON breaks off after its first key, like a file whose writing was cut short.
        File.WriteAllText(Path.Combine(folder, WindowPlace.FileName), "{\"X\": ");
        Assert.Null(WindowPlace.Read(folder));
    }

    static int[] Numbers(string text) => [.. text.Split(',').Select(int.Parse)];

    /// <summary>
    /// Null text stands for no place at all, which is different from a place of zeros.
    /// </summary>
    static WindowPlace? Place(string? text) =>
        text is null ? null : new WindowPlace(Numbers(text)[0], Numbers(text)[1], Numbers(text)[2], Numbers(text)[3]);
}

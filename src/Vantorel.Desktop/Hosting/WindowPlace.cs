using System.Text.Json;

namespace Vantorel.Desktop.Hosting;

/// <summary>A window's or a display's rectangle on the desktop, in the system's window units, from the top left.</summary>
public readonly record struct WindowPlace(int X, int Y, int Width, int Height)
{
    public const string FileName = "Window.json";

    const float PortraitAspect = 9f / 16;
    const float ShareOfScreen = 0.9f;

    /// <summary>For a machine that names no display.</summary>
    static readonly WindowPlace fallbackDisplay = new(0, 0, 1000, 1067);

    (int X, int Y) Centre => (X + Width / 2, Y + Height / 2);

    /// <summary>The place that it had when it was last closed; null if there is none, or none that can be read.</summary>
    public static WindowPlace? Read(string dataDirectory)
    {
        try
        {
            return JsonSerializer.Deserialize<WindowPlace>(File.ReadAllBytes(Path.Combine(dataDirectory, FileName)));
        }
        catch (Exception exception) when (SaveFile.IsFailure(exception))
        {
            return null;
        }
    }

    /// <summary>
    /// Where a window opens: where it was closed, if its middle is on a display today, or else in the middle of the first
    /// display; as large as it was, or as the setting asks, or else a portrait as large as the display allows. A window
    /// too large for its display becomes that portrait in the display's middle, and none starts with its top out of sight.
    /// </summary>
    /// <param name="displays">The room that each display leaves for windows, the primary one first.</param>
    public static WindowPlace Opening(
        WindowPlace? closed,
        (int Width, int Height)? size,
        IReadOnlyList<WindowPlace> displays
    )
    {
        var primary = displays.FirstOrDefault(fallbackDisplay);
        var display = displays.FirstOrDefault(display => closed is { } last && display.Holds(last.Centre), primary);
        var (width, height) = size ?? (closed is { } last ? (last.Width, last.Height) : display.LargestPortrait);
        if (width > display.Width || height > display.Height)
            return display.Middle(display.LargestPortrait);

        WindowPlace? kept = closed is { } place
            ? place with
            {
                Y = Math.Max(place.Y, display.Y),
                Width = width,
                Height = height,
            }
            : null;
        return kept is { } keep && display.Holds(keep.Centre) ? keep : display.Middle((width, height));
    }

    /// <summary>False, with a warning logged, when the disk refuses.</summary>
    public bool TryWrite(string dataDirectory)
    {
        try
        {
            AtomicFile.Write(Path.Combine(dataDirectory, FileName), JsonSerializer.SerializeToUtf8Bytes(this));
            return true;
        }
        catch (Exception exception) when (SaveFile.IsFailure(exception))
        {
            Log.Warning($"{FileName} could not be written: {exception.Message}");
            return false;
        }
    }

    (int Width, int Height) LargestPortrait
    {
        get
        {
            var height = MathF.Min(Height, Width / PortraitAspect) * ShareOfScreen;
            return ((int)(height * PortraitAspect), (int)height);
        }
    }

    WindowPlace Middle((int Width, int Height) size) =>
        new(X + (Width - size.Width) / 2, Y + (Height - size.Height) / 2, size.Width, size.Height);

    bool Holds((int X, int Y) point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;
}

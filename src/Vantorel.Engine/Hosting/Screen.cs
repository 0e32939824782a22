namespace Vantorel.Engine.Hosting;

/// <summary>The picture that the host shows. Screen points are pixels from its bottom left.</summary>
public static class Screen
{
    /// <summary>In pixels; the host keeps it up to date.</summary>
    public static Vector2 Size { get; set; }

    public static float Width => Size.X;
    public static float Height => Size.Y;

    /// <summary>0: blob shadows. 1: a shadow map. 2: also antialiasing.</summary>
    public static int Quality { get; set; }

    public static bool IsVerticalSyncOn { get; set; }
    public static bool MaySleep { get; set; }

    internal static void Reset() => (Size, Quality, IsVerticalSyncOn, MaySleep) = (new(540, 960), 1, false, true);
}

namespace Vantorel.Game.Core;

// The marks that follow things of the world across the screen stand behind the HUD, so they step out from under it.
public sealed partial class UiManager
{
    /// <summary>The groups of the HUD's buttons and bars, at its edges and corners.</summary>
    public SceneObject[] hudGroups = null!;

    /// <summary>
    /// Where a mark over the world stands so that no group of the HUD hides it: at its own point, or else the nearest
    /// point on the screen beside what would cover it, and beside what that would then meet.
    /// </summary>
    public Vector3 ClearOfHud(Vector3 point, Vector2 size)
    {
        List<Bounds> groups =
        [
            .. hudGroups.Append(GameResources.Owner).Where(group => group.IsActive).Select(BoundsOf),
        ];
        if (IsClear(point, size, groups))
            return point;

        var aside = groups.SelectMany(group => Beside(group, point, size)).ToList();
        return aside
            .Concat(aside.SelectMany(once => groups.SelectMany(group => Beside(group, once, size))))
            .Where(way => IsClear(way, size, groups))
            .DefaultIfEmpty(point)
            .MinBy(way => Vector3.Distance(way, point));
    }

    static Bounds BoundsOf(SceneObject group) => group.Rect.ScreenBounds;

    static bool IsClear(Vector3 point, Vector2 size, List<Bounds> groups)
    {
        var (mark, half) = (Bounds.Around(point, new Vector3(size, 0)), size / 2);
        return Vector2.Clamp(point.XY, half, Screen.Size - half) == point.XY && !groups.Exists(mark.Overlaps);
    }

    static Vector3[] Beside(Bounds cover, Vector3 point, Vector2 size)
    {
        var half = size / 2 + Vector2.One;
        return
        [
            new(cover.Max.X + half.X, point.Y, 0),
            new(cover.Min.X - half.X, point.Y, 0),
            new(point.X, cover.Min.Y - half.Y, 0),
            new(point.X, cover.Max.Y + half.Y, 0),
        ];
    }
}

namespace Vantorel.Game.Core;

// The marks that follow things of the world across the screen stand behind the HUD, so they step out from under it.
// A mark is placed in every frame, so this makes no garbage.
public sealed partial class UiManager
{
    const int Sides = 4;

    /// <summary>The groups of the HUD's buttons and bars, at its edges and corners.</summary>
    public SceneObject[] hudGroups = null!;

    readonly List<Bounds> shownHudGroups = [];

    /// <summary>
    /// Where a mark over the world stands so that no group of the HUD hides it: at its own point, or else the nearest
    /// point on the screen beside what would cover it, and beside what that would then meet.
    /// </summary>
    public Vector3 ClearOfHud(Vector3 point, Vector2 size)
    {
        GatherShownHudGroups();
        if (IsClear(point, size))
            return point;

        var nearest = new Nearest(point);
        foreach (var cover in shownHudGroups)
            for (var side = 0; side < Sides; side++)
                Consider(ref nearest, Beside(cover, side, point, size), size);
        foreach (var cover in shownHudGroups)
            for (var side = 0; side < Sides; side++)
            {
                var once = Beside(cover, side, point, size);
                foreach (var next in shownHudGroups)
                    for (var nextSide = 0; nextSide < Sides; nextSide++)
                        Consider(ref nearest, Beside(next, nextSide, once, size), size);
            }
        return nearest.Point;
    }

    void GatherShownHudGroups()
    {
        shownHudGroups.Clear();
        foreach (var group in hudGroups)
            if (group.IsActive)
                shownHudGroups.Add(group.Rect.ScreenBounds);
        if (GameResources.Owner.IsActive)
            shownHudGroups.Add(GameResources.Owner.Rect.ScreenBounds);
    }

    void Consider(ref Nearest nearest, Vector3 way, Vector2 size)
    {
        if (IsClear(way, size))
            nearest.Offer(way);
    }

    bool IsClear(Vector3 point, Vector2 size)
    {
        var (mark, half) = (Bounds.Around(point, new Vector3(size, 0)), size / 2);
        if (Vector2.Clamp(point.XY, half, Screen.Size - half) != point.XY)
            return false;
        foreach (var group in shownHudGroups)
            if (mark.Overlaps(group))
                return false;
        return true;
    }

    static Vector3 Beside(Bounds cover, int side, Vector3 point, Vector2 size)
    {
        var half = size / 2 + Vector2.One;
        return side switch
        {
            0 => new(cover.Max.X + half.X, point.Y, 0),
            1 => new(cover.Min.X - half.X, point.Y, 0),
            2 => new(point.X, cover.Min.Y - half.Y, 0),
            _ => new(point.X, cover.Max.Y + half.Y, 0),
        };
    }

    /// <summary>The clear point nearest to where a mark would stand; the first of equals wins.</summary>
    struct Nearest(Vector3 from)
    {
        readonly Vector3 from = from;
        float distance = float.MaxValue;

        public Vector3 Point { get; private set; } = from;

        public void Offer(Vector3 way)
        {
            var to = Vector3.Distance(way, from);
            if (to >= distance)
                return;
            (distance, Point) = (to, way);
        }
    }
}

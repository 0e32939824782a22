namespace Vantorel.Content.Islands;

/// <summary>Where a site has come to lie on the finished land.</summary>
public sealed class Spot
{
    const int CornerCount = 24;
    const float WoodlandReach = 24;
    const float Stride = 0.5f;
    const float EdgeMargin = 0.9f;

    readonly IslandPlan plan;

    public Spot(Site site, IslandPlan plan)
    {
        (Site, this.plan) = (site, plan);
        var isShore = site.Kind == SiteKind.Shore;
        var centre = isShore ? plan.Terrain.Dry.NearestEdge(site.Centre) : site.Centre;
        Position = centre.OnGround(site.IsOnLand ? plan.Terrain.HeightAt(centre) : 0);
        Yaw = isShore ? Quaternion.LookRotation(plan.Terrain.Dry.Outwards(centre).OnGround()).EulerAngles.Y : site.Yaw;
    }

    public Site Site { get; }
    public Vector3 Position { get; }
    public float Yaw { get; }
    public float Radius => MathF.Min(Site.HalfSize.X, Site.HalfSize.Y);

    /// <summary>The corners, in the world, of level ground on which people can walk.</summary>
    public Vector3[] Corners => field ??= TraceCorners();

    /// <summary>A child for the site's content, whose own children stand at the <see cref="Corners"/>.</summary>
    public SceneObject Outline() =>
        new("Outline", Corners.Select(corner => new SceneObject("Corner").At(ToLocal(corner))));

    /// <summary>Another site of the same island.</summary>
    public Spot Neighbour(string name) => plan[name];

    /// <summary>A point of the world as the site's content sees it.</summary>
    public Vector3 ToLocal(Vector3 point) => Quaternion.Euler(0, -Yaw, 0) * (point - Position);

    Vector3[] TraceCorners()
    {
        var range = Site.Kind == SiteKind.Woodland ? Woodland() : Site.Area;
        Vector2[] corners = [.. Enumerable.Range(0, CornerCount).Select(i => Furthest(360f * i / CornerCount, range))];
        if (Site.Kind == SiteKind.Woodland)
            DrawIn(corners, range);
        return Array.ConvertAll(corners, corner => corner.OnGround(Position.Y));
    }

    // Far corners lie so far apart that the edge between two of them may cut across a boulder or a slope.
    void DrawIn(Vector2[] corners, Area range)
    {
        for (var (i, openEdges) = (0, 0); openEdges < CornerCount; openEdges++, i = (i + 1) % CornerCount)
        {
            var next = (i + 1) % CornerCount;
            while (!IsOpen(corners[i], corners[next], range))
            {
                var outer = Reach(corners[i]) > Reach(corners[next]) ? i : next;
                corners[outer] += (Position.XZ - corners[outer]).Normalized * Stride;
                openEdges = 0;
            }
        }

        float Reach(Vector2 corner) => Vector2.Distance(Position.XZ, corner);
    }

    bool IsOpen(Vector2 from, Vector2 to, Area range)
    {
        var strides = (int)(Vector2.Distance(from, to) / Stride);
        for (var i = 1; i < strides; i++)
        {
            if (!IsOpen(Vector2.Lerp(from, to, (float)i / strides), range))
                return false;
        }
        return true;
    }

    Area Woodland()
    {
        var built = Area.Any(
            plan.Sites.Where(other => other != Site && other.Name != Site.Start).Select(other => other.Area)
        );
        var taken = Area.Any(built, plan.Footprints.Grown(EdgeMargin));
        return Area.Disc(Position.X, Position.Z, WoodlandReach).Within(new(point => -taken.Depth(point)));
    }

    Vector2 Furthest(float bearing, Area range)
    {
        var step = new Vector2(Scalar.Sin(bearing), Scalar.Cos(bearing)) * Stride;
        var point = Position.XZ;
        while (IsOpen(point + step, range))
            point += step;
        return point;
    }

    bool IsOpen(Vector2 point, Area range) =>
        range.Contains(point) && plan.Terrain.IsInland(point, EdgeMargin) && plan.Terrain.HeightAt(point) == Position.Y;
}

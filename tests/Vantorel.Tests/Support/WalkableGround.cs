namespace Vantorel.Tests.Support;

/// <summary>
/// The ways that the robot can take from a point, found by rays on a grid: over gentle slopes, and clear of walls. The
/// search spreads only as far as the questions need.
/// </summary>
public sealed class WalkableGround
{
    const float Stride = 0.75f;
    const float SteepestSlope = 0.6f;
    const float Range = 70;
    const float BodyRadius = 1.2f;
    const float ChestHeight = 1;

    /// <summary>Nearer to a wall than this the robot slides about, so a way keeps off where it can.</summary>
    const float ElbowRoom = 2.4f;

    static readonly LayerMask Solid = LayerMask.Of(Layers.Default, Layers.RobotGround, Layers.Other);
    static readonly Vector2[] Steps =
    [
        new(1, 0),
        new(-1, 0),
        new(0, 1),
        new(0, -1),
        new(1, 1),
        new(1, -1),
        new(-1, 1),
        new(-1, -1),
    ];

    readonly Dictionary<Vector2, (Vector3 Point, float Room)> surveyed = [];
    readonly OrderedDictionary<Vector2, Vector2?> reachedFrom = [];
    readonly PriorityQueue<(Vector2 Cell, Vector2? From), float> frontier = new();

    // The robot may stand against a wall, so the ways begin at every free cell around it.
    public WalkableGround(Vector3 start)
    {
        var middle = Vector2.Round(start.XZ / Stride);
        foreach (var cell in Steps.SelectMany(step => new[] { middle, middle + step, middle + 2 * step }))
        {
            if (Survey(cell) is { Room: >= BodyRadius } ground && MathF.Abs(ground.Point.Y - start.Y) < ChestHeight)
                frontier.Enqueue((cell, null), 2 * Vector3.Distance(ground.Point, start));
        }
    }

    public static float HeightAt(Vector2 point) =>
        PhysicsWorld.Raycast(point.OnGround(30), Vector3.Down, out var hit, 40, Solid) ? hit.Point.Y : float.NaN;

    /// <summary>Whether the robot can come near enough to touch something that stands there.</summary>
    public bool Reaches(Vector3 point) => WayTo(ground => Vector3.Distance(ground, point) < ElbowRoom) is not null;

    /// <summary>The best way to the nearest ground that meets the condition; null when there is none.</summary>
    public List<Vector3>? WayTo(Func<Vector3, bool> isGoal)
    {
        for (var i = 0; i < reachedFrom.Count || ReachOneMore(); i++)
        {
            if (reachedFrom.GetAt(i).Key is var cell && isGoal(Survey(cell).Point))
                return WayBackFrom(cell);
        }
        return null;
    }

    static float RoomAround(Vector3 point) =>
        Steps.Min(step =>
            PhysicsWorld.Raycast(
                point + Vector3.Up * ChestHeight,
                step.OnGround().Normalized,
                out var wall,
                ElbowRoom,
                Solid
            )
            && wall.Normal.Y < Scalar.Cos(40)
                ? wall.Distance
                : ElbowRoom
        );

    bool ReachOneMore()
    {
        while (frontier.TryDequeue(out var entry, out var cost))
        {
            if (!reachedFrom.TryAdd(entry.Cell, entry.From))
                continue;

            foreach (var step in Steps)
                Consider(entry.Cell, step, cost);
            return true;
        }
        return false;
    }

    void Consider(Vector2 from, Vector2 step, float cost)
    {
        var cell = from + step;
        if (cell.Length() * Stride > Range || reachedFrom.ContainsKey(cell))
            return;

        var ((point, room), length) = (Survey(cell), step.Length() * Stride);
        if (room >= BodyRadius && MathF.Abs(point.Y - Survey(from).Point.Y) <= SteepestSlope * length)
            frontier.Enqueue((cell, from), cost + length * (1 + 3 * (ElbowRoom - room)));
    }

    (Vector3 Point, float Room) Survey(Vector2 cell)
    {
        if (surveyed.TryGetValue(cell, out var ground))
            return ground;

        var point = (cell * Stride).OnGround(HeightAt(cell * Stride));
        return surveyed[cell] = (point, point.IsAllFinite ? RoomAround(point) : 0);
    }

    List<Vector3> WayBackFrom(Vector2 goal)
    {
        List<Vector3> way = [];
        for (Vector2? cell = goal; cell is { } each; cell = reachedFrom[each])
            way.Insert(0, Survey(each).Point);
        return way;
    }
}

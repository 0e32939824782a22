namespace Vantorel.Tests.Content;

/// <summary>The ground that can be reached from a point over gentle slopes alone, found by rays on a grid.</summary>
sealed class WalkableGround
{
    const float Stride = 0.5f;
    const float SteepestRise = Stride * 0.55f;
    const float Range = 56;

    static readonly LayerMask Solid = LayerMask.Of(Layers.Default, Layers.RobotGround, Layers.Other);
    static readonly Vector2[] Steps = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    readonly HashSet<Vector2> reached = [];
    readonly Dictionary<Vector2, float> heights = [];

    public WalkableGround(Vector3 start)
    {
        var frontier = new Queue<Vector2>([CellOf(start)]);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var next in Steps.Select(step => cell + step))
            {
                if (next.Length() * Stride < Range && IsGentle(cell, next) && reached.Add(next))
                    frontier.Enqueue(next);
            }
        }
    }

    public static float HeightAt(Vector2 point) =>
        PhysicsWorld.Raycast(point.OnGround(30), Vector3.Down, out var hit, 40, Solid) ? hit.Point.Y : float.NaN;

    public bool Reaches(Vector3 point) => Steps.Any(step => reached.Contains(CellOf(point) + step));

    static Vector2 CellOf(Vector3 point) => Vector2.Round(point.XZ / Stride);

    // A way must be wider than one ray: the robot's body has to fit.
    bool IsGentle(Vector2 from, Vector2 to) =>
        Steps.All(side => MathF.Abs(Height(from + side) - Height(to + side)) <= SteepestRise);

    float Height(Vector2 cell) =>
        heights.TryGetValue(cell, out var height) ? height : heights[cell] = HeightAt(cell * Stride);
}

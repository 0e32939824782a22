namespace Vantorel.Content.Templates;

/// <summary>
/// A cloud over every cell that the player cannot see. When the map opens, those over newly revealed cells melt away
/// before the player's eyes, the nearest first.
/// </summary>
sealed class CloudCover : MeshSwarm
{
    /// <summary>Beyond the widest view of the furthest island.</summary>
    const int Reach = 30;

    const float MeltSeconds = 0.7f;
    const float MeltDelayPerCell = 0.3f;
    const float ShownShareOfScreen = 1.25f;

    readonly List<Cloud> clouds = [];
    HashSet<Vector3Int> clear = [];
    float openedAt;

    public override Mesh Mesh => MapModels.Cloud;
    public override Material Material => Material.Ground;

    public override void Collect(List<MeshCopy> copies)
    {
        foreach (var cloud in clouds)
        {
            var size = cloud.Size * (1 - Scalar.SmoothStep(0, MeltSeconds, Time.RealNow - openedAt - cloud.MeltsAt));
            if (size <= 0 || !IsNearScreen(cloud.Position))
                continue;

            var breath = 1 + 0.045f * MathF.Sin(Time.RealNow * 0.7f + cloud.Turn * 9);
            var pose = Matrix4x4.CreateScale(size * breath) * Matrix4x4.CreateRotationY(cloud.Turn);
            copies.Add(new(pose with { Translation = cloud.Position }, Colour.White));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var before = clear;
        clear = [.. WorldGrid.mapTiles.Values.Where(tile => tile.IsShown).Select(tile => tile.Index)];
        openedAt = Time.RealNow;
        clouds.Clear();
        foreach (var cell in IslandIndex.Within(Reach, IslandIndex.BirthPlace))
        {
            var distance = IslandIndex.Distance(cell, GameDataManager.lastStayIsland);
            if (!clear.Contains(cell))
                clouds.Add(CloudOver(cell, meltsAt: float.PositiveInfinity));
            else if (!before.Contains(cell) && distance is > 0 and <= VisableTower.HighestLevel)
                clouds.Add(CloudOver(cell, distance * MeltDelayPerCell));
        }
    }

    static bool IsNearScreen(Vector3 point)
    {
        var centred = Vector2.Abs(GameTools.UiWorldToScreenPoint(point).XY - Screen.Size / 2);
        var margin = Screen.Height * (ShownShareOfScreen - 1) / 2;
        return centred.X < Screen.Width / 2 + margin && centred.Y < Screen.Height / 2 + margin;
    }

    // An island is wider than its cell, so the clouds beside it keep their distance.
    Cloud CloudOver(Vector3Int cell, float meltsAt)
    {
        var dice = new Rng(cell.X * 7919 + cell.Z * 104_729);
        var position =
            WorldGrid.PositionOf(cell) + (dice.InsideUnitCircle() * 0.2f).OnGround(0.02f + 0.1f * dice.Value());
        var size = WorldGrid.CellWidth * (0.9f + 0.3f * dice.Value());
        foreach (var island in WorldGrid.islandTiles.Values)
        {
            if (clear.Contains(island.Index) && IslandIndex.Distance(cell, island.Index) == 1)
                (position, size) = (position + (position - island.Owner.Position).Flat * 0.42f, size * 0.8f);
        }
        return new(position, size, dice.Value() * MathF.Tau, meltsAt);
    }

    /// <param name="MeltsAt">Seconds after the map opens.</param>
    readonly record struct Cloud(Vector3 Position, float Size, float Turn, float MeltsAt);
}

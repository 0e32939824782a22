namespace Vantorel.Content.Templates;

#pragma warning disable RS0030 // A motion: the clouds melt and breathe by real time.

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

    /// <summary>How far outside the screen a cloud can stand and still show, as a share of its height.</summary>
    const float Margin = 0.12f;

    static readonly Colour Trough = Colour.Hex(0xCFE3FA);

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
            copies.Add(new(pose with { Translation = cloud.Position }, cloud.Tint));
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
        var margin = Screen.Height * Margin;
        return centred.X < Screen.Width / 2 + margin && centred.Y < Screen.Height / 2 + margin;
    }

    // Banks and troughs wider than a cell hide the grid. An island is wider than its cell, so its clouds stand off.
    Cloud CloudOver(Vector3Int cell, float meltsAt)
    {
        var (dice, middle) = (new Rng(cell.X * 7919 + cell.Z * 104_729), WorldGrid.PositionOf(cell));
        var bank = Scalar.SmoothStep(0.25f, 0.7f, Noise.Perlin(middle.X * 0.21f + 30, middle.Z * 0.3f + 30));
        var position = middle + (dice.InsideUnitCircle() * 0.25f).OnGround(0.02f + 0.1f * dice.Value());
        var size = WorldGrid.CellWidth * (0.8f + 0.3f * dice.Value() + 0.25f * bank);
        foreach (var island in WorldGrid.islandTiles.Values)
        {
            if (clear.Contains(island.Index) && IslandIndex.Distance(cell, island.Index) == 1)
                (position, size) = (middle + (middle - island.Owner.Position) * 0.85f, size * 0.62f);
        }
        return new(position, size, dice.Value() * MathF.Tau, Trough.LerpTo(Colour.White, bank), meltsAt);
    }

    /// <param name="MeltsAt">Seconds after the map opens.</param>
    readonly record struct Cloud(Vector3 Position, float Size, float Turn, Colour Tint, float MeltsAt);
}

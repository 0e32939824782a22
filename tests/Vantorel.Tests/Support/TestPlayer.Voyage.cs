namespace Vantorel.Tests.Support;

// The errands that a voyage is made of, through a player's controls alone.
public sealed partial class TestPlayer
{
    /// <summary>Where an island of the open map is on the screen.</summary>
    public static Vector2 PointOf(Vector3Int island) => GameTools.UiWorldToScreenPoint(WorldGrid.PositionOf(island)).XY;

    /// <summary>Fells one tree after another. On a bare island it waits for the forest to grow back.</summary>
    public void FellTreesUntil(Func<bool> isEnough)
    {
        const double TwoRoundsOfRegrowth = 500;
        while (!isEnough())
        {
            PutAwayPopups();
            WaitUntil(() => StandingTrees.Any(), TwoRoundsOfRegrowth);
            var tree = StandingTrees.MinBy(each =>
                DistanceTo(each.Position) + 8 * MathF.Abs(each.Position.Y - Robot.Owner.Position.Y)
            )!;
            Ram(tree, () => !tree.Exists() || !GameControl.IsStandingTree(tree));
        }
    }

    public void GatherWood(int stock) => FellTreesUntil(() => Stock(ResourcesType.Wood) >= stock);

    /// <summary>Walks into a zone and presses its button.</summary>
    public void Use(Interaction zone)
    {
        WalkInto(zone);
        PutAwayPopups();
        PressZoneButton();
    }

    /// <summary>Raises this island's tower to the top, felling for the wood. The other goods must be in stock.</summary>
    public void RaiseTower()
    {
        while (VisableTower.Level is < VisableTower.HighestLevel and var level)
        {
            GatherWood(
                VisableTower.CostAt(level).Where(item => item.type == ResourcesType.Wood).Sum(item => item.count)
            );
            Use(VisableTower.Instance!);
            ClickButton("升级");
            Assert.Equal(level + 1, VisableTower.Level);
            PutAwayPopups();
        }
    }

    public void OpenMap()
    {
        PutAwayPopups();
        ClickButton("地图");
        Frames(2);
        CloseMessages();
    }

    /// <summary>Drags the open map until an island is well inside the screen, and taps it.</summary>
    public void TapIsland(Vector3Int island)
    {
        const int MostDrags = 20;
        var (grip, reach) = (Screen.Size * new Vector2(0.5f, 0.65f), Screen.Width / 3);
        for (var i = 0; i < MostDrags && !IsInTheClear(); i++)
        {
            Drag(grip, grip - (PointOf(island) - grip).ClampLength(reach));
            Pass(0.5);
        }
        Tap(PointOf(island));

        bool IsInTheClear() =>
            Vector2.Distance(PointOf(island), grip) <= reach && IslandTile.At(PointOf(island)) is not null;
    }

    public void SailTo(Vector3Int island)
    {
        OpenMap();
        TapIsland(island);
        ClickButton("前往");
        WaitForLoading();
        PutAwayPopups();
        Assert.Equal(island, Island.mapIndex);
    }
}

/*
 * Checks the grids, the keyboard mover and the procedural meshes by running them in a scene.
 * CellAt builds loose cells and Placed hangs them under a grid in the stage's scene, so a test
 * then queries the grid or drives the mover with keys and frames. The mesh test needs no scene.
 */
using Vantorel.Toolbox.Grids;

namespace Vantorel.Tests.Toolbox;

public sealed class GridTests : Stage
{
    [Fact]
    public void A_hexagonal_grid_places_finds_and_joins_its_cells()
    {
        var grid = Placed(new HexagonalGrid { SizeCell = 2 }, CellAt(-1, 0, 1), CellAt(1, 0, 0), CellAt(2, 5, 1));
        Vector3Int[] half = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(1, 0, -1)];
        var high = grid.GetCellByIndex(new(2, 5, 1)).Owner;

        Assert.Equal([.. half, .. half.Select(offset => default(Vector3Int) - offset)], grid.GetConnexAxes());
        // Neighbours come in axis order: (1, 0, 0) is in the first half, while (-1, 0, 1) is the
        // negation of (1, 0, -1).
        Assert.Equal([1, -1], grid.GetNeighboursCell(new Vector3Int()).Select(cell => cell.GetIndex().X));
        // A hexagon of size 2 is √3 · 2 = 3.464 wide and odd row 1 shifts by half a width, so x =
        // 100 + 2.5 · 3.464 and z = 1.5 · 2.
        Assert.InRange(Vector3.Distance(high.Position, new(108.66f, 0, 3)), 0, 0.01f);
        Assert.Equal(3.464, high.LocalScale.X, 0.001);
        Assert.Equal(high, grid.TryGetCellByPosition(new(108.4f, 10, 3.3f))?.Owner);
    }

    [Fact]
    public void A_refused_or_replaced_cell_goes_without_taking_the_other_with_it()
    {
        var (first, twin, heir) = (CellAt(1, 0, 0), CellAt(1, 0, 0), CellAt(0, 0, 0));
        var grid = Placed(new CubeGrid(), first, twin);
        ExpectError("(1, 0, 0)");
        Assert.True(twin.IsGone);

        heir.SetParent(grid.Owner);
        // No cell stands at (7, 0, 0), so nothing is replaced and heir stays usable for the next
        // call.
        Assert.Null(grid.ReplaceCell(new(7, 0, 0), heir.Require<Cell>()));
        grid.ReplaceCell(new(1, 0, 0), heir.Require<Cell>())!.Owner.DestroyNow();
        Assert.True(first.IsGone);
        Assert.Equal(heir, Assert.Single(grid.Map).Value.Owner);

        heir.SetActive(false);
        Assert.Empty(grid.Map);
    }

    /// <summary>
    /// The mover starts at height 1 over (0, 0, 0). The third case stops after one step for want of
    /// ground at x = 2, the fourth meets the wall, and the fifth finds only water, which the ground
    /// mask leaves out.
    /// </summary>
    [Theory]
    [InlineData("DZ", 1, 1)]
    [InlineData("DZSQ", 0, 0)]
    [InlineData("DDD", 1, 0)]
    [InlineData("Z", 0, 0)]
    [InlineData("Q", 0, 0)]
    public void The_mover_steps_only_onto_free_ground(string keys, int x, int z)
    {
        SceneObject[] ground = [CellAt(0, 0, 0), CellAt(1, 0, 0), CellAt(1, 0, 1), CellAt(0, 0, 1)];
        var (wall, pond) = (CellAt(0, 1, 1), CellAt(-1, 0, 0).OnLayer(Layers.Water));
        var mover = new PlayerGridMovement
        {
            _grid = Placed(new CubeGrid(), [.. ground, wall, pond]),
            _index_grid = new(0, 1, 0),
            _ground_layermask = LayerMask.Of(Layers.Default),
        };
        Scene.Add(new SceneObject("Mover").With(new Body { IsKinematic = true }, mover));

        foreach (var key in keys.Select(letter => Enum.Parse<Key>($"{letter}")))
        {
            Input.Send(new InputEvent.KeyDown(key));
            Input.Send(new InputEvent.KeyUp(key));
            Frames(8);
        }

        Assert.Equal(new Vector3(100 + x, 1, z), mover.Owner.Position);
    }

    [Fact]
    public void Every_mesh_faces_outwards()
    {
        var (plane, prism) = (ProceduralMesh.GetHexagonPlaneMesh(), ProceduralMesh.GetHexagonMesh());
        var solids = Enum.GetValues<PrimitiveType>()[..^2].Select(ProceduralMesh.GetPrimitiveMesh).Append(prism);

        Assert.Equal((12, 24), (plane.Faces.Count, prism.Faces.Count));
        Assert.Equal(6, plane.Faces.Count(face => face.Normal.Y > 0.99f));
        // A face wound inwards would give a negative product, and one through the origin gives 0,
        // so this suits only solids built around the origin.
        Assert.All(
            solids.SelectMany(mesh => mesh.Faces),
            face => Assert.True(Vector3.Dot(face.Normal, face.Centre) > 0.4f)
        );
    }

    static SceneObject CellAt(int x, int y, int z) =>
        new SceneObject("Cell").With(new Cell { _grid_index = new(x, y, z) });

    static Grid3D Placed(Grid3D grid, params SceneObject[] cells) =>
        Scene.Add(new SceneObject("Grid", cells).With(grid).At(100, 0, 0)).Require<Grid3D>();
}

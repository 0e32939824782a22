/*
 * Checks two generators that fill a scene with objects: a world of chunks laid around a viewer,
 * and a field of spikes. The chunk tests share the sea template and the world field, move the
 * viewer, pass time for the world to catch up, and count which chunks exist and which are active.
 */
using Vantorel.Toolbox.Chunks;
using Vantorel.Toolbox.Spikes;

namespace Vantorel.Tests.Toolbox;

public sealed class ChunkTests : Stage
{
    static readonly Template rock = new("Rock", () => new SceneObject(""));
    static readonly Template sea = new(
        "Sea",
        () =>
            new SceneObject("").With(
                new WorldChunk
                {
                    islands = [rock],
                    minMaxIslands = (1, 3),
                    radius = 5,
                }
            )
    );

    readonly WorldGenerator world = new() { viewer = new SceneObject("Viewer"), biomes = [new() { chunks = [sea] }] };

    /// <summary>
    /// The dictionary keeps hidden chunks too, so the active flag tells which ones the viewer sees.
    /// </summary>
    IEnumerable<Chunk> Shown => world.chunkDictionary.Values.Where(chunk => chunk.chunkObject.IsActive);

    [Fact]
    public void Chunks_stream_around_a_moving_viewer_and_carry_their_islands()
    {
        Scene.Add(new SceneObject("World").With(world));
        Frames();
        Assert.Equal(21 * 21, world.Owner.Children.Count);
        Assert.Equal(Vector2.Zero, Assert.Single(Shown).position);

        world.viewer.Position = new(17, 0, -30);
        Pass(0.25);
        var chunk = Assert.Single(Shown).chunkObject;
        // The chunk's centre need not be the viewer's X: 17 falls to the chunk at 17.32.
        Assert.InRange(Vector3.Distance(chunk.Position, new(17.32f, 0, -30)), 0, 0.01f);
        // The step adds one line of 21 chunks, and the 441 laid before stay as children.
        Assert.Equal(21 * 22, world.Owner.Children.Count);
        // The upper end of minMaxIslands is exclusive: (1, 3) gives one or two islands.
        Assert.InRange(chunk.Children.Count, 1, 2);
        Assert.All(chunk.Children, island => Assert.InRange(Vector3.Distance(island.Position, chunk.Position), 0, 5));

        chunk.Require<WorldChunk>().lockedOn = true;
        world.viewer.Position = new(0, 0, 6000);
        Pass(0.45);
        // The locked chunk at -30 stays shown although the viewer is far away. The Y of a chunk's
        // position is the world's Z.
        Assert.Equal([-30, 6000], Shown.Select(each => each.position.Y).Order());
    }

    [Fact]
    public void A_bounded_world_is_laid_once_as_far_as_its_size_reaches()
    {
        (world.infiniteWorld, world.worldSize) = (false, WorldSize.Large);
        Scene.Add(new SceneObject("World").With(world));
        Pass(0.1);

        world.viewer.Position = new(500, 0, 0);
        Pass(1);

        Assert.Equal((9, 7), (world.chunkDictionary.Count, Shown.Count()));
    }

    [Fact]
    public void Spikes_stand_row_by_row_at_uneven_depths()
    {
        var spikes = new SpikeGen
        {
            prefab = rock,
            mapSize = (3, 2),
            spikeSpacing = 0.7f,
            perlinHeightMultiplier = 4,
        };
        var field = Scene.Add(new SceneObject("Field").With(spikes));
        Frames();

        // With three spikes to a row, index 4 is column 1 of row 1, hence 0.7 on both axes. Laid
        // column by column it would be at (1.4, 0).
        Assert.Equal(new Vector2(0.7f, 0.7f), field.Children[4].Position.XZ);
        Assert.Equal(6, field.Children.DistinctBy(spike => spike.Position.Y).Count());
        Assert.All(field.Children, spike => Assert.InRange(spike.Position.Y, -4, 0));
    }
}

/*
 * Keeps a dictionary of chunks by cell and, at each step, walks a window of cells around the
 * viewer, making the missing chunks and updating the others. OnStart turns the spacings into world
 * units, derives the window from the view distance and takes the first step. After that an
 * infinite world repeats the step on a timer, while a bounded one takes a single further step.
 */
namespace Vantorel.Toolbox.Chunks;

/// <summary>Streams a sea of chunks, laid out as hexagons, around a viewer. One that has children already is left alone.</summary>
public sealed class WorldGenerator : Behaviour
{
    const float ColumnSpacing = 1.7320508f;
    const float RowSpacing = 1.5f;
    const float StreamingInterval = 0.2f;

    /// <summary>A step makes chunks and the next one shows them, so a bounded world needs two.</summary>
    const float SecondStepDelay = 0.01f;

    /// <summary>The viewer's x and z at the last step.</summary>
    public static Vector2 viewerPosition;

    public bool infiniteWorld = true;
    public float maxViewDst = 10;

    /// <summary>How many chunks an infinite world keeps ready beyond the view, each way.</summary>
    public int hiddenViewDst = 10;
    public WorldSize worldSize;
    public float verySmallViewDst = 10;
    public float smallViewDst = 20;
    public float mediumViewDst = 30;
    public float largeViewDst = 40;
    public float veryLargeViewDst = 50;
    public required SceneObject viewer;
    public float worldSizeMultiplier = 1;
    public required Biome[] biomes;
    public float chunkSize = 20;
    /// <summary>
    /// Up to the start this is a ratio to chunkSize; OnStart multiplies it in place, and from then
    /// on it is the distance between columns in the world.
    /// </summary>
    public float chunkSizeX = ColumnSpacing;
    public float chunkSizeZ = RowSpacing;
    public int chunksVisibleInViewDstX;
    public int chunksVisibleInViewDstZ;
    /// <summary>
    /// The key is the result of CalculateOffset before worldSizeMultiplier is applied. The same
    /// column, row and chunkSize give exactly the same floats, so a lookup finds the chunk again.
    /// </summary>
    public readonly Dictionary<Vector2, Chunk> chunkDictionary = [];
    public readonly List<Chunk> chunksVisibleLastUpdate = [];

    float ViewDistance => maxViewDst * worldSizeMultiplier;

    float BoundedViewDst =>
        worldSize switch
        {
            WorldSize.VerySmall => verySmallViewDst,
            WorldSize.Small => smallViewDst,
            WorldSize.Medium => mediumViewDst,
            WorldSize.Large => largeViewDst,
            WorldSize.VeryLarge => veryLargeViewDst,
            _ => maxViewDst,
        };

    /// <summary>The position of the cell in column x of row z.</summary>
    public static Vector2 CalculateOffset(float x, float z, float chunkSize) =>
        new(chunkSize * ColumnSpacing * (z % 2 == 0 ? x : x + 0.5f), chunkSize * RowSpacing * z);

    public void UpdateVisibleChunks()
    {
        // This must come first, because Chunk.UpdateChunk measures from this static field.
        viewerPosition = viewer.Position.XZ;
        // A chunk shown at the last step may now lie outside the window below, where nothing else
        // would hide it.
        foreach (var chunk in chunksVisibleLastUpdate)
        {
            if (chunk.IsVisible())
                chunk.UpdateChunk(ViewDistance);
        }
        chunksVisibleLastUpdate.Clear();

        // With chunkSize 20 the cells are about 34.64 by 30 apart, so a viewer at (100, 50) is in
        // column 3 of row 2.
        var (column, row) = CellsTo(viewerPosition);
        var margin = infiniteWorld ? hiddenViewDst : 0;
        var (columns, rows) = (chunksVisibleInViewDstX + margin, chunksVisibleInViewDstZ + margin);
        for (var z = row - rows; z <= row + rows; z++)
        {
            for (var x = column - columns; x <= column + columns; x++)
                UpdateOrMake(CalculateOffset(x, z, chunkSize));
        }
    }

    /// <summary>
    /// The biome is drawn before the template, so a biome does not come up more often for having
    /// more templates. The object has no parent until Chunk's constructor gives it one.
    /// </summary>
    public SceneObject PickChunkDependingOnBiome() => Rng.Shared.Pick(Rng.Shared.Pick(biomes).chunks).Create(null);

    /// <summary>Destroys every chunk inside this call.</summary>
    public void Delete()
    {
        while (Owner.Children is [.., var child])
            child.DestroyNow();
        // Chunks left in the dictionary would be found by UpdateOrMake, which would then update
        // destroyed objects and make no new ones.
        ForgetChunks();
    }

    protected override void OnStart()
    {
        chunkSizeX *= chunkSize;
        chunkSizeZ *= chunkSize;
        if (Owner.Children.Count > 0)
            return;

        ForgetChunks();
        // The window is derived from maxViewDst, so the size must be applied before it. A distance
        // of 50 gives 1 column and 2 rows each way, which is 3 * 5 = 15 chunks.
        if (!infiniteWorld)
            maxViewDst = BoundedViewDst;
        (chunksVisibleInViewDstX, chunksVisibleInViewDstZ) = CellsTo(new(maxViewDst));
        UpdateVisibleChunks();
        if (infiniteWorld)
            Stream();
        else
            After(SecondStepDelay, UpdateVisibleChunks);
    }

    void Stream()
    {
        // Booked before the work, so that a step that throws does not end the streaming.
        After(StreamingInterval, Stream);
        UpdateVisibleChunks();
    }

    void UpdateOrMake(Vector2 position)
    {
        if (!chunkDictionary.TryGetValue(position, out var chunk))
        {
            chunkDictionary[position] = new Chunk(PickChunkDependingOnBiome(), position, worldSizeMultiplier, Owner);
            return;
        }
        chunk.UpdateChunk(ViewDistance);
        if (chunk.IsVisible())
            chunksVisibleLastUpdate.Add(chunk);
    }

    (int Columns, int Rows) CellsTo(Vector2 point) =>
        ((int)MathF.Round(point.X / chunkSizeX), (int)MathF.Round(point.Y / chunkSizeZ));

    void ForgetChunks()
    {
        chunkDictionary.Clear();
        chunksVisibleLastUpdate.Clear();
    }
}

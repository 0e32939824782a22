using System.Runtime.InteropServices;

namespace Vantorel.Desktop.Drawing;

/// <summary>The meshes of one pass, gathered so that all showings of a mesh in one material are a single call.</summary>
sealed class DrawList(GL gl, MeshCache meshes)
{
    /// <summary>
    /// A software rasteriser's threads stand idle until a flush, and then work while the rest is sent. In a window of this
    /// many pixels, or a smaller one, a flush follows every so many triangles.
    /// </summary>
    const int TrianglesBetweenFlushes = 5000;

    const float PixelsOfAUsualWindow = 540 * 960;

    /// <summary>Wider than all orders, so that one number ranks a showing by its batch and then by its order.</summary>
    const double RanksOfABatch = 1e7;

    const int UsualBatches = 256;
    const int UsualShowings = 1024;

    readonly Dictionary<Look, int> batchOf = new(UsualBatches);
    readonly List<Batch> batches = new(UsualBatches);
    readonly List<Instance> instances = new(UsualShowings);
    readonly List<double> ranks = new(UsualShowings);
    bool isSorted;

    public int Triangles { get; private set; }

    /// <param name="order">Lower is drawn earlier. A batch goes by the lowest of its showings.</param>
    public void Add(Mesh mesh, Material material, in Instance instance, float order = 0)
    {
        var look = new Look(mesh, material.Sway, material.IsLit, instance.IsMirrored);
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(batchOf, look, out var isKnown);
        if (!isKnown)
        {
            index = batches.Count;
            batches.Add(new(look, order));
        }

        ref var batch = ref CollectionsMarshal.AsSpan(batches)[index];
        (batch.Count, batch.Order) = (batch.Count + 1, MathF.Min(batch.Order, order));
        instances.Add(instance);
        ranks.Add(index * RanksOfABatch + order);
        Triangles += mesh.Faces.Count;
    }

    /// <summary>Nothing more may be added until the list has been cleared.</summary>
    public void Draw(ShaderProgram program)
    {
        if (!isSorted)
            Sort();
        program.Use();
        var (unflushed, flushEvery) = (0, TrianglesBetweenFlushesHere);
        foreach (var (look, _, start, count) in batches)
        {
            program.Set("material", new Vector4(look.Sway, look.IsLit ? 0 : 1, 0, 0));
            gl.FrontFace(look.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            meshes[look.Mesh].Draw(CollectionsMarshal.AsSpan(instances).Slice(start, count));
            unflushed += look.Mesh.Faces.Count * count;
            if (unflushed >= flushEvery)
            {
                gl.Flush();
                unflushed = 0;
            }
        }
        gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <summary>
    /// Each flush is a share of the work that every thread must finish before the next begins, and the threads that are
    /// done first wait. In a larger window there are more pixels to shade among the triangles, so it flushes less often.
    /// </summary>
    static int TrianglesBetweenFlushesHere =>
        (int)(TrianglesBetweenFlushes * MathF.Max(1, Screen.Width * Screen.Height / PixelsOfAUsualWindow));

    public void Clear()
    {
        batchOf.Clear();
        batches.Clear();
        instances.Clear();
        ranks.Clear();
        (Triangles, isSorted) = (0, false);
    }

    void Sort()
    {
        CollectionsMarshal.AsSpan(ranks).Sort(CollectionsMarshal.AsSpan(instances));
        var start = 0;
        foreach (ref var batch in CollectionsMarshal.AsSpan(batches))
            (batch.Start, start) = (start, start + batch.Count);
        batches.Sort(static (a, b) => a.Order == b.Order ? a.Start - b.Start : a.Order.CompareTo(b.Order));
        isSorted = true;
    }

    readonly record struct Look(Mesh Mesh, float Sway, bool IsLit, bool IsMirrored);

    record struct Batch(Look Look, float Order, int Start = 0, int Count = 0);
}

using System.Runtime.InteropServices;

namespace Vantorel.Desktop.Drawing;

/// <summary>The meshes of one pass, gathered so that all showings of a mesh in one material are a single call.</summary>
sealed class DrawList(GL gl, MeshCache meshes)
{
    /// <summary>A software rasteriser's threads stand idle until a flush, and then work while we send the rest.</summary>
    const int TrianglesBetweenFlushes = 5000;

    readonly Dictionary<Look, Batch> batchOf = [];
    readonly List<Batch> batches = [];
    readonly Stack<Batch> spare = [];

    public bool IsEmpty => batches.Count == 0;
    public int Triangles { get; private set; }

    /// <param name="order">Lower is drawn earlier. A batch goes by the lowest of its showings.</param>
    public void Add(Mesh mesh, Material material, in Instance instance, float order = 0)
    {
        var look = new Look(mesh, material.Sway, material.IsLit, instance.IsMirrored);
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(batchOf, look, out _);
        batch ??= StartBatch(look);
        batch.Instances.Add(instance);
        batch.Orders.Add(order);
        batch.Order = MathF.Min(batch.Order, order);
        Triangles += mesh.Faces.Count;
    }

    public void Sort()
    {
        batches.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var batch in batches)
            CollectionsMarshal.AsSpan(batch.Orders).Sort(CollectionsMarshal.AsSpan(batch.Instances));
    }

    public void Draw(ShaderProgram program)
    {
        program.Use();
        var unflushed = 0;
        foreach (var batch in batches)
        {
            var look = batch.Look;
            program.Set("material", new Vector4(look.Sway, look.IsLit ? 0 : 1, 0, 0));
            gl.FrontFace(look.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            meshes[look.Mesh].Draw(CollectionsMarshal.AsSpan(batch.Instances));
            unflushed += look.Mesh.Faces.Count * batch.Instances.Count;
            if (unflushed >= TrianglesBetweenFlushes)
            {
                gl.Flush();
                unflushed = 0;
            }
        }
        gl.FrontFace(FrontFaceDirection.CW);
    }

    public void Clear()
    {
        foreach (var batch in batches)
        {
            batch.Instances.Clear();
            batch.Orders.Clear();
            batch.Look = default;
            spare.Push(batch);
        }
        batches.Clear();
        batchOf.Clear();
        Triangles = 0;
    }

    Batch StartBatch(Look look)
    {
        var batch = spare.Count > 0 ? spare.Pop() : new Batch();
        (batch.Look, batch.Order) = (look, float.MaxValue);
        batches.Add(batch);
        return batch;
    }

    readonly record struct Look(Mesh Mesh, float Sway, bool IsLit, bool IsMirrored);

    sealed class Batch
    {
        public Look Look { get; set; }
        public float Order { get; set; }
        public List<Instance> Instances { get; } = [];
        public List<float> Orders { get; } = [];
    }
}

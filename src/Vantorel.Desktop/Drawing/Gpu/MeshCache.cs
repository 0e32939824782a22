namespace Vantorel.Desktop.Drawing;

/// <summary>Uploads a mesh when it is first drawn, and frees the copy when it has not been drawn for a while.</summary>
sealed class MeshCache(GL gl)
{
    const int FramesBetweenSweeps = 1800;

    readonly Dictionary<Mesh, GpuMesh> copies = [];
    readonly HashSet<Mesh> drawnSinceSweep = [];
    int frames;

    public GpuMesh this[Mesh mesh]
    {
        get
        {
            Upload(mesh);
            return copies[mesh];
        }
    }

    /// <summary>Counts as drawing it. False if the copy was there already.</summary>
    public bool Upload(Mesh mesh)
    {
        drawnSinceSweep.Add(mesh);
        return !copies.ContainsKey(mesh) && copies.TryAdd(mesh, new GpuMesh(gl, mesh));
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
            return;

        foreach (var (mesh, copy) in copies)
        {
            if (!drawnSinceSweep.Contains(mesh) && copies.Remove(mesh))
                copy.Dispose();
        }
        drawnSinceSweep.Clear();
    }
}

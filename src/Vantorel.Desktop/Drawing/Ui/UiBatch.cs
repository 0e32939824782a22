/*
 * Collects the interface as one list of triangles and draws it from one vertex buffer. Add appends
 * patches in painting order and notes a run wherever the clip or the sampling changes; Draw
 * uploads the list and issues one call for each run. Nothing is sorted, so later patches cover
 * earlier ones. The contents stay until Clear, so the same batch can be drawn again.
 */
using System.Runtime.InteropServices;

namespace Vantorel.Desktop.Drawing;

/// <summary>A corner of a patch of the interface, with its place in the atlas and its colour times its opacity.</summary>
readonly record struct UiVertex(Vector2 Place, Vector2 Texel, Vector4 Tint);

/// <summary>The triangles of the whole interface, back to front, drawn in as few calls as their clipping allows.</summary>
sealed unsafe class UiBatch
{
    readonly GL gl;
    readonly ShaderProgram textured;
    readonly ShaderProgram plain;
    readonly uint layout;
    readonly uint buffer;
    readonly uint nearest;
    readonly List<UiVertex> vertices = [];
    readonly List<Run> runs = [];

    public UiBatch(GL gl)
    {
        (this.gl, layout, buffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        (textured, plain) = (new ShaderProgram(gl, "ui"), new ShaderProgram(gl, "ui", "PLAIN"));
        nearest = CreateNearestSampler(gl);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // A vertex is 2 + 2 + 4 floats, 32 bytes, so there are two attributes of four floats:
        // place and texel together at byte 0, the tint at byte 16. A new field must keep the size
        // a multiple of 16 bytes, or its end is left out.
        for (var i = 0u; i < sizeof(UiVertex) / sizeof(Vector4); i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(
                i,
                4,
                GLEnum.Float,
                normalized: false,
                (uint)sizeof(UiVertex),
                (void*)(i * sizeof(Vector4))
            );
        }
    }

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }

    public void Add(ReadOnlySpan<UiVertex> corners, in Bounds clip, Sampling sampling)
    {
        // Only the last run can be extended: joining an earlier one with the same state would
        // break the order of painting.
        if (runs.Count == 0 || runs[^1].Sampling != sampling || runs[^1].Clip != clip)
            runs.Add(new(vertices.Count, clip, sampling));
        // A fan around the first corner, right for convex patches only: corners 0 to 3 give the
        // triangles 0 1 2 and 0 2 3. Fewer than three corners add none.
        for (var i = 2; i < corners.Length; i++)
            vertices.AddRange(corners[0], corners[i - 1], corners[i]);
    }

    public void Draw(Atlas atlas)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);
        // The tints are already multiplied by their opacity, so the source counts in full;
        // SrcAlpha would apply the opacity twice.
        gl.Blend(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        atlas.Bind();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<UiVertex>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(vertices),
            BufferUsageARB.StreamDraw
        );
        // A run ends where the next one starts, and the last at the end of the list.
        for (var i = 0; i < runs.Count; i++)
            Draw(runs[i], atlas, end: i + 1 < runs.Count ? runs[i + 1].Start : vertices.Count);
        // A bound sampler overrides the settings of whatever texture is on unit 0, so it must not
        // outlast this batch.
        gl.BindSampler(0, 0);
    }

    void Draw(Run run, Atlas atlas, int end)
    {
        var program = run.Sampling == Sampling.Plain ? plain : textured;
        program.Use();
        gl.BindSampler(0, run.Sampling == Sampling.Exact ? nearest : 0);
        program.Set("scales", new Vector4(new Vector2(2) / Screen.Size, 1f / atlas.Width, 1f / Atlas.Height));
        // The edges are rounded, not the size: a clip from 10.4 to 20.6 becomes 10 to 21, and
        // clips that share an edge still meet.
        var (low, high) = (Vector3.Round(run.Clip.Min), Vector3.Round(run.Clip.Max));
        gl.Scissor((int)low.X, (int)low.Y, (uint)(high.X - low.X), (uint)(high.Y - low.Y));
        gl.DrawArrays(PrimitiveType.Triangles, run.Start, (uint)(end - run.Start));
    }

    static uint CreateNearestSampler(GL gl)
    {
        var sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
        return sampler;
    }

    readonly record struct Run(int Start, Bounds Clip, Sampling Sampling);
}

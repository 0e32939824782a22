namespace Vantorel.Desktop.Drawing;

/// <summary>The ways in which meshes reach the picture, in the order in which they must.</summary>
sealed class MeshPasses(GL gl, int quality)
{
    readonly ShaderProgram props = new(gl, "mesh", $"QUALITY {quality}", "PROP");
    readonly ShaderProgram opaque = new(gl, "mesh", $"QUALITY {quality}");
    readonly ShaderProgram yielding = new(gl, "mesh", $"QUALITY {quality}", "YIELDING");
    readonly ShaderProgram blended = new(gl, "mesh", "BLENDED");

    public void DrawOpaque(DrawQueue queue)
    {
        queue.Props.Draw(props);
        queue.Opaque.Draw(opaque);
    }

    /// <summary>Depth goes first, so that only the nearest surface is blended and a thinned tree shows no insides.</summary>
    public void DrawYielding(DrawQueue queue)
    {
        gl.ColorMask(false, false, false, false);
        queue.Yielding.Draw(yielding);
        gl.ColorMask(true, true, true, true);
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha,
            BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.One,
            BlendingFactor.One
        );
        queue.Yielding.Draw(yielding);
    }

    public void DrawBlended(DrawQueue queue)
    {
        gl.DepthMask(false);
        gl.Blend(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        queue.Translucent.Draw(blended);
        gl.Blend(BlendingFactor.SrcAlpha, BlendingFactor.One);
        queue.Additive.Draw(blended);
        gl.DepthMask(true);
    }
}

using SkiaSharp;

namespace Vantorel.Desktop.Drawing;

/// <summary>Takes the pictures of models that the interface shows.</summary>
public sealed class IconRenderer(GL gl)
{
    const int Supersampling = 4;
    const int LargestRender = 2048;

    /// <summary>The share of the picture that the model spans, which leaves room for its smoothed edge.</summary>
    const float Fill = 0.98f;

    /// <summary>From over the viewer's left shoulder, whichever way the model is turned.</summary>
    static readonly Atmosphere studio = new()
    {
        SunDirection = new(0.2f, -0.56f, 0.8f),
        Sunlight = new(0.5f, 0.46f, 0.36f),
        Ambient = new(0.68f, 0.71f, 0.78f),
    };

    readonly ShaderProgram program = new(gl, "mesh", "ICON");
    readonly uint uniformBuffer = gl.GenBuffer();

    /// <summary>
    /// A square image with a clear background, which the model just fits. The caller owns it. This changes the state of
    /// the GL context.
    /// </summary>
    public SKImage Render(ModelSprite sprite, int pixels)
    {
        using var target = new RenderTarget(gl, new Vector2(Math.Min(pixels * Supersampling, LargestRender)));
        gl.ResetState();
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        Draw(sprite);

        using var large = gl.ReadPicture(target.Size, SKAlphaType.Premul);
        var smoothly = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        using var small = large.Resize(new SKSizeI(pixels, pixels), smoothly);
        return SKImage.FromBitmap(small);
    }

    static Matrix4x4 FitToPicture(Mesh mesh, Quaternion turn)
    {
        var box = mesh.Faces.Aggregate(
            Bounds.Empty,
            (all, face) => all.Including(turn * face.A).Including(turn * face.B).Including(turn * face.C)
        );
        var scale = 2 * Fill / MathF.Max(box.Size.X, box.Size.Y);
        return Matrix4x4.CreateTranslation(-box.Centre) * Matrix4x4.CreateScale(scale, scale, 1 / (box.Size.Z + 1));
    }

    void Draw(ModelSprite sprite)
    {
        var turn = Quaternion.Euler(sprite.Pitch, 180 + sprite.Yaw, 0).Inverted;
        new SceneUniforms(studio) { WorldToClip = FitToPicture(sprite.Mesh, turn) }.Upload(gl, uniformBuffer);
        using var mesh = new GpuMesh(gl, sprite.Mesh);
        program.Use();
        mesh.Draw([new Instance(Matrix4x4.CreateFromQuaternion(turn), Colour.White)]);
    }
}

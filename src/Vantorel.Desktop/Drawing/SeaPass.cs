/*
 * Draws the sea as one strip of four vertices, with a texture of distances to the shore. Draw
 * measures the distances again only when the shore or the width of the shallows has changed. The
 * opaque meshes must be drawn first, since the blend reads their opacity.
 */
namespace Vantorel.Desktop.Drawing;

/// <summary>Draws the sea over the opaque meshes. Each of their pixels says in its opacity how much of it shows through.</summary>
sealed class SeaPass(GL gl)
{
    /// <summary>
    /// Unit 0 is left to the shadow map, which ShadowMap.Draw binds there.
    /// </summary>
    const int ShoreUnit = 1;

    /// <summary>The waves shift the colours a little, so the field must reach beyond the shallows.</summary>
    const float FieldMargin = 3;

    readonly ShaderProgram program = new(gl, "sea");
    readonly uint noVertices = gl.GenVertexArray();
    readonly uint texture = gl.CreateSmoothTexture();
    (object Shore, float Width) measured;
    /// <summary>
    /// Set by the first Draw, because measured starts as (null, 0), which no sea with a shore
    /// matches.
    /// </summary>
    ShoreField field = null!;

    public void Draw(Sea sea, in View view)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + ShoreUnit);
        // Measure uploads into the bound texture, so this must precede it.
        gl.BindTexture(TextureTarget.Texture2D, texture);
        if (measured != (sea.Shore, sea.ShallowsWidth))
            Measure(sea);
        gl.ActiveTexture(TextureUnit.Texture0);

        // The field is relative to the sea's owner, so moving the owner needs no new measure.
        var corner = sea.Owner.Position.XZ + field.Corner;
        program.Use();
        program.SetTextureUnit("shoreDistances", ShoreUnit);
        program.Set("extent", new Vector4(view.Position.XZ, view.Far, 0));
        program.Set("shoreArea", new Vector4(corner, 1 / field.Size.X, 1 / field.Size.Y));
        // The opacity carries the inverse width: shallows 5 wide send 0.2.
        program.Set("shallows", sea.Shallows.WithAlpha(1 / sea.ShallowsWidth));
        program.Set("deep", sea.Deep);

        gl.Enable(EnableCap.Blend);
        // Where the picture's opacity is 0.25, a quarter of its colour stays and three quarters of
        // the sea's is added.
        gl.BlendFuncSeparate(
            BlendingFactor.OneMinusDstAlpha,
            BlendingFactor.DstAlpha,
            BlendingFactor.One,
            BlendingFactor.Zero
        );
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    void Measure(Sea sea)
    {
        (measured, field) = ((sea.Shore, sea.ShallowsWidth), new(sea.Shore, sea.ShallowsWidth + FieldMargin));
        gl.TexImage2D<float>(
            TextureTarget.Texture2D,
            0,
            InternalFormat.R32f,
            ShoreField.Side,
            ShoreField.Side,
            0,
            PixelFormat.Red,
            PixelType.Float,
            field.Distances
        );
    }
}

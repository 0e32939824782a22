/*
 * Adds to the GL context the small steps that several passes share, and to a colour its form as a
 * vector. ResetState lays down the baseline for drawing meshes. Blend departs from it and leaves
 * blending on, so whatever draws next must set or disable it.
 */
namespace Vantorel.Desktop.Drawing;

static class GlExtensions
{
    extension(Colour colour)
    {
        public Vector4 Vector => new(colour.R, colour.G, colour.B, colour.A);
    }

    extension(GL gl)
    {
        /// <summary>Sets all that the passes over meshes take for granted, whatever was drawn before.</summary>
        public void ResetState()
        {
            gl.Disable(EnableCap.Blend);
            gl.Disable(EnableCap.ScissorTest);
            gl.Disable(EnableCap.Dither);
            gl.Enable(EnableCap.Multisample);
            gl.Enable(EnableCap.DepthTest);
            gl.Enable(EnableCap.CullFace);
            gl.CullFace(TriangleFace.Back);
            // Clockwise corners face the viewer, so culling depends on the order of a face's
            // corners, which a mirrored pose turns round.
            gl.FrontFace(FrontFaceDirection.CW);
            // Equal depths must pass, because yielding meshes are drawn a second time over the
            // depth of their first drawing.
            gl.DepthFunc(DepthFunction.Lequal);
            gl.DepthMask(true);
            gl.ColorMask(true, true, true, true);
            gl.ActiveTexture(TextureUnit.Texture0);
        }

        public void BindWindow()
        {
            // The viewport does not belong to a framebuffer, so it must be set again after a pass
            // of another size.
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        }

        /// <summary>A new texture, left bound, that is filtered smoothly and does not repeat.</summary>
        public uint CreateSmoothTexture()
        {
            var texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, texture);
            // The default filter reads mipmaps, and a texture given level 0 alone would be
            // incomplete under it.
            gl.SetTextureParameter(TextureParameterName.TextureMinFilter, GLEnum.Linear);
            gl.SetTextureParameter(TextureParameterName.TextureMagFilter, GLEnum.Linear);
            gl.SetTextureParameter(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
            gl.SetTextureParameter(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
            return texture;
        }

        public void SetTextureParameter(TextureParameterName name, GLEnum value) =>
            gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

        /// <summary>Blends the colour, and leaves the picture's opacity as it is.</summary>
        public void Blend(BlendingFactor source, BlendingFactor destination)
        {
            gl.Enable(EnableCap.Blend);
            gl.BlendFuncSeparate(source, destination, BlendingFactor.Zero, BlendingFactor.One);
        }
    }
}

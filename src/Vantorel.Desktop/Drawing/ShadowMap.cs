using Vantorel.Content.Models;

namespace Vantorel.Desktop.Drawing;

/// <summary>
/// The depth of the scene as the sun sees it. At quality 0 no model is drawn into it: a small, coarse map holds one
/// disc under each, lit from straight above, which gives soft blobs that follow the ground.
/// </summary>
sealed class ShadowMap(GL gl, MeshCache meshes)
{
    const float NarrowestBlob = 0.45f;
    const float ReachOfModels = 6;
    const float BlobCover = 0.42f;
    const float BlobLift = 0.15f;
    const float LowestSun = 0.1f;
    const float SlopeBias = 2.2f;
    const float ConstantBias = 6;
    const float TallWindow = 1400;

    static readonly Mesh blob = Shapes.Lathe(Colour.Black, 10, (1, 0), (0, 0));
    static readonly Matrix4x4 shadowToClip = Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-Vector3.One);

    readonly ShaderProgram program = new(gl, "mesh", "SHADOW");
    readonly DrawList casters = new(gl, meshes);

    /// <summary>Cliffs and other scenery are open shells, so their backs must stop the light too.</summary>
    readonly DrawList shells = new(gl, meshes);

    readonly Frustum covered = new();
    readonly uint framebuffer = gl.GenFramebuffer();
    uint texture;
    Vector3 lightDirection;

    public int Texels { get; private set; }
    public Matrix4x4 WorldToShadow { get; private set; }

    static bool ShowsBlobs => Screen.Quality == 0;

    static int WantedTexels =>
        ShowsBlobs ? 384
        : Screen.Quality > 1 || Screen.Height > TallWindow ? 2048
        : 1024;

    public void Begin(in View view, Vector3 sunDirection)
    {
        if (Texels != WantedTexels)
            Resize(WantedTexels);
        lightDirection = ShowsBlobs ? Vector3.Down : sunDirection.Normalized;
        WorldToShadow = ShadowFit.WorldToShadow(view, lightDirection, Texels);
        covered.Fit(WorldToShadow * shadowToClip);
        casters.Clear();
        shells.Clear();
    }

    /// <summary>A box around a thing and the whole way of its shadow down to the lowest ground.</summary>
    public Bounds AreaShadedBy(in Bounds box)
    {
        var drop = MathF.Max(box.Max.Y - ShadowFit.LowestGround, box.Size.Y);
        var cast = lightDirection.Flat * drop / MathF.Max(-lightDirection.Y, LowestSun);
        return box.Including(box.Max + cast).Including((box.Min + cast) with { Y = box.Max.Y - drop });
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 pose, in Bounds box)
    {
        if (!covered.Touches(box))
            return;

        if (!ShowsBlobs)
            (IsScenery(box, pose) ? shells : casters).Add(mesh, material, new Instance(pose, Colour.White));
        else if (!IsScenery(box, pose))
            AddBlob(box);
    }

    /// <summary>Leaves the map bound to the first texture unit.</summary>
    public void Draw()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The outermost texels stay clear, so that all beyond the map lies in the sun.
        gl.Viewport(0, 0, (uint)Texels, (uint)Texels);
        gl.Scissor(1, 1, (uint)Texels - 2, (uint)Texels - 2);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, ConstantBias);
        casters.Draw(program);
        gl.Disable(EnableCap.CullFace);
        shells.Draw(program);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>A model stands around its origin; a piece of land reaches far from it.</summary>
    static bool IsScenery(in Bounds box, in Matrix4x4 pose)
    {
        var reach = Vector3.Max(box.Max - pose.Translation, pose.Translation - box.Min);
        return MathF.Max(reach.X, reach.Z) > ReachOfModels;
    }

    void AddBlob(in Bounds box)
    {
        if (MathF.Max(box.Size.X, box.Size.Z) < NarrowestBlob)
            return;

        var pose = Matrix4x4.CreateScale(box.Size.X * BlobCover, 1, box.Size.Z * BlobCover);
        pose.Translation = box.Centre with { Y = box.Min.Y + box.Size.Y * BlobLift };
        casters.Add(blob, Material.Solid, new Instance(pose, Colour.White));
    }

    unsafe void Resize(int texels)
    {
        gl.DeleteTexture(texture);
        (Texels, texture) = (texels, gl.CreateSmoothTexture());
        gl.SetTextureParameter(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent16,
            (uint)texels,
            (uint)texels,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}

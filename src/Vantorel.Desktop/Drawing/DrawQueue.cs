using Vantorel.Content.Models;

namespace Vantorel.Desktop.Drawing;

/// <summary>
/// Takes all that a frame shows, drops what is out of sight, and sorts the rest into the passes. Near and small things go
/// before far and wide ones, so that the land is not shaded where trees cover it. What is seen through goes from the back
/// to the front.
/// </summary>
sealed class DrawQueue(GL gl, MeshCache meshes, ShadowMap shadows)
{
    /// <summary>Across so short a diagonal, haze and perspective change too little to be worked out for each pixel.</summary>
    const float LargestProp = 12;

    static readonly Mesh speck = Shapes.Lathe(Colour.Black, 3, (1, 0), (0, 0));

    readonly Frustum sight = new();
    FocusWindow focus;
    float seaLevel;

    public View View { get; private set; }

    /// <summary>Small opaque things that stand clear of the water. Most triangles are here, with the cheapest shader.</summary>
    public DrawList Props { get; } = new(gl, meshes);

    /// <summary>The land, and all else that is opaque and wide or wet.</summary>
    public DrawList Opaque { get; } = new(gl, meshes);

    /// <summary>Opaque things that may stand between the camera and its focus.</summary>
    public DrawList Yielding { get; } = new(gl, meshes);

    public DrawList Translucent { get; } = new(gl, meshes);
    public DrawList Additive { get; } = new(gl, meshes);

    public int Triangles =>
        Props.Triangles + Opaque.Triangles + Yielding.Triangles + Translucent.Triangles + Additive.Triangles;

    public void Begin(in View view, in FocusWindow focusWindow, float waterHeight)
    {
        (View, focus, seaLevel) = (view, focusWindow, waterHeight);
        sight.Fit(view.WorldToClip);
        Props.Clear();
        Opaque.Clear();
        Yielding.Clear();
        Translucent.Clear();
        Additive.Clear();
    }

    /// <summary>Shows a mesh once in this frame. Showings of one mesh are drawn together, so many are cheap.</summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 pose, Colour tint, SceneObject owner)
    {
        var box = WorldBounds(mesh.Bounds, material.Sway, pose);
        if (material.CastsShadow && sight.Touches(shadows.AreaShadedBy(box)))
            shadows.Add(mesh, material, pose, box);
        if (!sight.Touches(box))
            return;

        var instance = new Instance(pose, tint);
        var depth = View.DepthOf(box.Centre);
        if (material.Blending == Blending.Additive)
            Additive.Add(mesh, material, instance);
        else if (material.Blending == Blending.Translucent)
            Translucent.Add(mesh, material, instance, -depth);
        else if (material.YieldsToFocus && focus.MayBeBlockedBy(box, owner))
            Yielding.Add(mesh, material, instance);
        else if (box.Min.Y >= seaLevel && box.Size.Length() < LargestProp)
            Props.Add(mesh, material, instance, depth);
        else
            Opaque.Add(mesh, material, instance, depth + box.Size.Length());
    }

    /// <summary>Gives every pass something that cannot be seen, since a driver finishes a shader at its first use.</summary>
    public void AddSpeckToEveryPass()
    {
        foreach (var list in (ReadOnlySpan<DrawList>)[Props, Opaque, Yielding, Translucent, Additive])
            list.Add(speck, Material.Solid, new Instance(Matrix4x4.CreateScale(0), Colour.White));
    }

    static Bounds WorldBounds(in Bounds local, float sway, in Matrix4x4 pose)
    {
        var size = local.Size;
        var turned = Vector4.Abs(pose.X) * size.X + Vector4.Abs(pose.Y) * size.Y + Vector4.Abs(pose.Z) * size.Z;
        var swing = new Vector3(2 * sway * MathF.Abs(local.Max.Y));
        return Bounds.Around(Vector3.Transform(local.Centre, pose), turned.AsVector3() + swing);
    }
}

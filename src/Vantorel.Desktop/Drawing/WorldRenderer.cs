/*
 * Turns the live visuals into a finished frame. Draw gathers them into the shadow map and the draw
 * queue and uploads the scene's uniforms, then draws the shadows and after them the picture:
 * opaque meshes, the sea, yielding and blended meshes, and last the colour grade. Gathering must
 * come first, since it begins the queue and finds the sea and the grade that the later steps use.
 * Rehearse does part of this work ahead of time and shares isRehearsalDue with Draw.
 */
namespace Vantorel.Desktop.Drawing;

/// <summary>Draws the live visuals into the window, as the main camera sees them. It changes nothing in the scene.</summary>
public sealed class WorldRenderer
{
    const int FinestQuality = 2;
    const uint AntialiasingSamples = 4;
    const int TrianglesUploadedInAFrame = 4000;
    const float FarBelowEverything = -1e4f;

    readonly GL gl;
    readonly MeshCache meshes;
    readonly ShadowMap shadows;
    readonly DrawQueue queue;
    /// <summary>
    /// Filled as each quality is first used, and kept, so that going back to a quality builds
    /// nothing anew.
    /// </summary>
    readonly MeshPasses?[] passesAtQuality = new MeshPasses?[FinestQuality + 1];
    readonly SeaPass seaPass;
    readonly GradePass gradePass;
    readonly uint uniformBuffer;
    readonly List<MeshCopy> copies = [];
    RenderTarget? antialiased;
    Sea? sea;
    ColourGrade? grade;
    bool isRehearsalDue;

    public WorldRenderer(GL gl)
    {
        (this.gl, meshes, uniformBuffer) = (gl, new MeshCache(gl), gl.GenBuffer());
        shadows = new ShadowMap(gl, meshes);
        queue = new DrawQueue(gl, meshes, shadows);
        (seaPass, gradePass) = (new SeaPass(gl), new GradePass(gl));
    }

    /// <summary>How many triangles the last frame's camera had in sight.</summary>
    public int Triangles => queue.Triangles;

    static bool IsFine => Screen.Quality >= FinestQuality;

    public void Draw()
    {
        gl.ResetState();
        if (Camera.Main is { } camera)
        {
            Gather(camera, Atmosphere.Current);
            shadows.Draw();
            DrawScene();
        }
        else
        {
            // Without a camera nothing is gathered, and the window shows the bare sky.
            gl.BindWindow();
            Clear(Atmosphere.Current.Sky);
        }
        meshes.EndFrame();
        isRehearsalDue = false;
    }

    /// <summary>
    /// For the frames in which a panel hides the world: uploads a few more of its meshes, and after the last one draws
    /// it once. So neither the frame that shows it again nor the walk that follows has anything to wait for.
    /// </summary>
    public void Rehearse()
    {
        var uploaded = 0;
        foreach (var visual in Visuals.Live)
        {
            var mesh = (visual as MeshRenderer)?.Mesh ?? (visual as MeshSwarm)?.Mesh;
            // The limit is checked before each mesh, so the last may overshoot it: after 3900
            // triangles one of 500 still goes up, and the next waits for another frame.
            if (mesh is not null && uploaded < TrianglesUploadedInAFrame && meshes.Upload(mesh))
                uploaded += mesh.Faces.Count;
        }

        // Draws only in the first call that finds nothing left to upload after one that did. If
        // frame 1 uploads 4100 triangles and frame 2 none, frame 2 draws and frame 3 does nothing.
        if (isRehearsalDue && uploaded == 0)
            Draw();
        isRehearsalDue = uploaded > 0;
    }

    /// <summary>
    /// Starts from null in each frame, so that a sea or grade that is no longer live is forgotten.
    /// If several are live, the last one counts.
    /// </summary>
    void FindSeaAndGrade()
    {
        (sea, grade) = (null, null);
        foreach (var visual in Visuals.Live)
            (sea, grade) = (visual as Sea ?? sea, visual as ColourGrade ?? grade);
    }

    void Gather(Camera camera, Atmosphere air)
    {
        var (view, focus) = (new View(camera), new FocusWindow(camera, air));
        FindSeaAndGrade();
        // With no sea the level lies 10,000 units down, so the queue and the uniforms need no case
        // of their own for it.
        var seaLevel = sea?.Owner.Position.Y ?? FarBelowEverything;
        shadows.Begin(view, air.SunDirection);
        queue.Begin(view, focus, seaLevel);
        foreach (var visual in Visuals.Live)
            Gather(visual);
        // Still set during the rehearsal's own Draw, which resets it only at its end.
        if (isRehearsalDue)
            queue.AddSpeckToEveryPass();

        var uniforms = new SceneUniforms(air)
        {
            WorldToClip = view.WorldToClip,
            WorldToShadow = shadows.WorldToShadow,
            ShadowTexel = 1f / shadows.Texels,
            Focus = focus.OnScreen,
            SeaLevel = seaLevel,
            Time = Time.RealNow,
        };
        uniforms.Upload(gl, uniformBuffer);
    }

    void Gather(Visual visual)
    {
        switch (visual)
        {
            case MeshRenderer model:
                queue.Add(model.Mesh, model.Material, model.Owner.WorldMatrix, model.Tint, model.Owner);
                break;
            case MeshSwarm swarm:
                GatherCopies(swarm);
                break;
        }
    }

    void GatherCopies(MeshSwarm swarm)
    {
        // One list serves all swarms; without this, copies of the swarm before could be queued
        // again with this one's mesh.
        copies.Clear();
        swarm.Collect(copies);
        foreach (var copy in copies)
            queue.Add(swarm.Mesh, swarm.Material, copy.Matrix, copy.Tint, swarm.Owner);
    }

    void DrawScene()
    {
        // Keeps the index within the array: a quality of 5 uses the passes of 2, and IsFine holds
        // for it as well.
        var quality = Math.Clamp(Screen.Quality, 0, FinestQuality);
        var passes = passesAtQuality[quality] ??= new MeshPasses(gl, quality);
        BindPicture();
        Clear(Atmosphere.Current.Sky.WithAlpha(sea is null ? 1 : 0));
        passes.DrawOpaque(queue);
        if (sea is not null)
            seaPass.Draw(sea, queue.View);
        // Hands the commands so far to the driver, so that work on them can begin while the rest
        // are issued.
        gl.Flush();
        passes.DrawYielding(queue);
        passes.DrawBlended(queue);
        // The copy must come before the grade, which is to work on the picture in the window.
        antialiased?.CopyToWindow();
        if (grade is not null)
            gradePass.Draw(grade);
    }

    void BindPicture()
    {
        // The target has a fixed size, so it is dropped when the window's size changes, and also
        // when the quality falls and it would only take up memory.
        if (antialiased is not null && (!IsFine || antialiased.Size != Screen.Size))
        {
            antialiased.Dispose();
            antialiased = null;
        }
        if (IsFine)
            (antialiased ??= new RenderTarget(gl, Screen.Size, AntialiasingSamples)).Bind();
        else
            gl.BindWindow();
    }

    void Clear(Colour colour)
    {
        gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}

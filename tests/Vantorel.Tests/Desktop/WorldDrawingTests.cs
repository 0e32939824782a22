/*
 * Draws small scenes with the world renderer and checks light, shadow, sea, fading, icons and
 * memory by sampling colours. Most tests add models to the Scene and ask the studio for the colour
 * at a point of the world, which is read from the picture where that point appears, whatever
 * covers it. Changes to the scene show at the next sample, so the order of adding, sampling and
 * moving matters. Glowing models are used where a test needs their plain colour without shading.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Vantorel.Content.Models;
using Vantorel.Content.Templates;
using static Vantorel.Content.Models.Shapes;

namespace Vantorel.Tests.Desktop;

[Trait("Category", "Window")]
public sealed class WorldDrawingTests : IDisposable
{
    readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    /// <summary>
    /// At quality 0 the shadow is expected right under the cloud, at x = 0; at 1 and 2 it falls at
    /// x = 4, away from the sun. The sunlit sample is taken at 4 - x, so each case finds light
    /// exactly where the other kind has its shadow.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 4)]
    [InlineData(2, 4)]
    public void Sunlit_ground_shows_its_own_colour_and_a_shadow_falls_where_the_quality_puts_it(int quality, float x)
    {
        Screen.Quality = quality;
        AddLawn();
        Scene.Add(Model("Cloud", Ball(Palette.Snow, 1.5f)).At(0, 5, 0));

        AssertNear(Palette.Grass, studio.ColourAt(4 - x, 0, 0.5f));
        // Shaded grass keeps between 50 and 80 hundredths of its green, so a shadow that is
        // missing or black fails.
        Assert.InRange(studio.ColourAt(x, 0, 0.5f).Green / 255f, 0.5f * Palette.Grass.G, 0.8f * Palette.Grass.G);
    }

    [Fact]
    public void What_is_out_of_sight_is_not_drawn_but_still_casts_its_shadow_into_the_picture()
    {
        AddLawn();
        var sunlit = studio.ColourAt(-4, 0, 0);
        // The count belongs to the frame just drawn for the sunlit sample, so it has to be read
        // before the cloud is added.
        var triangles = studio.Renderer.World.Triangles;

        // The shadow falls 9.5 further along x and 3.2 along z from this height of 12, which
        // brings it to the sampled point (-4, 0, 0).
        Scene.Add(Model("Cloud", Ball(Palette.Snow, 1.5f)).At(-13.5f, 12, -3.2f));

        // Sampling draws a new frame, so the triangle count compared next includes the cloud if
        // the renderer failed to leave it out.
        Assert.True(studio.ColourAt(-4, 0, 0).Green < sunlit.Green - 30);
        Assert.Equal(triangles, studio.Renderer.World.Triangles);
    }

    [Fact]
    public void A_window_made_larger_is_drawn_whole_at_its_new_size()
    {
        AddLawn();
        studio.Resize(720, 1000);

        using var picture = studio.Renderer.Capture();

        Assert.Equal((720, 1000), (picture.Width, picture.Height));
        // The points lie near the left, right and bottom edges, where a picture still drawn at a
        // smaller size would leave no grass. The tolerance is wide because only coverage is in
        // question.
        Assert.All(
            [(5, 994), (714, 994), (714, 500)],
            at => AssertNear(Palette.Grass, picture.GetPixel(at.Item1, at.Item2), within: 60)
        );
    }

    [Fact]
    public void The_edge_of_a_shadow_stands_still_while_the_camera_moves()
    {
        AddLawn();
        Scene.Add(Model("Cloud", Ball(Palette.Snow, 1.5f)).At(0, 5, 0));
        // The width of the view at the depth of the point (0, 0, 1), divided by the screen's
        // width, is the size in the world of one pixel there.
        var pixelWidth = 2 * studio.Camera.Spread.X * studio.Camera.WorldToScreenPoint(new(0, 0, 1)).Z / Screen.Width;
        // Screen points count up from the bottom and picture rows down from the top, so the height
        // is turned round.
        var row = (int)(Screen.Height - studio.Camera.WorldToScreenPoint(new(0, 0, 1)).Y);
        using var before = studio.Renderer.Capture();

        // Moving by exactly three pixels lets the pictures be compared without blending: what was
        // at x is now at x - 3. A shadow edge that crawled with the camera would differ by more
        // than 2.
        studio.Camera.Owner.Position += Vector3.Right * pixelWidth * 3;
        using var after = studio.Renderer.Capture();

        for (var x = 200; x < 340; x++)
            Assert.InRange(before.GetPixel(x, row).Green - after.GetPixel(x - 3, row).Green, -2, 2);
    }

    [Fact]
    public void The_sea_is_pale_by_the_shore_and_deep_away_from_it_and_hides_only_what_lies_deep()
    {
        var sea = new Sea
        {
            Shore =
            [
                [new(-9, 9), new(9, 9), new(9, 30), new(-9, 30)],
            ],
        };
        Scene.Add(new SceneObject("Sea").With(sea).At(0, 0, -4));
        AssertNear(sea.Shallows, studio.ColourAt(0, 0, 4), within: 25);
        AssertNear(sea.Deep, studio.ColourAt(0, 0, -10), within: 25);

        // All three samples of (0, -3, 3) read the same pixel, so the water alone can be compared
        // with the wreck deep below and then just under the surface.
        var water = studio.ColourAt(0, -3, 3);
        var wreck = Scene.Add(Model("Wreck", Box(Palette.Enemy, 9, 0.1f, 9), Material.Ground).At(0, -3, 3));
        Assert.Equal(water, studio.ColourAt(0, -3, 3));
        // The wreck also moves in z, since the line of sight to that pixel crosses the shallow
        // depth nearer the camera.
        wreck.At(0, -0.4f, 0);
        Assert.True(studio.ColourAt(0, -3, 3).Red > water.Red + 20);
    }

    [Fact]
    public void A_tall_thing_thins_out_only_in_front_of_the_focus()
    {
        var air = Scene.Add(new SceneObject("Air")).Add(new Atmosphere());
        var hero = Scene.Add(Model("Hero", Ball(new Colour(1, 0, 0), 1).Glowing()));
        Scene.Add(Model("Wall", Box(new Colour(0, 0, 1), 14, 12, 1).Glowing()).At(0, 4, -4));
        // Without a focus the wall stays solid; this also proves that it really covers the hero
        // before the fading is tested.
        Assert.Equal(SKColors.Blue, studio.ColourAt(0, 0, 0));

        air.Focus = hero;

        // The limit of 180 leaves room for a trace of the wall, while the point five units aside
        // must stay fully blue.
        Assert.True(studio.ColourAt(0, 0, 0).Red > 180);
        Assert.Equal(SKColors.Blue, studio.ColourAt(5, 0, 0));
    }

    [Fact]
    public void A_tall_thing_in_front_of_the_robot_thins_out_over_all_of_it_from_its_feet_to_its_antenna()
    {
        var air = Scene.Add(new SceneObject("Air")).Add(new Atmosphere());
        // The slab is 0.1 thick and centred at -0.05, so its top lies at height 0, where the feet
        // are sampled. It is the only red thing, so red means that the roof lets the view through.
        Scene.Add(Model("Floor", Box(new Colour(1, 0, 0), 12, 0.1f, 12).Glowing(), Material.Ground).At(0, -0.05f, 0));
        air.Focus = Scene.Add(new SceneObject("Middle").At(0, 0.9f, 0));
        Scene.Add(Model("Roof", Box(new Colour(0, 0, 1), 14, 1, 14).Glowing()).At(0, 7, -3));

        // Where the robot's feet stand about the middle of its body, which is as high as the top of its antenna is above.
        const float Stride = 1.9f;
        (float X, float Z)[] feet = [(-Stride, -Stride), (Stride, -Stride), (-Stride, Stride), (Stride, Stride)];
        Assert.All(feet, foot => Assert.True(studio.ColourAt(foot.X, 0, foot.Z).Red > 180, $"Hidden at {foot}"));
        // Nothing stands at this point; the view passes it and ends on the red floor, unless the
        // roof is in the way.
        Assert.True(studio.ColourAt(0, 3.6f, 0).Red > 180, "The antenna is hidden");
        Assert.Equal(SKColors.Blue, studio.ColourAt(3 * Stride, 0, 0));
    }

    /// <summary>
    /// Names are passed instead of models, so that InFront builds each thing within the running
    /// test.
    /// </summary>
    public static TheoryData<string> ThingsThatStandInFront() => ["Pine", "Palm", "Boulder", "Crate"];

    [Theory]
    [MemberData(nameof(ThingsThatStandInFront))]
    public void Whatever_stands_between_the_camera_and_the_robot_thins_out_while_the_robot_stays_whole(string thing)
    {
        var air = Scene.Add(new SceneObject("Air")).Add(new Atmosphere());
        var robot = Scene.Add(
            new SceneObject(
                "Robot",
                Model("Body", Box(new Colour(1, 0, 0), 2, 2, 2).Glowing()).At(0, 1.4f, 0),
                Model("Nose", Box(new Colour(0, 0, 1), 0.6f, 0.6f, 0.6f).Glowing()).At(0, 1.4f, -1.3f),
                new SceneObject("Middle").At(0, 0.9f, 0)
            )
        );
        air.Focus = robot.Find("Middle");
        // The nose's front face is at z = -1.3 - 0.3 = -1.6, nearer the camera than the focus. It
        // must stay pure blue, so the robot's own parts are not thinned.
        Assert.Equal(SKColors.Blue, studio.ColourAt(0, 1.4f, -1.6f));

        // The outer object carries the place in front of the robot, which leaves the offsets set
        // in InFront untouched.
        Scene.Add(new SceneObject("Spot", InFront(thing)).At(0, 0, -2.4f));

        // The body's front face is at z = -1, and x = 0.6 is clear of the nose, which reaches only
        // 0.3 to either side.
        Assert.True(studio.ColourAt(0.6f, 1.4f, -1).Red > 180, $"The {thing} hides the robot");
    }

    /// <summary>
    /// The boulder and crate are raised by 1.5, half their height, to stand on the ground. The last
    /// arm takes any name not listed above it.
    /// </summary>
    static SceneObject InFront(string thing) =>
        thing switch
        {
            "Pine" => Trees.Pine.Build().Scaled(1.6f),
            "Palm" => Trees.Palm.Build().Scaled(1.6f),
            "Boulder" => Model("Boulder", Ball(Palette.Rock, 1.5f)).At(0, 1.5f, 0),
            _ => Model("Crate", Box(Palette.Bark, 3, 3, 3)).At(0, 1.5f, 0),
        };

    [Fact]
    public void A_mirrored_model_is_lit_like_its_original()
    {
        var crate = Scene.Add(Model("Crate", Box(Palette.Timber, 4, 4, 4)));
        var top = studio.ColourAt(0, 2, 1);

        // A negative scale on one axis reverses the winding of the triangles, which would show or
        // light the wrong sides if the renderer did not allow for it.
        crate.Scaled(-1, 1, 1);

        Assert.Equal(top, studio.ColourAt(0, 2, 1));
    }

    [Fact]
    public void An_icon_is_upright_fills_its_picture_and_is_clear_around_the_model()
    {
        // The profile makes a cone 3 high with a base radius of 1. It sits away from the origin,
        // so the icon has to be framed by the model's bounds.
        var sprite = new ModelSprite(Lathe(Palette.Pine, 12, (0, 0), (1, 0), (0, 3)).At(7, 7, 7)) { Pitch = 0 };

        using var image = studio.Renderer.Icons.Render(sprite, 64);
        using var icon = SKBitmap.FromImage(image);

        // The samples are beside the tip, on the tip and near the left end of the base. An
        // upside-down cone would swap the first and last.
        Assert.Equal(
            [0, 255, 255],
            new[] { icon.GetPixel(18, 6), icon.GetPixel(32, 8), icon.GetPixel(18, 61) }.Select(Alpha)
        );
        // Partly clear pixels show that the outline is smoothed.
        Assert.Contains(icon.Pixels, pixel => pixel.Alpha is > 50 and < 200);

        static int Alpha(SKColor pixel) => pixel.Alpha;
    }

    [Fact]
    public void A_steady_frame_makes_no_garbage()
    {
        AddLawn();
        // One object carries the veil, the sea and the colour grading, so the measured frame goes
        // through all of them.
        Scene.Add(Model("Smoke", Ball(Palette.Snow, 1), Material.Veil).With(new Sea(), new ColourGrade()));
        // Two frames are drawn first, so buffers and caches filled on early frames do not count
        // against the third.
        studio.Renderer.World.Draw();
        studio.Renderer.World.Draw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        studio.Renderer.World.Draw();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void The_renderer_lets_go_of_a_mesh_that_is_no_longer_shown()
    {
        // Only a weak reference comes back, so the test itself does not keep the mesh alive.
        var mesh = ShowOnce();
        studio.Renderer.World.Draw();

        (studio.Camera.Enabled, Screen.Size) = (false, Vector2.One);
        // The renderer may keep an unused mesh for a while, but must have dropped it within 4000
        // frames. With the camera off and a screen of one pixel there is little to draw in each.
        for (var frame = 0; frame < 4000; frame++)
            studio.Renderer.World.Draw();
        GC.Collect();

        Assert.False(mesh.IsAlive);
    }

    /// <summary>
    /// The box is 2 thick and centred at -1, which puts the grass at height 0.
    /// </summary>
    static void AddLawn() => Scene.Add(Model("Lawn", Box(Palette.Grass, 60, 2, 60), Material.Ground).At(0, -1, 0));

    /// <summary>
    /// Compares by the straight distance between the colours on a scale of 0 to 255, so small
    /// errors in several channels add up.
    /// </summary>
    static void AssertNear(Colour expected, SKColor actual, float within = 6) =>
        Assert.InRange(
            Vector3.Distance(
                new Vector3(expected.R, expected.G, expected.B) * 255,
                new(actual.Red, actual.Green, actual.Blue)
            ),
            0,
            within
        );

    /// <summary>
    /// Kept out of line so that its local references end with the call; inlined, they could keep
    /// the mesh reachable in the caller.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference ShowOnce()
    {
        Mesh mesh = Ball(Palette.Rock, 1);
        var rock = Scene.Add(Model("Rock", mesh));
        studio.Renderer.World.Draw();
        // Replacing the mesh on the same renderer component leaves the first one unshown while the
        // rock stays in the scene.
        rock.Require<MeshRenderer>().Mesh = Ball(Palette.Rock, 2);
        return new WeakReference(mesh);
    }
}

/*
 * Builds the planets, sky and rocket seen behind the splash screen, together with the clip that
 * flies the rocket in. Build hands the camera, the rocket and the planets out of the tree as it is
 * made, so that the clip can pose the first two and SpaceControl can turn the rest. PoseEntry sets
 * both poses from the clip's time alone and keeps no state between frames. At the clip's end its
 * signal calls AnimEnd on SpaceControl, which is how the rest of the program learns that the
 * flight is over.
 */
namespace Vantorel.Content.Scenes;

/// <summary>The sea world among its neighbours, and the robot flying in on its rocket.</summary>
public static class Space
{
    const float EntrySeconds = 1.7f;
    const float HomeRadius = 3.05f;

    /// <summary>
    /// The sea world, its clouds and its halo share this centre and HomeRadius, so a change to
    /// either moves or sizes all three together.
    /// </summary>
    static readonly Vector3 home = new(0, -2.9f, 0);
    static readonly Material sky = Material.Ground with { IsLit = false };

    public static SceneObject Build()
    {
        var space = new SceneObject(
            "Space",
            new SceneObject("Camera").With(new Camera { FieldOfView = 30 }).As(out var camera),
            Sky(),
            Halo(),
            Planet("SeaWorld", PlanetModels.SeaWorld, home, HomeRadius, tilt: 14).As(out var seaWorld),
            Planet("Clouds", PlanetModels.Clouds, home, HomeRadius, tilt: -25).As(out var clouds),
            Planet("Ringed", PlanetModels.Ringed, new(3.1f, 8.1f, 8), 1.05f, tilt: 22).As(out var ringed),
            Planet("RedWorld", PlanetModels.RedWorld, new(-3.9f, 7.4f, 8), 0.62f, tilt: -10).As(out var redWorld),
            Planet("Moon", PlanetModels.Moon, new(3.1f, -5.8f, -3), 0.5f, tilt: 0).As(out var moon),
            Rocket().As(out var rocket)
        );
        // SpaceControl is looked up only when the signal fires, since it is added to the space
        // further down and does not exist yet when the clip is made.
        var entry = new Clip(SpaceControl.EntryClip, EntrySeconds, t => PoseEntry(camera, rocket, t))
        {
            Signals = [(1, () => space.Require<SpaceControl>().AnimEnd())],
        };
        var animator = new Animator(entry);
        return space.With(
            Starlight(),
            animator,
            new SpaceControl
            {
                planets = [seaWorld, clouds, ringed, redWorld, moon],
                planetsRotateSpeed = 14,
                animator = animator,
            }
        );
    }

    // The first pose is a whole picture already, since it is the one that shows while the main scene is being built.
    static void PoseEntry(SceneObject camera, SceneObject rocket, float t)
    {
        // The camera and the rocket share one eased value, so both slow down together: the camera
        // moves from z -33 to -30 while the rocket covers its path.
        var way = Ease.OutCubic(t);
        camera.At(0, 0, Scalar.Lerp(-33, -30, way));
        rocket.Position = FlightPath(way);
        rocket.LookAt(FlightPath(way + 0.01f), up: new(0, 1, -0.3f));
    }

    /// <summary>
    /// A way of 0 gives (-2.6, -1.7, -4.6) and 1 gives (1.8, 0.7, -6.8), the climb flattening on
    /// the way. It must not clamp its input: PoseEntry asks for a point 0.01 ahead to aim the
    /// rocket, which is 1.01 at the end.
    /// </summary>
    static Vector3 FlightPath(float way) =>
        new(-2.6f + 4.4f * way, -1.7f + 4.6f * way - 2.2f * way * way, -4.6f - 2.2f * way);

    /// <summary>
    /// PoseEntry places and aims the outer object, while the hull inside rolls by up to 7 degrees
    /// either way in its own loop. On a single object the two would overwrite each other's
    /// rotation.
    /// </summary>
    static SceneObject Rocket() =>
        new SceneObject(
            "Rocket",
            new SceneObject(
                "Hull",
                Model("Body", SpaceshipModel.Body, Material.Ground),
                Model("Pilot", RobotModels.Portrait, Material.Ground).At(0, 0.5f, 0.1f).Turned(0, 50, 0).Scaled(0.55f),
                Model("Flame", SpaceshipModel.Flame, Material.Ground)
                    .At(SpaceshipModel.Exhaust)
                    .Looping(0.16f, static (flame, t) => flame.Scaled(1, 1, 1 + 0.2f * Scalar.Sin(t * 360)))
                    .With(
                        new TrailRenderer
                        {
                            Width = 0.3f,
                            FadeTime = 1.6f,
                            Colour = Palette.Snow.WithAlpha(0.6f),
                        }
                    )
            ).Looping(2.2f, static (hull, t) => hull.Turned(0, 0, 7 * Scalar.Sin(t * 360)))
        ).Scaled(0.62f);

    static SceneObject Planet(string name, Mesh mesh, Vector3 place, float radius, float tilt) =>
        Model(name, mesh, Material.Ground).At(place).Turned(-20, 0, tilt).Scaled(radius);

    /// <summary>
    /// The shells are scaled by 1.13, 1.26 and 1.39, and the parent multiplies that by HomeRadius,
    /// so they keep their proportion to the planet.
    /// </summary>
    static SceneObject Halo() =>
        new SceneObject(
            "Halo",
            Enumerable.Range(1, 3).Select(ring => Model("Air", SkyModels.Halo, Material.Light).Scaled(1 + 0.13f * ring))
        )
            .At(home)
            .Scaled(HomeRadius);

    static SceneObject Sky() =>
        new SceneObject(
            "Sky",
            [Model("Nebula", SkyModels.Nebula, sky).At(0, 0, 0.2f), .. SkyModels.Stars.Select(Twinkling)]
        )
            .At(0, 0, 14)
            .Scaled(1.2f);

    /// <summary>
    /// Opacity swings between 0.44 and 1. The set's index shifts the wave by 120 degrees, so three
    /// sets are evenly out of step and a fourth would pulse with the first.
    /// </summary>
    static SceneObject Twinkling(Mesh stars, int set) =>
        Model("Stars", stars, Material.Veil)
            .As(out MeshRenderer look)
            .Looping(
                1.5f,
                (_, t) => look.Tint = Colour.White.WithAlpha(0.72f + 0.28f * Scalar.Sin(t * 360 + set * 120))
            );

    static Atmosphere Starlight() =>
        new()
        {
            Sky = SkyModels.Night,
            SunDirection = new(0.62f, -0.5f, 0.6f),
            Sunlight = new(0.62f, 0.55f, 0.36f),
            Ambient = new(0.58f, 0.6f, 0.8f),
            Bounce = new(0.46f, 0.4f, 0.68f),
        };
}

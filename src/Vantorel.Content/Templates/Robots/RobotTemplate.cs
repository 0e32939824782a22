/*
 * Assembles the robot's body: a chassis with head, face and antenna, four legs, colliders, and the
 * CreatureController that walks them. Build makes the chassis first, because each leg hangs its
 * bones on it, then puts chassis and legs side by side under Root. Steering comes in as a
 * function, so the controller can read the current input whenever it needs it. PlayerTemplate
 * later looks up Root, Chassis, Head, Face, WeaponRoot and Reach by name, so those names must stay
 * in step with it.
 */
namespace Vantorel.Content.Templates;

/// <summary>The player's robot. Its origin is on the ground between its feet.</summary>
public static partial class RobotTemplate
{
    /// <summary>
    /// The hull and the middle are placed from this too: 1.4 + 0.3 = 1.7 for the hull, 1.4 / 2 +
    /// 0.2 = 0.9 for the middle.
    /// </summary>
    const float HipHeight = 1.4f;
    const float AntennaLength = 0.9f;
    const int AntennaLinks = 3;

    static readonly LayerMask ground = LayerMask.Of(Layers.Default, Layers.RobotGround);
    /// <summary>
    /// The walkable layers plus Other, where a stone pit's rock lies: such a thing bars the way but
    /// is no floor to step on.
    /// </summary>
    static readonly LayerMask obstacles = LayerMask.Of(Layers.Default, Layers.RobotGround, Layers.Other);

    /// <summary>
    /// The child about which the view is kept clear: halfway up, so that the clearing holds the robot from its feet to
    /// its antenna.
    /// </summary>
    public const string Middle = "Middle";

    /// <summary>Diagonal legs step one after the other.</summary>
    static readonly float[] legHeadings = [-45, 135, 45, -135];

    public static SceneObject Build(Func<Vector2> steering)
    {
        var chassis = Chassis();
        // Made into an array because the legs are used twice below, as children of Root and in the
        // controller. A lazy query would build a second set of legs, and hang a second set of
        // bones on the chassis.
        ProceduralLegPlacement[] legs = [.. legHeadings.Select(heading => Leg(heading, chassis))];
        // Hull is the solid sphere, from 0.6 to 2.8 above the ground. Reach is a trigger on a
        // layer of its own, so it notices things without pushing them.
        return new SceneObject(
            "Robot",
            new SceneObject("Root", [chassis, .. legs.Select(leg => leg.Owner)]).As(out var root),
            new SceneObject("Hull")
                .With(new SphereCollider(1.1f))
                .At(0, HipHeight + 0.3f, 0)
                .Tagged(TagManager.Player)
                .OnLayer(Layers.Player),
            new SceneObject(Middle).At(0, HipHeight / 2 + 0.2f, 0),
            new SceneObject("Reach")
                .OnLayer(Layers.RobotReach)
                .With(new CapsuleCollider(1.7f, 4.8f, new(0, 1.1f, 0)) { IsTrigger = true })
        )
            .Tagged(TagManager.Player)
            .OnLayer(Layers.Player)
            .With(new Body { IsKinematic = true }, Walker(root, legs, steering));
    }

    /// <summary>
    /// The numbers in nextLegTri are places in legs, which follows legHeadings: 3, 2, 0, 1 stand
    /// for -135, 45, -45 and 135, one diagonal pair after the other. Reordering legHeadings without
    /// changing them would break up the pairs.
    /// </summary>
    static CreatureController Walker(SceneObject root, ProceduralLegPlacement[] legs, Func<Vector2> steering) =>
        new()
        {
            root = root,
            legs = legs,
            nextLegTri = [3, 2, 0, 1],
            steering = steering,
            walkSpeed = 8,
            sprintSpeed = 10,
            rotationSpeed = 90,
            angleSpeedCurve = new((0, 1), (0.08f, 1), (0.25f, 0.85f), (1, 0.7f)),
            timeBetweenSteps = 0.32f,
            stepDurationRatio = 1.85f,
            desiredSufaceDist = 0,
            bodyBalance = 1.5f,
            sensitivityCurve = new((0, 0), (1, 2)),
            checkStopDistance = 2,
            clearance = 1.35f,
            stopLayer = obstacles,
            floorLayer = ground,
        };

    /// <summary>
    /// The head is a child, so it bobs and tilts with the sprung chassis. It sits at 1.4 + 0.36 =
    /// 1.76 above the ground at rest.
    /// </summary>
    static SceneObject Chassis() =>
        Model("Chassis", RobotModels.Chassis)
            .At(0, HipHeight, 0)
            .With(
                new Suspension
                {
                    Frequency = 2.6f,
                    Damping = 0.55f,
                    Reach = 0.25f,
                    Tilt = 22,
                }
            )
            .Holding(Head().At(0, 0.36f, 0));

    /// <summary>
    /// The head is a bare pivot with the face and the weapon side by side, so turning the face
    /// leaves the weapon's aim alone. WeaponRoot starts hidden, and PlayerTemplate takes its being
    /// active as a sign that the robot is busy.
    /// </summary>
    static SceneObject Head() => new("Head", Face(), new SceneObject("WeaponRoot").At(0, 1.55f, 0.2f).Hidden());

    /// <summary>
    /// The second eye is the first one's place mirrored in X: (0.4, y, z) becomes (-0.4, y, z).
    /// </summary>
    static SceneObject Face() =>
        Model("Face", RobotModels.Head)
            .Holding(
                Eye(RobotModels.RightEye),
                Eye(RobotModels.RightEye * new Vector3(-1, 1, 1)),
                Antenna().At(RobotModels.AntennaSocket),
                Exhaust().At(RobotModels.ExhaustSocket)
            );

    static SceneObject Eye(Vector3 place) =>
        Model("Eye", RobotModels.Pupil, Material.Ground).At(place).With(new GooglyEye { changeChance = 0.01f });

    /// <summary>
    /// The beacon hangs on a loose spring and the whip's links reach after it. Three links of 0.9 /
    /// 3 = 0.3 add up to the beacon's resting height, and still do if AntennaLinks changes.
    /// </summary>
    static SceneObject Antenna() =>
        new(
            "Antenna",
            Model("Beacon", RobotModels.Beacon)
                .At(0, AntennaLength, 0)
                .With(
                    new Suspension
                    {
                        Frequency = 2.8f,
                        Damping = 0.18f,
                        Reach = 0.5f,
                    }
                )
                .As(out var beacon),
            new SceneObject("Whip").With(
                new LegIk
                {
                    ikTarget = beacon,
                    isMounted = true,
                    ikType = IkType.Continous,
                    segmentCount = AntennaLinks,
                    segmentLength = AntennaLength / AntennaLinks,
                    minThickness = 0.11f,
                    maxThickness = 0.06f,
                    segmentMesh = RobotModels.AntennaLink,
                }
            )
        );

    /// <summary>
    /// The puffs are a child of the nozzle, 0.55 along it, so they leave from its mouth however the
    /// engine turns it.
    /// </summary>
    static SceneObject Exhaust() =>
        new SceneObject(
            "Exhaust",
            Model("Nozzle", RobotModels.Nozzle)
                .Holding(RobotEffects.Exhaust().At(0, 0, 0.55f).Turned(90, 0, 0).As<ParticleEmitter>(out var puffs))
                .As(out var nozzle)
        ).With(
            new GimballedEngine
            {
                graphic = nozzle,
                particleSystem = puffs,
                rotationSpeed = 240,
                particleLifeTime = 4,
                particleMultiplier = 4,
                externalAcceleration = Vector3.Up * 4,
            }
        );
}

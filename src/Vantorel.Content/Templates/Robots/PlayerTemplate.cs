/*
 * Adds the player's rules to the body from RobotTemplate. Build finds the parts of that body by
 * name, hangs effects on them, hands them to a new Robot and subscribes sounds and flashes to its
 * Hurt and Rammed events. View comes after Build, because it needs a Robot that already has an
 * owner and a creatureController to receive the camera. SafetyNet is a separate trigger box under
 * the world.
 */
namespace Vantorel.Content.Templates;

/// <summary>Makes the player of the walking body: the rules, the camera, and what shows and sounds on it.</summary>
public static class PlayerTemplate
{
    public static SceneObject Build(GameControl game)
    {
        var body = RobotTemplate.Build(() => game.joystick.Deflection);
        // These names are set in RobotTemplate; renaming a part there makes Find miss it here. The
        // effects below go on the chassis, the head's parent, so they don't turn with the head.
        var head = body.Find("Root/Chassis/Head")!;
        head.Parent!.Holding(
            RobotEffects.DamageSmoke().At(0, 1.4f, 0).Hidden().As(out var smoke),
            RobotEffects.DeathFire().At(0, 1, 0).Sounding(Sfx.RobotDeath, 0).Hidden().As(out var fire),
            RobotEffects.Healing().Sounding(Sfx.RobotHeal, 0).Hidden().As(out var healing)
        );
        var robot = new Robot
        {
            head = head,
            creatureController = body.Require<CreatureController>(),
            reach = body.Find("Reach")!.Require<Collider>(),
            lookAtSpeed = 0.015f,
            damageSmoke = smoke,
            dieFire = fire,
            healEffect = healing,
            weaponRoot = head.Find("WeaponRoot")!,
        };
        SoundRamming(robot, body);
        var face = head.Find("Face")!;
        face.With(
            new Glance(() => game.joystick.Deflection != Vector2.Zero || robot.weaponRoot.IsActive || !robot.isAlive)
        );
        ShowHurt(robot, body, face);
        WeaponMount.Fit(robot);
        return body.With(robot, HealingAtHome(robot)).Hidden();
    }

    /// <summary>The camera that follows the robot.</summary>
    public static SceneObject View(Robot robot)
    {
        // The target hangs on the robot's own object and so moves with it.
        var target = new SceneObject("CameraTarget").With(new CameraFollowTarget());
        robot.Owner.Holding(target);
        return Cameras.Robot(target).As(out robot.creatureController.followCamera);
    }

    /// <summary>Far below every island.</summary>
    public static SceneObject SafetyNet() =>
        new SceneObject(nameof(SafetyNet))
            .At(0, -30, 0)
            .OnLayer(Layers.RobotCatch)
            .With(new BoxCollider(new(400, 30, 400)) { IsTrigger = true }, new RobotResetPositionTrigger());

    /// <summary>
    /// The island is compared when the callback runs, not when the robot is built. Anywhere but the
    /// birthplace it passes false, which also ends a recovery begun there.
    /// </summary>
    static OnEnableAction HealingAtHome(Robot robot) =>
        new()
        {
            isFrameOnce = false,
            onEnable = () => robot.SetRecover(GameDataManager.lastStayIsland == IslandIndex.BirthPlace),
        };

    static void ShowHurt(Robot robot, SceneObject body, SceneObject face)
    {
        var (clang, red) = (body.AddSound(Sfx.RobotHurt), new Colour(2.4f, 0.55f, 0.5f));
        MeshRenderer[] plating = [face.Require<MeshRenderer>(), robot.head.Parent!.Require<MeshRenderer>()];
        var flash = body.Add(new TweenAnimation(obj => Tween.Play(obj, 0.3f, Fade).OnRealTime()));
        robot.Hurt += () =>
        {
            clang.Play(body.Position);
            flash.Restart();
        };

        // Goes from red to white: halfway, the tint is (1.7, 0.775, 0.75). At t = 1 it is white,
        // the end of the flash; a new hit restarts it from red.
        void Fade(float t)
        {
            foreach (var part in plating)
                part.Tint = red.LerpTo(Colour.White, t);
        }
    }

    static void SoundRamming(Robot robot, SceneObject body)
    {
        var (hit, fall) = (body.AddSound(Sfx.TreeHit), body.AddSound(Sfx.TreeFall));
        body.Holding(NatureEffects.WoodChips().OnCue().As(out ParticleEmitter chips));
        robot.Rammed += (tree, falls) =>
        {
            // One emitter serves all trees, so it is moved to the tree before it plays. Otherwise
            // the chips would fly from wherever the last tree or the robot left it.
            chips.Owner.Position = tree.Position + Vector3.Up;
            chips.Play();
            hit.Play(tree.Position);
            if (falls)
                fall.Play(tree.Position);
        };
    }
}

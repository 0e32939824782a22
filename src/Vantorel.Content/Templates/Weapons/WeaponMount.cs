namespace Vantorel.Content.Templates;

/// <summary>Shows the held weapon on the robot's head. A running gun or flamethrower brings a model of its own.</summary>
sealed class WeaponMount(Robot robot) : Behaviour
{
    /// <summary>Weapons are drawn larger than life, to be read from the camera's distance.</summary>
    public const float Size = 1.45f;

    const float RamSize = 1.25f;
    const float LiftOffSeconds = 0.9f;
    const float LiftOffHeight = 34;

    public static void Fit(Robot robot)
    {
        robot
            .weaponRoot.With(new WeaponMount(robot))
            .Holding(
                Held(SupplyType.Bullet, WeaponModels.Gun),
                Held(SupplyType.Flamethrower, WeaponModels.Flamethrower),
                Held(SupplyType.Missile, WeaponModels.MissileRack),
                Held(SupplyType.Speed, WeaponModels.Ram, RamSize).At(0, 0.1f, 0.35f)
            );
        var jolt = robot.head.Add(new ImpulseSource { Strength = 0.2f, Seconds = 0.22f });
        robot.MissileLaunched += jolt.Generate;
        robot.MissileLaunched += () => LiftOff(robot.weaponRoot.Position);
        robot.Rammed += (_, _) =>
        {
            if (robot.creatureController.isSprint)
                jolt.Generate();
        };
    }

    protected override void OnLateFrame()
    {
        var hasOwnModel =
            robot.isStartWeapon && robot.weaponName is nameof(SupplyType.Bullet) or nameof(SupplyType.Flamethrower);
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].SetActive(Owner.Children[i].Name == robot.weaponName && !hasOwnModel);
    }

    static SceneObject Held(SupplyType weapon, Mesh mesh, float size = Size) =>
        Model(weapon.ToString(), mesh).Entering(0.35f, (model, t) => model.Scaled(size * Ease.OutBack(t))).Hidden();

    /// <summary>Only for show: the missile that the rules drop starts far above the view.</summary>
    static void LiftOff(Vector3 from)
    {
        var rocket = WeaponTemplates.Rocket(pitch: -90).Sounding(Sfx.MissileWhistle).At(from);
        rocket.SetParent(GameControl.Instance.curIsland?.Owner, keepWorldPose: true);
        rocket.MoveTo(from + Vector3.Up * LiftOffHeight, LiftOffSeconds).Eased(Ease.InQuad).Then(rocket.Destroy);
    }
}

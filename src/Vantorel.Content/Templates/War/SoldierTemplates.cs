/*
 * Builds the five kinds of enemy soldier and registers a factory for each under its HumanType
 * name. A factory fills in the soldier's values, then passes it with a rig through Melee or
 * Ranged, both of which go on to OnFoot and Enlisted. The cannon has a rig of its own and joins
 * the others at Enlisted, which sets what they attack, their tag and their layer. Signals from the
 * rigs call back into the soldiers, so rig and soldier must be joined before the figure is used.
 */
namespace Vantorel.Content.Templates;

/// <summary>The soldiers as the robot meets them on the enemy's islands. A battle gives them values of its own.</summary>
public static class SoldierTemplates
{
    const float MeleeReach = 1.8f;
    const float RunningSpeed = 3.6f;
    const float WalkingSpeed = 1.6f;

    /// <summary>
    /// Serves as the attackLayer of every soldier here, and as the damageLayer of the bomberman and
    /// the cannon, whose hits cover a radius.
    /// </summary>
    static readonly LayerMask robot = LayerMask.Of(Layers.Player);

    /// <summary>
    /// The keys are the names of the enum members, so renaming a member changes the key that a
    /// lookup needs. The factories are handed over uncalled, and no soldier is built here.
    /// </summary>
    public static void Register()
    {
        AssetLibrary.Register(nameof(HumanType.Archer), Archer);
        AssetLibrary.Register(nameof(HumanType.Bomberman), Bomberman);
        AssetLibrary.Register(nameof(HumanType.Guard), Guard);
        AssetLibrary.Register(nameof(HumanType.Swordsman), Swordsman);
        AssetLibrary.Register(nameof(HumanType.Cannon), Cannon);
    }

    static SceneObject Guard() =>
        Melee(new Guard { humanType = HumanType.Guard, damage = 20 }, SoldierLooks.Guard, Sfx.Spear);

    static SceneObject Swordsman()
    {
        // One object in two roles: the swordsman refers to it as attackEffect, and the figure
        // holds it as a child, hidden at first.
        var swish = WeaponEffects.WeaponSwish().At(0, 1, 0).Hidden();
        var swordsman = new Swordsman
        {
            humanType = HumanType.Swordsman,
            damage = 26,
            attackEffect = swish,
        };
        return Melee(swordsman, SoldierLooks.Swordsman, Sfx.Sword).Holding(swish);
    }

    static SceneObject Archer()
    {
        var archer = new Archer
        {
            humanType = HumanType.Archer,
            bow = Bow(Addresses.Arrow, speed: 4.4f),
            damage = 14,
            attackInterval = 2.5f,
            attackDistance = 9,
            findTargetDistance = 11,
        };
        return Ranged(archer, PersonTemplate.Uniformed(SoldierLooks.Archer), Sfx.Bow);
    }

    static SceneObject Bomberman()
    {
        // The rig comes first because the soldier needs its HandBomb. The look must therefore be
        // one that gives the rig a bomb in the hand, or bombModle is null.
        var rig = PersonTemplate.Uniformed(SoldierLooks.Bomberman);
        var bomberman = new Bomberman
        {
            humanType = HumanType.Bomberman,
            bow = Bow(Addresses.ThrownBomb, speed: 3.3f),
            bombModle = rig.HandBomb!,
            hitEffectAsset = Addresses.BombBurst,
            damage = 30,
            damageLayer = robot,
            damageRadius = 1.4f,
            attackInterval = 4,
            attackDistance = 8,
            findTargetDistance = 10,
        };
        return Ranged(bomberman, rig, Sfx.Spear);
    }

    /// <summary>
    /// The order matters: the smoke is made before Gunnery, which stores it as fireEffect, and
    /// Gunnery makes the dieEffect that is then placed beside the model.
    /// </summary>
    static SceneObject Cannon()
    {
        var rig = new CannonRig(CannonRig.Looks.Friend);
        var wardrobe = CannonRig.Looks.Wardrobe(rig.Dress);
        rig.Model.With(wardrobe);
        rig.Muzzle.Holding(WeaponEffects.CannonSmoke().OnCue().As(out var smoke));
        var cannon = Gunnery(rig, smoke);
        cannon.wardrobe = wardrobe;
        rig.Signals.DeathEnd = cannon.DieEnd;
        cannon.onDie += cannon.SetRotateFalse;

        // The body is kinematic, so forces do not push the gun about. The sphere has radius 1
        // around a point 0.9 up, and so reaches 0.1 below the origin and leaves no gap at the
        // ground.
        var gun = new SceneObject("", rig.Model, cannon.dieEffect).With(
            new Body { IsKinematic = true },
            new SphereCollider(1, new(0, 0.9f, 0)),
            cannon
        );
        // Set this late because the sound belongs to the finished object, which itself needs the
        // cannon.
        cannon.attackSound = gun.AddSound(Sfx.Cannon);
        return Enlisted(gun, cannon);
    }

    static Cannon Gunnery(CannonRig rig, SceneObject smoke) =>
        new()
        {
            humanType = HumanType.Cannon,
            animator = rig.Animator,
            head = rig.Head,
            root = rig.Root,
            bombBirthPoint = rig.Muzzle,
            bombAsset = Addresses.CannonShell,
            hitEffectAsset = Addresses.ShellBurst,
            fireEffect = smoke,
            dieEffect = RobotEffects.DamageSmoke().At(0, 0.8f, 0).Hidden(),
            health = 600,
            damage = 45,
            damageLayer = robot,
            damageRadius = 1.4f,
            bombMoveSpeed = 22,
            attackInterval = 4,
            attackDistance = 16,
            findTargetDistance = 15,
            isFastMove = false,
            moveSpeed = 0,
            rotateSpeed = 4,
        };

    static SceneObject Melee(MeleeSoldier soldier, Sides<PersonLook> looks, AudioClip swing)
    {
        var rig = PersonTemplate.Uniformed(looks);
        // The rig's Strike signal makes the soldier check its target, so the moment of the hit
        // follows the rig's movement and not a timer set here.
        rig.Signals.Strike = soldier.CheckAttackTarget;
        (soldier.attackDistance, soldier.findTargetDistance) = (MeleeReach, 12);
        return OnFoot(soldier, rig, swing);
    }

    /// <summary>
    /// Reads soldier.bow, so the caller must have set it already. The bow gets an object of its
    /// own, 1.2 up and 0.4 ahead of the soldier's origin.
    /// </summary>
    static SceneObject Ranged(RangedSoldier soldier, PersonRig rig, AudioClip shot) =>
        OnFoot(soldier, rig, shot).Holding(new SceneObject("Bow").At(0, 1.2f, 0.4f).With(soldier.bow));

    static Bow Bow(string weapon, float speed) =>
        new()
        {
            weapon = weapon,
            ArrowFlightSpeed = speed,
            ArrowLifeTime = 4,
            MinimalShootRange = 1.5f,
        };

    static SceneObject OnFoot(AttackHuman soldier, PersonRig rig, AudioClip swing)
    {
        rig.SimplifyShadow();
        (soldier.moveSpeed, soldier.fastMoveSpeed) = (WalkingSpeed, RunningSpeed);
        return Enlisted(PersonTemplate.Build(soldier, rig, swing), soldier);
    }

    /// <summary>
    /// The last step that all soldiers share. The bow and the swordsman's swish are attached after
    /// it, so they are not yet children when the layer is set.
    /// </summary>
    static SceneObject Enlisted(SceneObject figure, AttackHuman soldier)
    {
        soldier.attackLayer = robot;
        return figure.Tagged(TagManager.AttackHuman).OnLayer(Layers.CampB);
    }
}

/*
 * Registers a builder for each supply type and builds the crates, whether they fall from the sky
 * or stand on an island. Build picks the contents, Weapon adds the panel's texts and a beacon, and
 * Crate assembles the object that all types share. The supply's FallingChanged event then drives
 * the parachute, the swing, the sound and the beacon. A crate's origin hangs 1 above the ground,
 * so its parts are offset downwards by Clearance.
 */
using System.Runtime.CompilerServices;

namespace Vantorel.Content.Templates;

public static class Crates
{
    /// <summary>From a crate's origin down to the ground.</summary>
    const float Clearance = 1;

    /// <summary>The level-up point lands on the robot's head.</summary>
    const float HeadTop = 3.25f;

    /// <summary>
    /// The middle height of the icon, which bobs between 6.3 and 6.9 above the beacon's foot. The
    /// shaft ends 1 below it, at 5.6.
    /// </summary>
    const float BeaconHeight = 6.6f;

    /// <summary>
    /// One mesh serves the beacons of all crates, so a change to it shows on each of them.
    /// </summary>
    static readonly Mesh shaft = Lathe(
            Palette.Gold.Lighter(0.5f).WithAlpha(0.45f),
            8,
            (0.35f, 1.4f),
            (0.8f, BeaconHeight - 1)
        )
        .Glowing();

    public static void Register()
    {
        // None is left out because Build would turn it into a level-up point. The address ends in
        // the enum member's name, so renaming a member changes the address under which its crate
        // is found.
        foreach (var type in Enum.GetValues<SupplyType>().Where(type => type != SupplyType.None))
            AssetLibrary.Register(Addresses.SupplyPrefix + type, () => Build(type));

        // The looks are made on a spare core now, rather than in the frame in which the first crate drops.
        Task.Run(() => RuntimeHelpers.RunClassConstructor(typeof(SupplyModels).TypeHandle));
    }

    /// <summary>A crate that is part of an island, standing on y = 0. It is back whenever the island is built.</summary>
    public static SceneObject Standing(SupplyType type) => new("Crate", Build(type).At(0, Clearance, 0));

    /// <summary>
    /// The last arm takes any type not named above it, so a new SupplyType comes out as a level-up
    /// point until it has an arm of its own.
    /// </summary>
    static SceneObject Build(SupplyType type) =>
        type switch
        {
            SupplyType.Bullet => Weapon(
                type,
                SupplyModels.Bullet,
                WeaponModels.GunIcon,
                ("机关枪", "朝着机器人面对的方向连续射击15秒。", "看广告：射击30秒")
            ),
            SupplyType.Speed => Weapon(
                type,
                SupplyModels.Speed,
                WeaponModels.RamIcon,
                ("冲撞强化", "20秒内跑得更快，冲撞伤害变为2.5倍。", "看广告：持续2分钟")
            ),
            SupplyType.Missile => Weapon(
                type,
                SupplyModels.Missile,
                WeaponModels.MissileIcon,
                ("导弹", "两枚导弹，落在机器人发射时所站的位置。小心误伤友军！", "看广告：十枚导弹")
            ),
            SupplyType.Flamethrower => Weapon(
                type,
                SupplyModels.Flamethrower,
                WeaponModels.FlamethrowerIcon,
                ("火焰喷射器", "焚烧前方的树木和士兵，持续15秒。", "看广告：持续2分钟")
            ),
            _ => Crate(new() { type = type }, SupplyModels.LevelUpPoint, standsAt: HeadTop),
        };

    /// <summary>
    /// The beacon hangs on the crate and not on its model, so it stays upright while the model
    /// swings.
    /// </summary>
    static SceneObject Weapon(
        SupplyType type,
        SupplyLook look,
        Mesh icon,
        (string Title, string Des, string Ad) texts
    ) =>
        Crate(
                new()
                {
                    type = type,
                    sprite = new ModelSprite(icon),
                    title = texts.Title,
                    des = texts.Des,
                    adsDes = texts.Ad,
                    isAds = true,
                },
                look,
                standsAt: 0
            )
            .Holding(Beacon(icon));

    /// <summary>
    /// The model's height is standsAt less Clearance: a weapon gets 0 - 1 = -1, which is the
    /// ground, and the level-up point 3.25 - 1 = 2.25, which is head height.
    /// </summary>
    static SceneObject Crate(Supply supply, SupplyLook look, float standsAt)
    {
        var crate = new SceneObject(
            "Supply",
            Model("Model", look.Crate)
                .At(0, standsAt - Clearance, 0)
                .Turned(0, 160, 0)
                .Holding(Model("Parachute", look.Parachute).Hidden().As(out var parachute))
                .As(out var model)
        );
        var fallSound = model.AddFlatSound(Sfx.CrateFall);
        supply.FallingChanged += isFalling =>
        {
            // Looked up at each event because Weapon adds the beacon only after this method has
            // returned. A level-up point has none, hence the null check.
            crate.Find(nameof(Beacon))?.SetActive(!isFalling);
            if (isFalling)
                Descend(model, parachute, fallSound);
            else
                parachute.ScaleTo(Vector3.Zero, 0.35f).OnRealTime().Then(() => parachute.SetActive(false));
        };
        crate.AddSound(Sfx.CratePickUp, 0);
        return crate.Tagged(TagManager.Supply).OnLayer(Layers.Item).With(new BoxCollider(new(1.5f)), supply);
    }

    static void Descend(SceneObject model, SceneObject parachute, PlaySound sound)
    {
        parachute.SetActive(true);
        // The parachute is a child of the model, so this one punch swings both.
        model.PunchRotation(new(8, 0, 20), seconds: 3, swings: 4).OnRealTime();
        sound.Play(model.Position);
    }

    /// <summary>Shows what the crate holds above the treetops, since it may have come down among them.</summary>
    static SceneObject Beacon(Mesh icon) =>
        new SceneObject(
            nameof(Beacon),
            Model("Ring", MarkerModels.ZoneRing, Material.Veil)
                .Scaled(2)
                .Looping(8, static (ring, t) => ring.Turned(0, 360 * t, 0)),
            Model("Shaft", shaft, Material.Veil),
            Model("Icon", icon)
                .Scaled(1.7f)
                .Turned(-30, 180, 0)
                .Looping(1.6f, static (sign, t) => sign.At(0, BeaconHeight + 0.3f * Scalar.Sin(360 * t), 0))
        ).At(0, 0.15f - Clearance, 0);
}

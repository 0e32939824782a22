/*
 * Registers a factory for each running weapon and its effects, and holds what they share. The gun
 * and the flamethrower are built on Barrel, whose Turret tilts and folds the model. The missile,
 * its explosion and the boost have no barrel. Rocket gives one look to both the falling missile
 * and the one that WeaponMount sends up for show.
 */
namespace Vantorel.Content.Templates;

/// <summary>The robot's weapons as they run. The gun and the flamethrower stand on the head's mount.</summary>
public static partial class WeaponTemplates
{
    /// <summary>
    /// What stops the missile. What it harms is a separate mask, which adds items, people and both
    /// camps but leaves out the land.
    /// </summary>
    static readonly LayerMask solids = LayerMask.Of(Layers.Default, Layers.RobotGround, Layers.Other);

    public static void Register()
    {
        AssetLibrary.Register(Addresses.Bullet, Gun);
        AssetLibrary.Register(Addresses.Flamethrower, Flamethrower);
        AssetLibrary.Register(Addresses.Missile, Missile);
        AssetLibrary.Register(Addresses.MissileExplosion, Explosion);
        AssetLibrary.Register(Addresses.SpeedEffect, Boost);
    }

    /// <summary>
    /// A positive pitch points the nose down: 90 for the missile that falls, -90 for the one that
    /// lifts off. The trail is a child 1.3 behind the middle, so it turns along.
    /// </summary>
    internal static SceneObject Rocket(float pitch) =>
        new SceneObject(
            "Rocket",
            Model("Model", ProjectileModels.Missile).Scaled(1.3f),
            WeaponEffects.MissileTrail().At(0, 0, -1.3f)
        ).Turned(pitch, 0, 0);

    static SceneObject Missile() =>
        new SceneObject(
            "",
            Rocket(pitch: 90),
            new SceneObject("Marker", TargetMarker()).Hidden().As(out var marker)
        ).With(
            new Missile
            {
                worldUi = marker,
                hitLayer = solids,
                damageLayer = LayerMask.Of(Layers.Item, Layers.Other, Layers.People, Layers.CampA, Layers.CampB),
            }
        );

    /// <summary>
    /// The size goes from 5.5 up to 6 at half time and back to 5.5, so the loop closes without a
    /// jump. The quarter turn does the same for a cross with four equal arms.
    /// </summary>
    static SceneObject TargetMarker() =>
        Model("Target", MarkerModels.Target, Material.Veil)
            .Looping(0.6f, static (cross, t) => cross.Turned(0, 90 * t, 0).Scaled(5.5f + 0.5f * Scalar.Sin(180 * t)));

    static SceneObject Explosion() =>
        BlastEffects
            .MissileExplosion()
            .OnCue()
            .With(
                new PlaySound
                {
                    clip = Sfx.Explosion,
                    isPlayOnAwake = false,
                    isPlayAwakeOnce = true,
                    pitchOffset = 0.08f,
                },
                new ImpulseSource { Strength = 0.8f, Seconds = 0.55f },
                new ImpulseShake { isShakeAwake = true }
            );

    // The rules play the sound of the first child when the boost ends.
    static SceneObject Boost() =>
        new SceneObject("", new SceneObject("EndSound").AddSound(Sfx.BoostEnd, 0).Owner, RobotEffects.RamBoost()).With(
            new PlaySound
            {
                clip = Sfx.BoostStart,
                isPlayOnAwake = false,
                isPlayAwakeOnce = true,
            }
        );

    /// <summary>A tilting model with its parts, which folds away when the rules take the weapon's behaviour off.</summary>
    static SceneObject Barrel(Mesh mesh, float range, params IEnumerable<SceneObject> parts)
    {
        // The turret gets the model alone, so recoil and folding leave the parts where they are,
        // at full size. Parts must therefore multiply their own offsets by WeaponMount.Size.
        var model = Model("Model", mesh).Scaled(WeaponMount.Size);
        return new SceneObject("Barrel", [model, .. parts]).With(new Turret(model, range));
    }
}

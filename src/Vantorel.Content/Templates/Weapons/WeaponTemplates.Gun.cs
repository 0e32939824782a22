/*
 * Builds the running gun and its shots. The muzzle is a part of the barrel and tilts with it, and
 * Bullet uses it as the place for both shot and flash. Every Fired event kicks the turret's model
 * back and plays the report at the muzzle.
 */
namespace Vantorel.Content.Templates;

public static partial class WeaponTemplates
{
    static SceneObject Gun()
    {
        // Scaled by hand, since the muzzle hangs beside the enlarged model and not inside it.
        var muzzle = new SceneObject("Muzzle").At(WeaponModels.GunMuzzle * WeaponMount.Size);
        var root = new SceneObject("", Barrel(WeaponModels.Gun, range: 13, muzzle).As(out Turret turret));
        var gun = new Bullet
        {
            spawnLocator = muzzle,
            spawnLocatorMuzzleFlare = muzzle,
            cameraShake = new ImpulseShake(),
            bomb = new()
            {
                bombPrefab = new("Shot", Shot),
                muzzleflare = new("MuzzleFlash", WeaponEffects.MuzzleFlash),
                impactPrefab = new("ShotImpact", () => WeaponEffects.BulletImpact().Sounding(Sfx.Impact)),
                min = 2100,
                max = 2300,
                rapidFire = true,
                rapidFireCooldown = 0.1f,
            },
        };
        var report = root.AddSound(Sfx.GunShot);
        gun.Fired += turret.Kick;
        // The lambda reads the muzzle's position at each shot, so the sound follows the robot.
        gun.Fired += () => report.Play(muzzle.Position);
        turret.Weapon = gun;
        return root.With(new ImpulseSource { Strength = 0.05f, Seconds = 0.12f }, gun.cameraShake, gun);
    }

    // It sweeps far wider than it looks, so that a shot through a tree's crown finds the trunk.
    static SceneObject Shot()
    {
        // Without gravity the shot keeps a straight line. The projectile and the object must share
        // this body. The hit mask leaves out the Player layer.
        var body = new Body { UseGravity = false };
        return new SceneObject("", Model("Model", ProjectileModels.Bullet).Scaled(1.4f)).With(
            body,
            new TrailRenderer(Material.Light)
            {
                Width = 0.2f,
                FadeTime = 0.08f,
                Colour = Palette.Gold,
            },
            new ExplodingProjectile
            {
                thisRigidbody = body,
                radius = 0.7f,
                hitLayer = LayerMask.Of(Layers.Default, Layers.RobotGround, Layers.Other, Layers.Item),
            }
        );
    }
}

/*
 * Builds the running flamethrower: a tilting barrel with the jet and its trigger volume, and a set
 * of fires beside it. The Flamethrower behaviour gets the volume and the roar, and its Scorched
 * event moves the fires to what is burnt. Rumble watches the same behaviour every frame to switch
 * the roar and shake the view.
 */
namespace Vantorel.Content.Templates;

public static partial class WeaponTemplates
{
    /// <summary>
    /// Sets the jet's length, the distance at which the turret aims, and the trigger box, which is
    /// 9 + 1 = 10 long around a point 6 ahead and so covers 1 to 11.
    /// </summary>
    const float FlameReach = 9;
    const int MostBlazes = 8;

    static SceneObject Flamethrower()
    {
        // Barrel enlarges the model but not the parts beside it, so the nozzle's position is
        // scaled here to meet the drawn one.
        var nozzle = WeaponModels.FlamethrowerNozzle * WeaponMount.Size;
        var barrel = Barrel(
            WeaponModels.Flamethrower,
            FlameReach,
            WarmingUp(WeaponEffects.FlameJet(FlameReach)).At(nozzle),
            new SceneObject("Flame")
                .OnLayer(Layers.Player)
                .With(new BoxCollider(new(4, 7, FlameReach + 1), new(0, -1, 6)) { IsTrigger = true })
                .As(out Collider volume)
        );
        var roar = new PlaySound
        {
            clip = Sfx.FlameLoop,
            isLoop = true,
            isPlayOnAwake = false,
        };
        var weapon = new Flamethrower { playSound = roar, flame = volume };
        // The turret folds its model away once its weapon no longer exists, so it has to be told
        // which one to watch.
        barrel.Require<Turret>().Weapon = weapon;
        return new SceneObject("", barrel, Blazes(weapon)).With(
            roar,
            weapon,
            new ImpulseSource { Strength = 0.03f, Seconds = Rumble.Seconds },
            new Rumble(weapon)
        );
    }

    /// <summary>The jet swells to its full size by the time that it does harm.</summary>
    static SceneObject WarmingUp(SceneObject jet) =>
        jet.With(
            new Animator(
                new Clip("WarmUp", Game.Characters.Flamethrower.WarmUpSeconds, t => jet.Scaled(0.3f + 0.7f * t))
            )
        );

    /// <summary>A few fires that take turns at whatever is burnt.</summary>
    static SceneObject Blazes(Flamethrower weapon)
    {
        var blazes = new SceneObject(
            "Blazes",
            Enumerable.Range(0, MostBlazes).Select(_ => WeaponEffects.Blaze().OnCue())
        );
        var next = 0;
        weapon.Scorched += target =>
        {
            // With eight fires, the ninth target takes the first fire again, even if that one
            // still burns.
            var blaze = blazes.Children[next++ % MostBlazes];
            blaze.Position = target.Position + Vector3.Up * (GameControl.IsStandingTree(target) ? 3 : 1);
            blaze.Require<ParticleEmitter>().Play();
        };
        return blazes;
    }

    /// <summary>Makes the view tremble while the flame burns, and silences the flame in a pause.</summary>
    sealed class Rumble(Flamethrower weapon) : Behaviour
    {
        public const float Seconds = 0.14f;

        Wait sinceLast;

        protected override void OnFrame()
        {
            // One value goes to both the sound and burns. It is set before the early return, so
            // the roar stops in the same frame as the flame or at a pause.
            var burns = weapon.playSound.Enabled = weapon.IsRunning && !GameTools.IsPause;
            if (!burns || !sinceLast.IsOver)
                return;

            sinceLast = Wait.Seconds(Seconds);
            Owner.Require<ImpulseSource>().Generate(Rng.Shared.OnUnitSphere());
        }
    }
}

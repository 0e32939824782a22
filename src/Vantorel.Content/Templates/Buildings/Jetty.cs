/*
 * Builds the landing stage with its fishing rod. Two rods stand in the same place, one at rest and
 * one that fishes, and the pole's enable and disable callbacks swap them. The zone's button calls
 * Use, which may show the fish and then lets CastOrReelIn choose the next step from the pole's
 * state. Showing the fish is also what sets off the splash.
 */
namespace Vantorel.Content.Templates;

/// <summary>The landing stage, with a rod at its end that the zone's button casts and reels in.</summary>
public static class Jetty
{
    const float RestingLine = 0.6f;

    /// <summary>Far taller than the deck, or the robot would step into it from the top of the beach.</summary>
    const float FenceHeight = 6;

    /// <summary>
    /// Shared by both rods and the splash, so the swap shows no shift and the splash stays under
    /// the rod's tip.
    /// </summary>
    static readonly Vector3 rodPlace = new(0, JettyModel.DeckHeight, JettyModel.Length - 1);

    public static SceneObject Build()
    {
        var (pole, fish) = Pole();
        var resting = Model("RestingRod", FishingModels.Rod).At(rodPlace);
        pole.onEnable = () => resting.SetActive(false);
        pole.onDisable = () => resting.SetActive(true);
        // Hiding the fish at the end lets the next SetActive(true) enable it afresh, which the
        // splash depends on.
        pole.onEnd = () => fish.SetActive(false);
        var icon = new ModelSprite(FishingModels.Fish) { Yaw = 80 };
        var middle = new Vector3(0, 0, JettyModel.Length / 2);
        return new(
            "",
            Model("Model", JettyModel.Body)
                .OnLayer(Layers.Other)
                .With(new BoxCollider(new(JettyModel.Width, FenceHeight, JettyModel.Length), middle)),
            resting,
            pole.Owner,
            Splash(fish),
            Zones.Offering(new Interaction { radius = 7.5f }, "抛竿 / 收线", icon, Use).At(middle)
        );

        void Use()
        {
            // The state is read before CastOrReelIn, which may change it.
            if (pole.hookStatue == FishPole.HookStatue.Stay)
                fish.SetActive(true);
            CastOrReelIn(pole);
        }
    }

    static void CastOrReelIn(FishPole pole)
    {
        // The first press only enables the pole. After that, a hook in the Back state is cast
        // again, and any other state finishes the fishing.
        if (!pole.Owner.IsActiveSelf)
            pole.Owner.SetActive(true);
        else if (pole.hookStatue != FishPole.HookStatue.Back)
            pole.FinishFishing();
        else
            pole.StartFishing();
    }

    /// <summary>Plays whenever the fish is shown.</summary>
    static SceneObject Splash(SceneObject fish)
    {
        var splash = NatureEffects.WaterSplash().OnCue().At((rodPlace + FishingModels.RodTip).Flat);
        var (spray, sound) = (splash.Require<ParticleEmitter>(), splash.AddSound(Sfx.Splash));
        fish.With(new OnEnableAction { onEnable = Play });
        return splash;

        void Play()
        {
            spray.Play();
            sound.Play(splash.Position);
        }
    }

    static (FishPole Pole, SceneObject Fish) Pole()
    {
        var fish = Model("Fish", FishingModels.Fish).Turned(-90, 90, 0).At(0, -1, 0).Hidden();
        var hook = Model("Hook", FishingModels.Float).Holding(fish).At(0, -RestingLine, 0);
        var tip = new SceneObject("Line", hook).At(FishingModels.RodTip);
        // The hook rests 0.6 below the tip, so maxDistance is the rest of the way down to height
        // 0: with the deck at 1 and the tip 2 above it, 1 + 2 - 0.6 = 2.4.
        var pole = new FishPole
        {
            hook = hook,
            modle = Model("Modle", FishingModels.Rod),
            line = tip.Add(new LineRenderer { Width = 0.05f }),
            maxDistance = rodPlace.Y + FishingModels.RodTip.Y - RestingLine,
            moveSpeed = 2,
        };
        // Attaching the pole gives it the Owner that Build places and CastOrReelIn switches. It
        // starts hidden, matching the resting rod, which starts visible.
        new SceneObject("FishPole", pole.modle, tip).At(rodPlace).With(pole).Hidden();
        return (pole, fish);
    }
}

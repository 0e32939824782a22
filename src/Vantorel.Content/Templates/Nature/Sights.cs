namespace Vantorel.Content.Templates;

/// <summary>Things that are there to be seen.</summary>
public static class Sights
{
    const int FlockSize = 7;

    public static SceneObject Meteorite() =>
        new SceneObject(
            "",
            Model("Rock", MeteoriteModel.Fallen)
                .OnLayer(Layers.Other)
                .With(new BoxCollider(new(3.4f, 4, 3.4f), new(0, 2, 0))),
            RewardEffects.MeteoriteGlow(),
            Zones.Ringed(new Interaction { radius = 6, OnPlayerEnter = Meteorolite.OnEnter })
        ).With(new Meteorolite());

    /// <summary>A wedge that starts behind the camera, so that it passes overhead just as the loading panel lifts.</summary>
    public static SceneObject Birds()
    {
        var flock = new SceneObject("", Enumerable.Range(-FlockSize / 2, FlockSize).Select(Member));
        return flock.With(new Bird { moveSpeed = 9, playSound = flock.AddSound(Sfx.Birds) });

        static SceneObject Member(int place) => BirdModel.Flapping().At(place * 1.9f, 11, -30 - Math.Abs(place) * 1.7f);
    }
}

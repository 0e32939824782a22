namespace Vantorel.Content.Sounds;

public static class SoundWiring
{
    /// <summary>Plays the clip from where the object is, each time that it is shown.</summary>
    public static SceneObject Sounding(this SceneObject obj, AudioClip clip, float pitchSpread = 0.1f) =>
        obj.With(
            new PlaySound
            {
                clip = clip,
                pitchOffset = pitchSpread,
                spatialBlend = 1,
            }
        );

    /// <summary>Adds a sound that is heard alike from anywhere, and waits for the rules to play it.</summary>
    public static PlaySound AddFlatSound(this SceneObject obj, AudioClip clip) =>
        obj.Add(new PlaySound { clip = clip, isPlayOnAwake = false });

    /// <summary>Adds a sound of the world that waits for the rules to play it.</summary>
    public static PlaySound AddSound(this SceneObject obj, AudioClip clip, float pitchSpread = 0.1f) =>
        obj.Add(
            new PlaySound
            {
                clip = clip,
                isPlayOnAwake = false,
                pitchOffset = pitchSpread,
                spatialBlend = 1,
            }
        );
}

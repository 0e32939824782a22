namespace Vantorel.Content.Effects;

/// <summary>Builds effects. Each is an object whose own emitter plays and stops all its layers.</summary>
public static class Effect
{
    public static SceneObject Of(string name, ParticleSettings top, params ParticleSettings[] layers) =>
        new SceneObject(name, layers.Select((layer, i) => Of($"Layer{i + 1}", layer))).With(new ParticleEmitter(top));

    extension(SceneObject effect)
    {
        /// <summary>The effect waits for <see cref="ParticleEmitter.Play"/> instead of playing when it is shown.</summary>
        public SceneObject OnCue()
        {
            foreach (var layer in effect.GetAllInChildren<ParticleEmitter>())
                layer.PlayOnEnable = false;
            return effect;
        }

        /// <summary>The effect plays on through a pause.</summary>
        public SceneObject InRealTime()
        {
            foreach (var layer in effect.GetAllInChildren<ParticleEmitter>())
                layer.UsesRealTime = true;
            return effect;
        }
    }
}

namespace Vantorel.Game.Core;

/// <summary>On a pooled object, hears every spawn of its pool, not only its own.</summary>
public interface ISpawnListener
{
    void OnSpawned(SceneObject target, ObjectPool sender);
}

/// <summary>On a pooled object, hears every despawn of its pool, not only its own.</summary>
public interface IDespawnListener
{
    void OnDespawned(SceneObject target, ObjectPool sender);
}

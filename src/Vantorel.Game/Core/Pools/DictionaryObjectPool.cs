/*
 * Finds pools by name or by position through two parallel lists, where a name and its pool share
 * one index. Adding appends to both lists and removal takes the same index out of both; changing
 * only one would pair names with the wrong pools.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Game.Core;

/// <summary>Pools under lookup names. Of two pools with one name, the earlier answers.</summary>
public sealed class DictionaryObjectPool
{
    readonly List<ObjectPool> _objectPools = [];
    readonly List<string> _lookupString = [];

    /// <summary>
    /// IndexOf gives -1 for an unknown name, which becomes null here, whereas the indexer by number
    /// throws when out of range.
    /// </summary>
    public ObjectPool? this[string lookupName] =>
        _lookupString.IndexOf(lookupName) is >= 0 and var index ? _objectPools[index] : null;

    public ObjectPool this[int index] => _objectPools[index];

    [SuppressMessage("Style", "IDE1006", Justification = "The parameter keeps its given name.")]
    public void AddObjectPool(string lookupName, ObjectPool _pool)
    {
        _lookupString.Add(lookupName);
        _objectPools.Add(_pool);
    }

    public void AddObjectPool(string lookupName, Template template, int preallocateAmount) =>
        AddObjectPool(lookupName, template, null, preallocateAmount);

    public void AddObjectPool(
        string lookupName,
        Template template,
        SceneObject? parent = null,
        int preallocateAmount = 0
    ) => AddObjectPool(lookupName, new ObjectPool(template, parent, preallocateAmount));

    /// <summary>
    /// An unknown name passes on -1, which the overload by index refuses with false.
    /// </summary>
    public bool RemoveObjectPool(string lookupName, bool destroyObject = false) =>
        RemoveObjectPool(_lookupString.IndexOf(lookupName), destroyObject);

    public bool RemoveObjectPool(int index, bool destroyObject = false)
    {
        if (index < 0 || index >= _objectPools.Count)
            return false;

        // Without destroyObject the pool is only dropped from the lists, and its copies live on.
        if (destroyObject)
            _objectPools[index].DespawnAllObjects();
        _objectPools.RemoveAt(index);
        _lookupString.RemoveAt(index);
        return true;
    }
}

namespace Vantorel.Tests.Support;

public static class TreeIds
{
    /// <summary>The number under which the island keeps a tree: that of the place where the tree grows.</summary>
    public static int Of(IslandGenerator island, SceneObject tree) =>
        island.treePositionDic.Single(place => Vector3.Distance(place.Value.position, tree.LocalPosition) < 0.01f).Key;
}

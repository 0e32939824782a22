namespace Vantorel.Game.World;

// Trees that grow back while the player watches. They cannot be hit until they are fully grown.
public sealed partial class IslandGenerator
{
    const float GrowSeconds = 2;

    /// <summary>The ids of the trees that wait to grow back. The controller fills it.</summary>
    public readonly List<int> growTreeId = [];

    public readonly List<SceneObject> growTrees = [];
    public readonly List<Vector3> growTreeScales = [];

    // The tag of each growing tree's template, which it takes back when grown: a palm comes back a palm.
    readonly List<string> growTreeTags = [];
    public bool isDoingTreeGrowAnim;

    /// <summary>For the sound of trees that shoot up.</summary>
    public event Action? Regrowing;

    IEnumerable<Wait> WatchForRegrowth()
    {
        while (true)
        {
            if (growTreeId.Count > 0 && !isDoingTreeGrowAnim)
            {
                foreach (var id in growTreeId)
                    GrowTree(id);
                growTreeId.Clear();
                StartRoutine(GrowTreeAnim());
            }
            yield return Wait.Frame;
        }
    }

    void GrowTree(int treeId)
    {
        if (!treePositionDic.TryGetValue(treeId, out var item))
        {
            Log.Debug($"treePositionDic 没有物体信息：{treeId}");
            return;
        }

        var tree = Place(item with { scale = Vector3.Zero }, generateRoot);
        growTreeTags.Add(tree.Tag);
        growTrees.Add(tree.Tagged(TagManager.Untagged).OnLayer(Layers.IgnoreAll));
        growTreeScales.Add(item.scale);
    }

    IEnumerable<Wait> GrowTreeAnim()
    {
        isDoingTreeGrowAnim = true;
        yield return Wait.Frame;
        Log.Debug("GrowTreeAnim");
        Regrowing?.Invoke();
        for (var t = 0f; t < 1; )
        {
            t = MathF.Min(t + Time.Delta / GrowSeconds, 1);
            ScaleGrowingTrees(Game?.treeGrowCurve.Evaluate(t) ?? t);
            yield return Wait.Frame;
        }
        FinishGrowing();
    }

    void ScaleGrowingTrees(float share)
    {
        for (var i = 0; i < growTrees.Count; i++)
            growTrees[i].LocalScale = growTreeScales[i] * share;
    }

    void FinishGrowing()
    {
        ScaleGrowingTrees(1);
        for (var i = 0; i < growTrees.Count; i++)
            growTrees[i].Tagged(growTreeTags[i]).OnLayer(Layers.Item);
        growTrees.Clear();
        growTreeScales.Clear();
        growTreeTags.Clear();
        isDoingTreeGrowAnim = false;
    }
}

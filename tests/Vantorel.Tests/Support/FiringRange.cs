using Vantorel.Content.Templates;

namespace Vantorel.Tests.Support;

/// <summary>The robot alone on a level field high above the home island, facing +z, with targets set by the test.</summary>
public sealed class FiringRange : IDisposable
{
    public const int Tough = 100_000;

    static readonly Vector3 origin = new(0, 12, 0);

    public FiringRange()
    {
        AddGround(new(0, -1, 0), new(60, 2, 8));
        Player.JumpTo(origin);
        GameControl.MarkGuide(guide => guide.firstCutDownTip = true);
    }

    public TestPlayer Player { get; } = TestPlayer.NewGame();

    /// <summary>A tree on a shelf of ground of its own.</summary>
    public SceneObject Tree(float x, float y, float z, int health = Tough, Template? kind = null)
    {
        AddGround(new(x, y - 1, z + 3), new(4, 2, 10));
        var tree = (kind ?? Trees.Pine).Create(Player.Island.Owner, origin + new Vector3(x, y, z)).Named("Tree_0");
        Player.Game.SetItemOrigHealth(tree, health, health);
        return tree;
    }

    /// <summary>A soldier who stands still.</summary>
    public AttackHuman Soldier(HumanType type, Vector3 at, bool isEnemy = true)
    {
        var soldier = AssetLibrary.Spawn(type.ToString(), Player.Island.Owner, origin + at).Require<AttackHuman>();
        (soldier.isEnemy, soldier.Owner.Layer) = (isEnemy, isEnemy ? Layers.CampB : Layers.CampA);
        Player.Frames();
        soldier.Enabled = false;
        return soldier;
    }

    public int DamageTo(SceneObject tree) => Tough - Player.Game.CheckItemHealth(tree);

    public void Dispose() => Player.Dispose();

    void AddGround(Vector3 centre, Vector3 size) =>
        Player.Island.Owner.Holding(new SceneObject("Field").At(origin + centre).With(new BoxCollider(size)));
}

namespace Vantorel.Content.Templates;

/// <summary>What the enemy keeps on its islands. The fallen are back at the next visit.</summary>
public static class Enemies
{
    public static Func<Spot, SceneObject> Squad(params (HumanType Kind, int Count)[] ranks) =>
        spot => Post(spot, ranks.SelectMany(rank => Enumerable.Repeat(rank.Kind, rank.Count)));

    /// <summary>A cannon in the middle of its site, which the robot has to walk around.</summary>
    public static SceneObject Cannon(Spot spot)
    {
        var post = Post(spot, [HumanType.Cannon]);
        post.Require<HumanGround>().groundAndHumens[^1].birthRadius = 0;
        return post.Holding(
            new SceneObject("Walls").OnLayer(Layers.Other).With(new CapsuleCollider(0.6f, 2.6f, new(0, 0.5f, 0)))
        );
    }

    public static SceneObject Tent(Spot _) => Buildings.Standing(CampModels.Enemy.Tent);

    static SceneObject Post(Spot spot, IEnumerable<HumanType> soldiers)
    {
        var ground = new HumanGround();
        var post = ground.Peopled(spot, soldiers);
        ground.Init();
        return post;
    }
}

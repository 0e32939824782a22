namespace Vantorel.Game.Core;

/// <summary>The layers that physics queries and the interface select objects by.</summary>
public static class Layers
{
    /// <summary>The land: the only ground that nature grows on.</summary>
    public const int Default = 0;

    /// <summary>Ground for the robot alone, such as the sea bed.</summary>
    public const int RobotGround = 1;

    /// <summary>Buildings and boulders: they block the robot and the people's sight.</summary>
    public const int Other = 2;

    /// <summary>Trees, chests, crates and whatever else the robot walks through and hits.</summary>
    public const int Item = 3;

    /// <summary>Touches nothing, like a tree that is still growing.</summary>
    public const int IgnoreAll = 4;

    public const int CampA = 5;
    public const int CampB = 6;

    /// <summary>Interface that belongs to the world, such as island tips: a tap goes through it.</summary>
    public const int WorldUI = 7;

    public const int Water = 8;
    public const int Player = 9;

    /// <summary>Villagers and workers. Soldiers stand on their camp's layer: ours on A, the enemy's on B.</summary>
    public const int People = 10;

    /// <summary>The logs of felled trees, which shots fly past.</summary>
    public const int Debris = 11;

    /// <summary>Meets the robot alone, like the net far below the islands that brings it back if it falls.</summary>
    public const int RobotCatch = 12;

    /// <summary>The reach of the robot's ram, which meets only what it can hit: the items.</summary>
    public const int RobotReach = 13;

    /// <summary>Tells the physics which layers pass through each other.</summary>
    public static void DefineContacts()
    {
        PhysicsWorld.IgnoreContacts(IgnoreAll, LayerMask.All);
        PhysicsWorld.IgnoreContacts(RobotCatch, AllBut(Player));
        PhysicsWorld.IgnoreContacts(RobotReach, AllBut(Item));
    }

    static LayerMask AllBut(int layer) => new(~LayerMask.Of(layer).Bits);
}

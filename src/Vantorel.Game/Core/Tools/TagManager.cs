/*
 * Names the tag strings that code compares with and assigns to SceneObject.Tag, so that both sides
 * spell them alike.
 */
namespace Vantorel.Game.Core;

/// <summary>The tags that contacts and hits dispatch on.</summary>
public static class TagManager
{
    /// <summary>
    /// FellTree gives this to a tree as it falls, so IsStandingTree no longer accepts it.
    /// </summary>
    public const string Untagged = "Untagged";
    public const string Tree = "Tree";
    public const string Player = "Player";
    public const string BlockNature = "BlockNature";
    public const string Water = "Water";
    public const string Supply = "Supply";
    public const string Treasure = "Treasure";
    public const string NatureItem = "NatureItem";
    public const string Ore = "Ore";
    public const string AttackHuman = "AttackHuman";
    public const string CampA = "CampA";
    public const string CampB = "CampB";
    public const string CanvasRoot = "CanvasRoot";
    public const string BreakItem = "BreakItem";
    public const string Stone = "Stone";
    /// <summary>
    /// Counts as a standing tree, but leaves no log when felled.
    /// </summary>
    public const string CoconutTree = "CoconutTree";
}

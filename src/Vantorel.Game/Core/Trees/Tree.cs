namespace Vantorel.Game.Core;

/// <summary>What the rules know of a tree: which of its island's trees it is, and the leaves that it sheds.</summary>
public sealed class Tree : Behaviour
{
    /// <summary>Its number among its island's trees, which the save of the felled ones keeps. The island gives it.</summary>
    public int id;

    /// <summary>Where its leaves burst from.</summary>
    public required SceneObject leafPoint;

    /// <summary>The pool of its burst of leaves.</summary>
    public required string leafEffect;
}

namespace Vantorel.Game.Core;

/// <summary>How each kind of resource is presented. Every kind that is ever shown must be here.</summary>
public sealed class ResourceImageConfig
{
    public Dictionary<ResourcesType, ResourceImageConfigItem> configDic = [];
}

public sealed class ResourceImageConfigItem
{
    public required Sprite sprite;

    /// <summary>The tint behind the kind's entry in a panel.</summary>
    public required Colour color;

    /// <summary>Played when a gain floats up.</summary>
    public required AudioClip sound;
    public required string title;
    public string des = "";
}

namespace Vantorel.Game.Characters;

/// <summary>How each kind of person is presented.</summary>
public sealed class HumanImageConfig
{
    public Dictionary<HumanType, HumanImageConfigItem> configDic = [];
}

public sealed class HumanImageConfigItem
{
    public required Sprite sprite;
    public required string title;
    public string des = "";
}

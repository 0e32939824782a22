namespace Vantorel.Game.Online;

/// <summary>Opens a fixed address in the browser.</summary>
public sealed class OpenUrl : Behaviour
{
    /// <summary>Empty while the operator has not set one.</summary>
    public required string url;

    public void Open()
    {
        if (url is "")
            UiManager.Instance.ShowTips(GameTools.GetTranslation("此页面尚未开放"));
        else
            GameTools.OpenURL(url);
    }
}

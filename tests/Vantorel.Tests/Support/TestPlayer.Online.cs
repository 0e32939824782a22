namespace Vantorel.Tests.Support;

public sealed partial class TestPlayer
{
    public PlayFabManager Cloud => PlayFabManager.Instance;

    /// <summary>Follows the link of the settings panel that shows this source text, opening the panel if need be.</summary>
    public void FollowLink(string source)
    {
        if (Shown("SettingsPanel") is null)
            Click("SettingsButton");
        Pass(0.3);
        ClickButton(source);
        Pass(0.3);
    }

    /// <summary>Replaces what a text field holds.</summary>
    public void Retype(string path, string text)
    {
        Shown(path)!.Require<TextField>().Text = "";
        Type(path, text);
    }
}

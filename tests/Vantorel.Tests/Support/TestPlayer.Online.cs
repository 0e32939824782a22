namespace Vantorel.Tests.Support;

public sealed partial class TestPlayer
{
    public PlayFabManager Cloud => PlayFabManager.Instance;

    /// <summary>Follows one of the links of the settings panel, opening the panel if need be.</summary>
    public void FollowLink(string name)
    {
        if (Shown("SettingsPanel") is null)
            Click("SettingsButton");
        Pass(0.3);
        Click($"Options/Grid/{name}");
        Pass(0.3);
    }

    /// <summary>Replaces what a text field holds.</summary>
    public void Retype(string path, string text)
    {
        Shown(path)!.Require<TextField>().Text = "";
        Type(path, text);
    }
}

/*
 * Labels the screen with the number held by GetOnlinePlayerCount, or with "--" until SetOnlineText
 * reports success and again after it reports an error.
 */
namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    public Label onlineCountText = null!;

    bool isOnlineCountUnknown = true;

    public void SetOnlineText(bool isError)
    {
        isOnlineCountUnknown = isError;
        RefreshOnlineText();
    }

    void RefreshOnlineText()
    {
        var count = isOnlineCountUnknown ? "--" : $"{GetOnlinePlayerCount.Instance.onlinePlayerCount}";
        onlineCountText.Text = $"{GameTools.GetTranslation("在线人数")}: {count}";
    }
}

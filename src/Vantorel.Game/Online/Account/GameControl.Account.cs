/*
 * Answers the buttons for the player's id, the players' group and the store, and decides when to
 * point the player to the store. The prompts depend on total play time and on saved flags, which
 * the handlers here set so that a prompt does not come back.
 */
namespace Vantorel.Game.Core;

// The player's id, the players' group and the store.
public sealed partial class GameControl
{
    const int StoreHintPlaySeconds = 300;
    const int RatePromptPlaySeconds = 1000;

    /// <summary>Without the game's page in a store, the star and the request for a rating would lead nowhere.</summary>
    public static bool HasStore => OnlineSettings.Current.StoreUrl is not "";

    public void ShowSelfPlayerId()
    {
        Ui.ShowTips(GameDataManager.playerData.playerId, GameTools.GetTranslation("玩家Id"));
        Ui.ShowLittleFloatText(GameTools.GetTranslation("玩家Id已复制"));
        GameTools.CopyString(GameDataManager.playerData.playerId);
    }

    public void OnQQGroupButtonClick()
    {
        var (number, title) = (OnlineSettings.Current.GroupNumber, GameTools.GetTranslation("玩家QQ群"));
        // An empty number means that no group is set, so nothing is copied.
        if (number is "")
        {
            Ui.ShowTips(GameTools.GetTranslation("玩家群尚未开放"), title);
            return;
        }
        GameTools.CopyString(number);
        Ui.ShowLittleFloatText(GameTools.GetTranslation("群号码已复制"));
        Ui.ShowTips($"{number}\n{GameTools.GetTranslation("有问题可加群反馈")}", title);
    }

    public void OnRateGameButtonClick()
    {
        GameDataManager.appData.hasRateGame = true;
        GameDataManager.SaveAppData();
    }

    public void OnAppStoreClick()
    {
        // ShowStorePrompts checks this flag, so the arrow stays away after the first click.
        MarkGuide(guide => guide.firstAppStoreClick = true);
        Ui.appStoreArrowTip.SetActive(false);
    }

    static void ShowStorePrompts()
    {
        if (!HasStore)
            return;

        var played = GameDataManager.totalGamePlayData.playTime;
        // After 400 s only the arrow can show; from 1000 s the rating panel can open too.
        if (played >= RatePromptPlaySeconds && !GameDataManager.appData.hasShowRateGame)
        {
            Ui.rateGamePanel.Open();
            // Set on opening and not on rating, so the panel is not offered again even if the
            // player closes it unanswered.
            GameDataManager.appData.hasShowRateGame = true;
            GameDataManager.SaveAppData();
        }
        if (played >= StoreHintPlaySeconds && !GameDataManager.guide.firstAppStoreClick)
            Ui.appStoreArrowTip.SetActive(true);
    }
}

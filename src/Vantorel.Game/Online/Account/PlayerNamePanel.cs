namespace Vantorel.Game.Online;

public sealed class PlayerNamePanel : Panel
{
    /// <summary>The cloud takes display names of this many characters, and the places that draw one shorten it.</summary>
    public const int ShortestName = 3;

    public const int LongestName = 25;

    public const string Rule = "名字需为3到25个字，只能包含字母、数字、下划线和汉字。";

    public required TextField input;
    public required SceneObject warning;
    public required Button changeNameButton;
    public required AdsButton adsButton;

    bool isLegal = true;

    static PlayerData Player => GameDataManager.playerData;

    protected override bool IsOneOff => true;

    public static bool IsAcceptable(string name) =>
        name.Length is >= ShortestName and <= LongestName && GameTools.IsPlayerNameLegal(name);

    public void Init()
    {
        input.Text = GameControl.Instance.playerNameInput = Player.playerName;
        changeNameButton.Owner.SetActive(!GameDataManager.guide.hasChangedPlayerName);
        adsButton.Owner.SetActive(GameDataManager.guide.hasChangedPlayerName);
    }

    public void OnEditEnded(string typed)
    {
        GameControl.Instance.playerNameInput = typed;
        isLegal = IsAcceptable(typed);
        warning.SetActive(!isLegal);
        changeNameButton.Interactable = isLegal;
        adsButton.Allow(isLegal);
    }

    public void ChangeName()
    {
        var (before, typed) = (Player.playerName, GameControl.Instance.playerNameInput);
        if (isLegal && typed != before)
        {
            Player.playerName = typed;
            GameDataManager.SavePlayerData();
            if (!GameDataManager.guide.hasChangedPlayerName)
                GameControl.MarkGuide(guide => guide.hasChangedPlayerName = true);
            PlayFabManager.Instance.ChangeShowName(onRefused: () => TakeBack(typed, before));
        }
        Close();
        UiManager.Instance.playerInfoPanel.RefreshPanel();
    }

    // Others would go on seeing the old name, so the player does too. The change counts all the same, as the guide's
    // flags only ever become true.
    static void TakeBack(string refused, string before)
    {
        if (Player.playerName != refused)
            return;

        Player.playerName = before;
        GameDataManager.SavePlayerData();
        UiManager.Instance.playerInfoPanel.RefreshPanel();
    }
}

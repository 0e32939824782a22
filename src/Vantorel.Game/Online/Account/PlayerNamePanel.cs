namespace Vantorel.Game.Online;

public sealed class PlayerNamePanel : Behaviour
{
    public required TextField input;
    public required SceneObject warning;
    public required Button changeNameButton;
    public required AdsButton adsButton;

    bool isLegal = true;

    static PlayerData Player => GameDataManager.playerData;

    public void Init()
    {
        input.Text = GameControl.Instance.playerNameInput = Player.playerName;
        changeNameButton.Owner.SetActive(!GameDataManager.guide.hasChangedPlayerName);
        adsButton.Owner.SetActive(GameDataManager.guide.hasChangedPlayerName);
    }

    public void OnEditEnded(string typed)
    {
        GameControl.Instance.playerNameInput = typed;
        isLegal = GameTools.IsPlayerNameLegal(typed);
        warning.SetActive(!isLegal);
        changeNameButton.Interactable = isLegal;
        adsButton.Allow(isLegal);
    }

    public void ChangeName()
    {
        if (isLegal && GameControl.Instance.playerNameInput != Player.playerName)
        {
            Player.playerName = GameControl.Instance.playerNameInput;
            GameDataManager.SavePlayerData();
            if (!GameDataManager.guide.hasChangedPlayerName)
                GameControl.MarkGuide(guide => guide.hasChangedPlayerName = true);
            PlayFabManager.Instance.ChangeShowName();
        }
        Owner.Destroy();
        UiManager.Instance.playerInfoPanel.RefreshPanel();
    }
}

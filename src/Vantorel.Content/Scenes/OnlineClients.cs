/*
 * Puts the components that talk to online services on one object and passes their results to the
 * game: the player count, fetched or failed, goes to SetOnlineText, and a time cheat to
 * OnTimeCheat.
 */
namespace Vantorel.Content.Scenes;

/// <summary>The main scene's clients of the outside services.</summary>
public static class OnlineClients
{
    public static SceneObject Build(GameControl game) =>
        new SceneObject("Online").With(
            new PlayFabManager(),
            new LeaderBoard(),
            new GetOnlinePlayerCount
            {
                onGetData = () => game.SetOnlineText(isError: false),
                onGetDataError = () => game.SetOnlineText(isError: true),
            },
            new CheckPromocode(),
            new CheckNetTime { onCheatTime = game.OnTimeCheat },
            game.appUpdateChecker = new()
        );
}

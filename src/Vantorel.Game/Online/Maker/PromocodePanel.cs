/*
 * Redeems the promo code that the player types. Redeem checks it locally, shows the loading panel
 * and asks CheckPromocode, which answers through Grant or Refuse; both hide the loading panel.
 */
namespace Vantorel.Game.Online;

public sealed class PromocodePanel : Panel
{
    public required TextField promocodeInput;
    public required Button checkPromocodeButton;

    static SceneObject Loading => UiManager.Instance.netLoadingPanel;

    protected override void OnStart() => checkPromocodeButton.Clicked += Redeem;

    protected override void OnShown() => promocodeInput.TakeKeys();

    // Whatever the service says that is not a gift, a page of its proxy or half an answer, is no gift to the player.
    static void Grant(string code, string command)
    {
        Loading.SetActive(false);
        // The slash that the service leaves out is put back, because NormalCommand looks for it.
        // The code is recorded only when the reward panel closes.
        var isGift = MyGame.Command.NormalCommand(
            $"/{command}",
            () =>
            {
                GameDataManager.appData.promocodeList.Add(code);
                GameDataManager.SaveAppData();
            }
        );
        if (!isGift)
            Refuse();
    }

    static void Refuse()
    {
        Loading.SetActive(false);
        UiManager.Instance.ShowTips(GameTools.GetTranslation("当前兑换码已使用或不存在"));
    }

    void Redeem()
    {
        var code = promocodeInput.Text.Trim();
        // The cheat flag is tested before loading shows, because Check would then call neither
        // action and nothing would hide the panel.
        if (GameDataManager.appData.promocodeList.Contains(code) || GameControl.Instance.IsCheat())
        {
            Refuse();
            return;
        }
        Loading.SetActive(true);
        CheckPromocode.Instance.Check(code, command => Grant(code, command), Refuse);
    }
}

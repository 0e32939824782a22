namespace Vantorel.Game.Online;

/// <summary>Asks the service what a promo code is worth.</summary>
public sealed class CheckPromocode : MakerClient
{
    public static CheckPromocode Instance { get; internal set; } = null!;

    /// <summary>With the cheat flag set it calls neither action.</summary>
    /// <param name="onGetData">Takes the gift command, without its leading slash.</param>
    public void Check(string code, Action<string> onGetData, Action onError)
    {
        if (GameControl.Instance.IsCheat())
            return;

        // No escaping keeps these from changing the path.
        if (code.Trim() is "" or "." or "..")
            onError();
        else
            Web.Send(Request("Promocode/Check", code.Trim()), Owner, Receive);

        // The service ends its line with a line break.
        void Receive(WebReply reply)
        {
            var answer = reply.Text.Trim();
            if (reply.IsSuccess && answer is not ("Error" or "No Data"))
            {
                Log.Debug($"兑换码结果: {answer}");
                onGetData(answer);
                return;
            }
            Action<string> log = reply.IsSuccess ? Log.Debug : Log.Warning;
            log($"Error: {reply.Error ?? answer}");
            onError();
        }
    }

    protected override void OnWake() => Instance = this;
}

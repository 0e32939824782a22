namespace Vantorel.Game.Core;

public sealed class ApplicationData
{
    /// <summary>The version whose update news was shown last.</summary>
    /// <remarks>Spelt as the saves have it.</remarks>
    public string appVerson = "0";

    /// <summary>The news already shown, each as yyyymmdd, "-" and its title.</summary>
    public List<string> newsTip = [];
    public bool hasRateGame;
    public bool hasShowRateGame;

    /// <summary>The codes already redeemed.</summary>
    public List<string> promocodeList = [];

    /// <summary>The keys of mail that has been read or paid, until the mailbox is seen to know it too.</summary>
    public List<string> unconfirmedMail = [];
}

/*
 * Shows one rank list at a time, with the player's own row apart from it. GameControl calls Init
 * to blank the panel for a new list, and Refresh when the rows have arrived. The arrows change
 * GameControl's index and open the panel again through it, so each turn asks for its list anew.
 */
namespace Vantorel.Game.Online;

public sealed class RankPanel : Panel
{
    /// <summary>Game time, so whoever opens the panel must not hold the game still.</summary>
    const float BlockedSeconds = 1;

    public required RankRecyclableScroller rankRecyclableScroller;
    public required Label desText;
    public required Label valueNameText;
    public required RankCell selfRank;
    public required SceneObject Loading;
    public required SceneObject emptyNote;

    /// <summary>Keeps the player from asking for list after list.</summary>
    public required Image stopTouch;

    public void Init(string rankDes, string valueName)
    {
        (desText.Text, valueNameText.Text) = (rankDes, valueName);
        emptyNote.SetActive(false);
        selfRank.Clear();
        rankRecyclableScroller.Clear();
        SetStopTouchTrue();
        After(BlockedSeconds, SetStopTouchFalse);
    }

    public void ShowLoading(bool active) => Loading.SetActive(active);

    /// <summary>
    /// An answer that arrives after the panel has closed is dropped.
    /// </summary>
    public void Refresh(List<Rank> ranks, Rank? selfRankData)
    {
        if (!Owner.IsActive)
            return;

        ShowLoading(false);
        emptyNote.SetActive(ranks is []);
        // The rows must be set before InitData, which makes the view read them.
        rankRecyclableScroller.ranks = ranks;
        rankRecyclableScroller.InitData();
        SetSelfRank(selfRankData);
    }

    public void SetSelfRank(Rank? rank)
    {
        if (rank is null)
            selfRank.Clear();
        else
            selfRank.ConfigureCell(rank, 0);
    }

    /// <summary>
    /// The next opening starts from the first list again, and the touch block is lifted in case the
    /// panel closes before its time is up.
    /// </summary>
    public void OnClose()
    {
        GameControl.Instance.rankPanelIndex = 0;
        SetStopTouchFalse();
    }

    public void OnLeftButtonClick() => Turn(-1);

    public void OnRightButtonClick() => Turn(1);

    public void SetStopTouchTrue() => stopTouch.Rect.CatchesPointer = true;

    public void SetStopTouchFalse() => stopTouch.Rect.CatchesPointer = false;

    protected override void OnHidden() => OnClose();

    /// <summary>
    /// The index may leave its range here, since OpenMainRankPanel wraps it.
    /// </summary>
    static void Turn(int step)
    {
        GameControl.Instance.rankPanelIndex += step;
        GameControl.Instance.OpenMainRankPanel();
    }
}

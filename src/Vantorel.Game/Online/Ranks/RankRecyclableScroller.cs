/*
 * Holds the rows and hands them to the view, which asks for their count and has each cell filled
 * by index. After ranks is replaced, InitData must be called to show the new rows.
 */
namespace Vantorel.Game.Online;

/// <summary>Feeds the rows of a rank list to its view.</summary>
public sealed class RankRecyclableScroller : Behaviour, IListSource
{
    public required RecyclingList view;
    public List<Rank> ranks = [];

    int IListSource.ItemCount => GetItemCount();

    public int GetItemCount() => ranks.Count;

    public void SetCell(RankCell cell, int index) => cell.ConfigureCell(ranks[index], index);

    public void Init() => InitData();

    public void InitData() => view.Show(this);

    public void Clear()
    {
        // Takes a new list instead of emptying the old one, which came from the caller of
        // RankPanel.Refresh.
        ranks = [];
        InitData();
    }

    void IListSource.FillCell(SceneObject cell, int index) => SetCell(cell.Require<RankCell>(), index);

    protected override void OnWake() => Init();
}

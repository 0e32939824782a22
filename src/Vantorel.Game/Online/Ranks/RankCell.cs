/*
 * Draws one row of a rank list, both for the rows of the scroller and for the player's own row
 * below RankPanel's control. ConfigureCell fills the row from a Rank, and Clear blanks it until
 * there is data.
 */
namespace Vantorel.Game.Online;

public sealed class RankCell : Behaviour
{
    public required Label rankText;

    /// <summary>Shows what another player has written, so it must have no markup.</summary>
    public required Label nameText;
    public required Label scoreText;
    public required Image rankImage;
    public required Sprite first;
    public required Sprite second;
    public required Sprite third;
    public Rank? rank;
    public int cellIndex;

    public void ConfigureCell(Rank info, int cellIndex)
    {
        (rank, this.cellIndex) = (info, cellIndex);
        // Places count from 0 but are shown from 1, so rankIndex 0 reads "1".
        rankText.Text = info.rankIndex == Rank.Unranked ? GameTools.GetTranslation("未上榜") : $"{info.rankIndex + 1}";
        nameText.Text = info.playerName.ReplaceLineEndings(" ");
        scoreText.Text = $"{info.value}";
        // Only the first three places have a picture. Unranked, which is -1, falls to the last
        // case and hides the image.
        rankImage.Sprite = info.rankIndex switch
        {
            0 => first,
            1 => second,
            2 => third,
            _ => null,
        };
        rankImage.Enabled = rankImage.Sprite is not null;
    }

    public void Clear()
    {
        rankText.Text = nameText.Text = scoreText.Text = "";
        rankImage.Enabled = false;
    }
}

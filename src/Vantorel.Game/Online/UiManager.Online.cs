/*
 * Holds the UI manager's references to the online panels, such as the two that GameControl fills
 * with version notes and news. They start as null despite their types, so they must be assigned
 * before use.
 */
namespace Vantorel.Game.Core;

public sealed partial class UiManager
{
    public RankPanel rankPanel = null!;
    public FeedbackPanel feedbackPanel = null!;
    public PromocodePanel promocodePanel = null!;

    /// <summary>The scrolling notes inside <see cref="versonUpdataPanel"/>.</summary>
    public SceneObject versonUpdateTextPanel = null!;
    public TransferGameDataPanel moveGameDataPanel = null!;
    public NewsPanel versonUpdataPanel = null!;
    public NewsPanel newsTipPanel = null!;
    public Panel rateGamePanel = null!;
    public SceneObject appStoreArrowTip = null!;
}

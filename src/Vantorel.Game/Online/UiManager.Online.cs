namespace Vantorel.Game.Core;

public sealed partial class UiManager
{
    public RankPanel rankPanel = null!;
    public SceneObject feedbackPanel = null!;
    public SceneObject promocodePanel = null!;

    /// <summary>The scrolling notes inside <see cref="versonUpdataPanel"/>.</summary>
    public SceneObject versonUpdateTextPanel = null!;
    public SceneObject moveGameDataPanel = null!;
    public SceneObject versonUpdataPanel = null!;
    public SceneObject newsTipPanel = null!;
    public SceneObject rateGamePanel = null!;
    public SceneObject appStoreArrowTip = null!;
}

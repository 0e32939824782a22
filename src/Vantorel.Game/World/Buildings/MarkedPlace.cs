/*
 * Keeps a marker on the screen over a place in the world. The marker is created when the place is
 * first enabled, and each late frame moves it and shows or hides it as isShowTipUi decides.
 */
namespace Vantorel.Game.World;

/// <summary>Something on an island with a marker that stands over it on the screen.</summary>
public abstract class MarkedPlace : Behaviour
{
    public required Template tipUiPrefab;
    public SceneObject? tipUi;
    public Vector3 uiOffset = new(0, 7, 0);

    public abstract bool isShowTipUi { get; }

    protected override void OnEnable()
    {
        tipUi ??= tipUiPrefab.Create(GameControl.Instance.uiObjectPoolRoot);
        tipUi.SetActive(isShowTipUi);
    }

    protected override void OnLateFrame()
    {
        tipUi!.SetActive(isShowTipUi);
        tipUi.Position = GameTools.UiWorldToScreenPoint(Owner.Position + uiOffset);
    }

    /// <summary>
    /// The marker hangs under the shared UI root, not under this place, so it has to be hidden and
    /// destroyed explicitly.
    /// </summary>
    protected override void OnDisable() => tipUi?.SetActive(false);

    protected override void OnDestroy() => tipUi?.Destroy();
}

/*
 * Keeps a label at a fixed offset above its target and shows what IslandTile passes to it. The
 * owner sets followTarget and calls Init, after which OnLateFrame repeats the placement. DoDespwan
 * returns the label to its pool with its marks switched off, or destroys it when it has no pool
 * control.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Vantorel.Game.World;

/// <summary>The pooled label over an island of the map: its level, its standing trees and its marks.</summary>
public sealed class IslandTipsUi : Behaviour
{
    const float SlideSeconds = 0.5f;

    public required Slider slider;
    public required Label levelText;

    /// <summary>All but the picture of a foretold island.</summary>
    public required SceneObject root;

    public required SceneObject predictedImage;
    public required SceneObject location;
    public required SceneObject warring;

    // Marks that no rule shows, so a template may leave them out.
    public SceneObject? ok;
    public SceneObject? tip;
    public SceneObject? question;
    public SceneObject? money;
    public SceneObject? star;

    public PoolObjectControl? poolObjectControl;
    public Colour sliderColor;
    public SceneObject? followTarget;
    public Vector3 screenOffset = new(0, 120, 0);
    public Vector3 targetPosition;

    /// <summary>
    /// The level now in the text, so that calls on every frame do not format it again. It is null
    /// at first, so the first level is always written.
    /// </summary>
    int? shownLevel;
    Tween? slide;

    public static Vector2 referenceResolution => Canvas.ReferenceSize;

    /// <summary>
    /// Places the label immediately, so it does not stand at its previous spot until the next late
    /// frame.
    /// </summary>
    public void Init() => Follow();

    public void SetLocation(bool active) => GameTools.SetObjActive(location, active);

    public void SetWarring(bool active) => GameTools.SetObjActive(warring, active);

    /// <summary>Has no effect: a full bar says as much.</summary>
    [SuppressMessage("Style", "IDE0060", Justification = "Kept in the shape of the other marks' setters.")]
    public static void SetTreesOkTipImage(bool active) { }

    public void SetLevelText(int level)
    {
        if (level != shownLevel)
            (shownLevel, levelText.Text) = (level, level.ToString(CultureInfo.CurrentCulture));
    }

    public void SetPredictedImage(bool active)
    {
        // The two are opposites: showing the foretold picture hides everything under root.
        GameTools.SetObjActive(root, !active);
        GameTools.SetObjActive(predictedImage, active);
    }

    public void SetSliderValue(float value, bool isAnim)
    {
        // A slide still running would go on changing the bar and overwrite the new value, so it is
        // ended first.
        slide?.Kill();
        if (isAnim && value != slider.Value)
            slide = slider.SlideTo(value, SlideSeconds).Eased(Ease.OutQuad);
        else
            slider.Value = value;
    }

    public void DoDespwan()
    {
        if (poolObjectControl is null)
            Owner.Destroy();
        poolObjectControl?.Despawn();
        // A pooled label is used again for other islands, so marks left on would appear over the
        // wrong one.
        foreach (var mark in (ReadOnlySpan<SceneObject?>)[ok, warring, tip, question, money, star, location])
            mark?.SetActive(false);
    }

    protected override void OnEnable() => slider.Fill?.Colour = sliderColor;

    protected override void OnLateFrame() => Follow();

    void Follow()
    {
        // When the target is gone, the last known position is kept and the label stays over that
        // point.
        if (followTarget.Exists())
            targetPosition = followTarget.Position;
        // The offset is in reference pixels and is scaled to the real screen: on a screen twice
        // the reference height, 120 becomes 240. The z factor of 1 leaves depth unscaled.
        Owner.Position =
            GameTools.UiWorldToScreenPoint(targetPosition)
            + screenOffset * new Vector3(Screen.Size / referenceResolution, 1);
    }
}

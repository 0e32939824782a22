/*
 * Slides a health bar towards the health last reported and keeps it over its item on the screen.
 * SetSliderValue takes each hit: it stores the value to reach, chooses delay and speed, and
 * restarts the time until hiding. OnFrame then moves the slider and puts the bar away when that
 * time is over, while OnLateFrame places it.
 */
namespace Vantorel.Game.Core;

#pragma warning disable RS0030 // A motion: the bar slides by game time.

/// <summary>The pooled bar over something that is being hit. It hides soon after the last hit.</summary>
public sealed class ItemHealthUi : Behaviour
{
    const float CalmSeconds = 0.2f;
    const float HurriedSpeed = 10;

    public required Slider slider;
    public required Label healthText;
    public Colour sliderColor;
    public Curve sliderCurve = Curve.Linear;
    public Vector3 offset = new(0, 3, 0);
    public float lifeTime = 2;
    public float animTime = 0.2f;

    /// <summary>None once the item has no health left, and the bar stays where it stood.</summary>
    public SceneObject? followTarget;

    public float sliderValue = 1;
    public float maxHealth;
    public float lastSetSliderTime = -1;

    Vector3 targetPosition;

    /// <summary>The bar hides once it is over.</summary>
    Wait shown;
    float activeTime;
    bool isAnimEnd;
    float delayTime = CalmSeconds;
    float speed;

    public void SetSliderValue(float value, int curHealth, int maxHealth)
    {
        sliderValue = value;
        // At zero the last position is worked out before the target is let go, so the bar can
        // outlast its item.
        if (value == 0 && followTarget is not null)
            (targetPosition, followTarget) = (followTarget.Position + offset * followTarget.LocalScale.Y, null);
        AddActiveTime();

        // Once the slider has caught up, the clock restarts, so the gap is 0 and the slide starts
        // at once at speed 10, with the curve's input at 1 after 0.1 s. A hit more than 0.2 s into
        // an unfinished slide waits for the calm delay instead.
        if (isAnimEnd)
            activeTime = Time.Now;
        (delayTime, speed) = Time.Now - activeTime < CalmSeconds ? (0, HurriedSpeed) : (CalmSeconds, 1 / animTime);
        healthText.Text = $"{GameTools.GetShortNumber(curHealth)}/{GameTools.GetShortNumber(maxHealth)}";
        (this.maxHealth, lastSetSliderTime) = (maxHealth, Time.Now);
    }

    /// <summary>
    /// Reads sliderValue, which must be set first: by default an emptied bar stays 1 s, any other 2
    /// s.
    /// </summary>
    public void AddActiveTime()
    {
        GameTools.SetObjActive(Owner, true);
        shown = Wait.Seconds(sliderValue == 0 ? lifeTime / 2 : lifeTime);
    }

    public void Despawn() => Owner.Get<PoolObjectControl>()?.DoDespawn(Refill);

    protected override void OnEnable()
    {
        AddActiveTime();
        slider.Fill?.Colour = sliderColor;
        (activeTime, speed, Owner.LocalScale) = (Time.Now, 1 / animTime, Vector3.One);
    }

    protected override void OnFrame()
    {
        // Starts from where the slider stands now, so each frame closes a share of the remaining
        // gap.
        if (Time.Now - activeTime - delayTime is >= 0 and var elapsed)
            slider.Value = Scalar.Lerp(slider.Value, sliderValue, sliderCurve.Evaluate(elapsed * speed));
        isAnimEnd |= slider.Value == sliderValue;

        if (!shown.IsOver)
            return;

        // A bar with health left is only hidden and keeps its item, so the next hit can show it
        // again.
        if (sliderValue <= 0)
            Despawn();
        else
            Owner.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        if (followTarget.Exists())
            targetPosition = followTarget.Position + offset + Vector3.Up * followTarget.LocalScale.Y;
        Owner.Position = GameTools.UiWorldToScreenPoint(targetPosition);
    }

    void Refill() => (followTarget, sliderValue, slider.Value) = (null, 1, 1);
}

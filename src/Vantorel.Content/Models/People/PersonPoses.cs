/*
 * Works out a person's pose from the time alone and writes it to the bones, so each method can be
 * called for any moment without the one before. StrikeOf picks the movement for a style, and the
 * strikes, like the steps, share SwingArms and Straddle for limbs that turn about x. Fall takes
 * seconds, while the other movements run from 0 to 1.
 */
namespace Vantorel.Content.Models;

/// <summary>The movements of a person. A positive turn about x leans the body forward and swings a limb back.</summary>
sealed class PersonPoses(PersonBones bones)
{
    /// <summary>The share of a strike at which the wind-up ends.</summary>
    public const float Swing = 0.36f;

    /// <summary>The share of a strike at which it lands.</summary>
    public const float Impact = 0.5f;

    /// <summary>
    /// Wind-up and blow cross between Swing and Impact: at 0.36 they are 1 and 0, at 0.5 they are 0
    /// and 1. Outside their keys they rely on Curve holding its end values.
    /// </summary>
    static readonly Curve windUp = new((0, 0), (Swing, 1), (Impact, 0));
    static readonly Curve blow = new((Swing, 0), (Impact, 1), (0.68f, 0.95f), (1, 0));

    // An arrow or a bomb leaves in the frame in which the strike begins, so these two have no wind-up.
    static readonly Curve release = new((0, 0), (0.1f, 1), (0.6f, 1), (1, 0));
    /// <summary>
    /// Holds degrees, not a share, and starts at -150 so that the arm is already raised in the
    /// first frame.
    /// </summary>
    static readonly Curve overarm = new((0, -150), (0.22f, 15), (0.5f, 35), (1, 0));

    static readonly Curve topple = new((0, 0), (0.15f, 0.15f), (0.42f, 1), (0.56f, 0.86f), (0.72f, 1));
    static readonly Curve hop = new((0, 0), (0.2f, 0.55f), (0.42f, 0.26f));
    static readonly Curve vanish = new((3.5f, 1), (3.95f, 0.01f));

    public Action<float> StrikeOf(StrikeStyle style) =>
        style switch
        {
            StrikeStyle.Chop => Chop,
            StrikeStyle.Slash => Slash,
            StrikeStyle.Thrust => Thrust,
            StrikeStyle.Shoot => Shoot,
            StrikeStyle.Throw => Throw,
            _ => Wave,
        };

    /// <summary>
    /// Sways once and breathes twice in a cycle. Both are whole turns, so t = 1 meets t = 0 without
    /// a jump.
    /// </summary>
    public void Stand(float t)
    {
        var breath = Scalar.Sin(720 * t);
        bones.Body.Turned(0, 7 * Scalar.Sin(360 * t), 0).Scaled(1, 1 + 0.018f * breath, 1);
        SwingArms(3 * breath, 3 * breath);
    }

    public void Walk(float t) => Step(t, stride: 30, lean: 3, bounce: 0.06f);

    public void Run(float t) => Step(t, stride: 50, lean: 12, bounce: 0.15f);

    /// <summary>
    /// The body tips onto its back and hop leaves it 0.26 above the ground. It lies until 3.5
    /// seconds, then shrinks to 0.01 by 3.95.
    /// </summary>
    public void Fall(float seconds)
    {
        var down = topple.Evaluate(seconds);
        bones.Body.Turned(-88 * down, 20 * down, 0).At(0, hop.Evaluate(seconds), 0).Scaled(vanish.Evaluate(seconds));
        bones.LeftArm.Turned(0, -50 * down, -60 * down);
        bones.RightArm.Turned(0, 50 * down, 60 * down);
        bones.LeftLeg.Turned(-12 * down, 0, -20 * down);
        bones.RightLeg.Turned(-25 * down, 0, 20 * down);
    }

    /// <summary>
    /// The absolute value gives two bounces to a cycle, one for each step. Running at t = 0.25, the
    /// left leg is 50 degrees back, the left arm 35 forward and the right arm 20 back.
    /// </summary>
    void Step(float t, float stride, float lean, float bounce)
    {
        var swing = Scalar.Sin(360 * t);
        bones.Body.Turned(lean, 6 * swing, 3 * swing).At(0, bounce * MathF.Abs(swing), 0);
        SwingArms(-0.7f * stride * swing, 0.4f * stride * swing);
        Straddle(stride * swing);
    }

    /// <summary>
    /// At 0.36 the body leans 12 degrees back with the arms raised by 130 and 85. At 0.5 it leans
    /// 22 forward and the right arm has swung through to 62.
    /// </summary>
    void Chop(float t)
    {
        var (back, forth) = (windUp.Evaluate(t), blow.Evaluate(t));
        bones.Body.Turned(22 * forth - 12 * back, -18 * forth, 0).At(0, 0.08f * back, 0);
        SwingArms(-130 * back - 45 * forth, 62 * forth - 85 * back);
        Straddle(16 * forth);
    }

    void Slash(float t)
    {
        var (back, forth) = (windUp.Evaluate(t), blow.Evaluate(t));
        bones.Body.Turned(12 * forth - 8 * back, 45 * back - 45 * forth, 0).At(0, 0, 0.25f * forth);
        // back + forth is 1 at both Swing and Impact, which holds the arm 35 degrees out at each
        // end of the cut while the body turns from 45 to -45.
        bones.RightArm.Turned(65 * forth - 65 * back, 30 * back, 35 * (back + forth));
        bones.LeftArm.Turned(25 * forth - 25 * back, 0, 0);
        Straddle(24 * forth);
    }

    void Thrust(float t)
    {
        var (back, forth) = (windUp.Evaluate(t), blow.Evaluate(t));
        bones.Body.Turned(12 * forth - 8 * back, 25 * back - 18 * forth, 0).At(0, 0, 0.35f * forth - 0.12f * back);
        // The lunge is added to Outfit.Shoulder because At sets the arm's whole position in the
        // body. forth ends at 0, which puts the arm back on its shoulder.
        bones
            .RightArm.Turned(80 * back + 66 * forth, 10 * forth - 25 * back, 0)
            .At(Outfit.Shoulder + new Vector3(0, 0, 0.2f * forth));
        bones.LeftArm.Turned(40 * forth - 50 * back, 0, 0);
        Straddle(28 * forth);
    }

    void Shoot(float t)
    {
        var aim = release.Evaluate(t);
        bones.Body.Turned(-8 * aim, 40 * aim, 0);
        bones.LeftArm.Turned(-35 * aim, 15 * aim, 0);
        // While aim is 1 the arm sweeps sideways from -37 degrees at t = 0.1 to 28 at 0.6.
        bones.RightArm.Turned(-95 * aim, aim * (130 * t - 50), 0);
        Straddle(-14 * aim);
    }

    void Throw(float t)
    {
        var forth = release.Evaluate(t);
        bones.Body.Turned(16 * forth, -28 * forth, 0);
        SwingArms(45 * forth, overarm.Evaluate(t));
        Straddle(24 * forth);
    }

    /// <summary>
    /// Raises the left arm sideways to about 110 degrees and swings it by 20 either way, three
    /// times in a cycle.
    /// </summary>
    void Wave(float t) => bones.LeftArm.Turned(0, 0, release.Evaluate(t) * (20 * Scalar.Sin(1080 * t) - 110));

    void SwingArms(float left, float right)
    {
        bones.LeftArm.Turned(left, 0, 0);
        bones.RightArm.Turned(right, 0, 0);
    }

    void Straddle(float degrees)
    {
        bones.LeftLeg.Turned(degrees, 0, 0);
        bones.RightLeg.Turned(-degrees, 0, 0);
    }
}

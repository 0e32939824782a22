/*
 * Builds the sounds of weapons and villagers by layering short signals. Each recipe is a function
 * that Effect wraps in a clip of fixed length, where it is filtered, faded at both ends and
 * levelled. Gains therefore only balance the layers, and whatever runs past the clip's length is
 * cut off.
 */
using static Vantorel.Content.Sounds.Foley;
using static Vantorel.Content.Sounds.Loudness;
using static Vantorel.Content.Sounds.Mastering;
using static Vantorel.Content.Sounds.Signal;

namespace Vantorel.Content.Sounds;

public static partial class Sfx
{
    /// <summary>
    /// The brackets delay both metal layers together, so they land 0.06 seconds into the swing.
    /// </summary>
    public static readonly AudioClip Sword = Effect(
        0.4f,
        Soft,
        () => Whoosh(0.1f, 900, 2400) + (Clink(0.3f, 1180) * 0.5f + Clack(900) * 0.6f).After(0.06f)
    );
    public static readonly AudioClip Spear = Effect(
        0.26f,
        Soft,
        () => Whoosh(0.12f, 500, 1700) * 1.4f + Knock(290).After(0.09f)
    );
    public static readonly AudioClip Bow = Effect(
        0.3f,
        Soft,
        () => Sweep(0.22f, 250, 215, 1, 0.6f, 0.4f, 0.2f).Struck() + Whoosh(0.24f, 2200, 1000) * 0.5f
    );
    /// <summary>
    /// A depth of 0.9 swings the gain between 1 and 0.1, about eight times in the tone's 0.22
    /// seconds.
    /// </summary>
    public static readonly AudioClip ArrowHit = Effect(
        0.25f,
        Faint,
        () => Knock(460) + Tone(0.22f, 190, 1, 0.5f).Trembling(36, 0.9f).Struck() * 0.5f
    );
    public static readonly AudioClip Bomb = Effect(0.8f, Clear, () => Blast(0.8f, 150));
    public static readonly AudioClip Cannon = Effect(0.7f, Clear, () => Blast(0.65f, 90) + Thump(0.2f, 240));
    /// <summary>
    /// The gain at the end applies to the bubble alone, since a product binds before a sum.
    /// </summary>
    public static readonly AudioClip Squash = Effect(
        0.3f,
        Clear,
        () =>
            Sweep(0.16f, 520, 130).Struck()
            + Hiss(0.14f).Around(1200, 350, focus: 4).Struck()
            + Bubble(420).After(0.13f) * 0.5f
    );

    public static readonly AudioClip VillagerHappy = Effect(
        0.45f,
        Soft,
        () => Syllable(0.12f, 380, 440, 800) + Syllable(0.26f, 500, 680, 1300).After(0.14f)
    );
    public static readonly AudioClip VillagerSad = Effect(
        0.7f,
        Soft,
        () => Syllable(0.18f, 370, 350, 850) + Syllable(0.44f, 330, 240, 560).After(0.22f)
    );
    /// <summary>
    /// Syllables start at 0, 0.11, 0.22 and 0.36 seconds, so the last comes after a slightly longer
    /// wait.
    /// </summary>
    public static readonly AudioClip VillagerTalk = Effect(
        0.58f,
        Soft,
        () =>
            Syllable(0.09f, 340, 370, 900)
            + Syllable(0.08f, 420, 400, 1300).After(0.11f)
            + Syllable(0.1f, 320, 300, 650).After(0.22f)
            + Syllable(0.16f, 350, 430, 1000).After(0.36f)
    );
}

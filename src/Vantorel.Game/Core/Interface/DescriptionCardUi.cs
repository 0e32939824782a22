/*
 * Fills a one-off card from the look that a subclass gives for a kind, and reports through
 * onRelease when the card is destroyed.
 */
namespace Vantorel.Game.Core;

/// <summary>A card that comes up to describe one kind of thing.</summary>
public abstract class DescriptionCardUi<TKind> : Panel
    where TKind : struct, Enum
{
    public TKind type;
    public required Label titleText;
    public required Label desText;
    public Action? onRelease;

    protected abstract Image Picture { get; }

    protected override bool IsOneOff => true;

    public void Init(TKind type) => Init(type, LookOf(type).Des);

    /// <summary>
    /// The given text replaces the look's own description, while picture and title still come from
    /// LookOf.
    /// </summary>
    public void Init(TKind type, string des)
    {
        var look = LookOf(type);
        (this.type, Picture.Sprite, titleText.Source, desText.Source) = (type, look.Sprite, look.Title, des);
    }

    public void DestroySelf() => Close();

    protected abstract (Sprite? Sprite, string Title, string Des) LookOf(TKind kind);

    /// <summary>
    /// Tied to destruction, not to Close, so it also runs when the card goes by another way.
    /// </summary>
    protected override void OnDestroy() => onRelease?.Invoke();
}

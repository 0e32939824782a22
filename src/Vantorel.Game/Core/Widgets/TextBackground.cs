namespace Vantorel.Game.Core;

/// <summary>Keeps a picture as large as a text, plus the distance between the two and a margin.</summary>
public class TextBackground : Behaviour
{
    public required Label text;
    public required Image backgroundImage;
    public Vector2 offset;

    float textWidth;
    float textHeight;
    float widthOffset;
    float heigthOffset;

    public void SetBackground()
    {
        (textWidth, textHeight) = (text.Rect.Size.X, text.Rect.Size.Y);
        backgroundImage.Rect.Width = widthOffset + textWidth;
        backgroundImage.Rect.Height = heigthOffset + textHeight;
    }

    protected override void OnStart()
    {
        Canvas.RefreshLayout();
        var apart = (text.Owner.Position - backgroundImage.Owner.Position) / Canvas.Scale;
        (widthOffset, heigthOffset) = (apart.X + offset.X, apart.Y + offset.Y);
        SetBackground();
    }

    protected override void OnLateFrame()
    {
        Canvas.RefreshLayout();
        if (text.Rect.Size != new Vector2(textWidth, textHeight))
            SetBackground();
    }
}

/// <summary>For a label with markup, which is measured like any other.</summary>
public sealed class TMPBackground : TextBackground;

namespace Vantorel.Game.Core;

public sealed class ImageChangeColor : Behaviour
{
    public List<Colour> colors = [];
    public Image? image;

    /// <summary>An index outside the list changes nothing.</summary>
    public void ChangeColor(int colorIndex)
    {
        if (colorIndex >= 0 && colorIndex < colors.Count)
            image?.Colour = colors[colorIndex];
    }
}

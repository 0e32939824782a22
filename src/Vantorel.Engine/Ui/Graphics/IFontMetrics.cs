using System.Text;

namespace Vantorel.Engine.Ui;

/// <summary>The widths of the host's letters, which is all that layout needs to know of a font.</summary>
public interface IFontMetrics
{
    /// <summary>How far a character moves the pen at a font size of 1.</summary>
    float Advance(Rune character);
}

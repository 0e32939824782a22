namespace Vantorel.Content.Screens;

/// <summary>The colours of the interface.</summary>
public static class Theme
{
    public static readonly Colour Cream = Colour.Hex(0xFFF6E3);

    /// <summary>A recess in a card.</summary>
    public static readonly Colour Parchment = Colour.Hex(0xF1E2C2);

    /// <summary>Behind the picture at the head of a dialog.</summary>
    public static readonly Colour Sky = Colour.Hex(0xB4E0F7);

    /// <summary>The same in a dialog with bad news.</summary>
    public static readonly Colour Dusk = Colour.Hex(0xF5C9BC);

    /// <summary>The track of a control on a card.</summary>
    public static readonly Colour Groove = Colour.Hex(0xDCC8A0);

    public static readonly Colour Ink = Colour.Hex(0x24344D);
    public static readonly Colour FaintInk = Colour.Hex(0x7A6F5E);

    /// <summary>Titles, and actions that are not the main one.</summary>
    public static readonly Colour Blue = Colour.Hex(0x3D9BE9);

    /// <summary>The main action.</summary>
    public static readonly Colour Green = Colour.Hex(0x6FC94A);

    /// <summary>Closing, and what is lacking.</summary>
    public static readonly Colour Red = Colour.Hex(0xF0655B);

    /// <summary>Bars and ad offers.</summary>
    public static readonly Colour Gold = Colour.Hex(0xFFD23F);

    public static readonly Colour Disabled = Colour.Hex(0xC4BDB0);

    /// <summary>The plates of the HUD, through which the world shows.</summary>
    public static readonly Colour Smoke = Ink.WithAlpha(0.72f);

    public static readonly Colour Dimming = Colour.Hex(0x101F4A).WithAlpha(0.64f);
}

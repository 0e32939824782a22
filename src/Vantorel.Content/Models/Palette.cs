/*
 * Fixes the shared colours once, when the type is first used, as read-only values that the models
 * take by name and sometimes lighten, darken or blend for their own parts.
 */
namespace Vantorel.Content.Models;

/// <summary>The colours of the world. Islands and models shade these before they invent their own.</summary>
public static class Palette
{
    public static readonly Colour Grass = Colour.Hex(0x8FCB4B);
    public static readonly Colour Sand = Colour.Hex(0xF2DFA7);
    public static readonly Colour Cliff = Colour.Hex(0xC79A6B);
    public static readonly Colour Rock = Colour.Hex(0x9AA3AD);
    public static readonly Colour Pine = Colour.Hex(0x2F8F5B);
    public static readonly Colour Leaf = Colour.Hex(0x5DB544);
    public static readonly Colour Blossom = Colour.Hex(0xF5A3C0);
    public static readonly Colour Bark = Colour.Hex(0x8A5A3B);
    public static readonly Colour Shallows = Colour.Hex(0x6BE0DB);
    public static readonly Colour Sea = Colour.Hex(0x218FD6);
    public static readonly Colour Robot = Colour.Hex(0xFF8A2B);
    public static readonly Colour Steel = Colour.Hex(0x46536B);

    public static readonly Colour Timber = Colour.Hex(0xC98F55);
    public static readonly Colour Plaster = Colour.Hex(0xF3EEE2);
    public static readonly Colour Iron = Colour.Hex(0xC3CCD8);
    public static readonly Colour Gold = Colour.Hex(0xFFD23F);
    public static readonly Colour Ember = Colour.Hex(0xFF6A2B);
    public static readonly Colour Charcoal = Colour.Hex(0x33363F);
    public static readonly Colour Snow = Colour.Hex(0xF4F9FF);
    /// <summary>
    /// Sides&lt;T&gt; hands Friend and Enemy to its maker as the side colour, so a change to either
    /// recolours what is built that way. Enemy is also the red of the axe head, the farmer's hat
    /// band and the balls in the basket.
    /// </summary>
    public static readonly Colour Friend = Colour.Hex(0x3D8BE9);
    public static readonly Colour Enemy = Colour.Hex(0xE5483F);
}

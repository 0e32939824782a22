namespace Vantorel.Content.Screens;

/// <summary>The game's name in thick, round letters that bob like boats, with a sprout growing from the "o".</summary>
public static class Logo
{
    /// <summary>The side of each letter's square, whose baseline is at 78 of 100.</summary>
    const float Size = 205;

    const float Stroke = 16;
    const float Rim = 14;
    const float Depth = 15;

    const string Sprout = "M50 27C36 29 26 20 25 7C39 5 49 13 50 27ZM50 27C49 8 62 -3 80 -1C80 17 68 28 50 27Z";

    static readonly Colour outline = Colour.Hex(0x0D1030);

    /// <summary>Each centred in its square, which stands so far right of the word's middle.</summary>
    static readonly (string Path, float X)[] letters =
    [
        ("M26 14L50 78L74 14", -370),
        ("M68 42V78M68 60A18 18 0 1 0 32 60A18 18 0 1 0 68 60", -255),
        ("M34 78V42M34 58A16 16 0 0 1 66 58V78", -136),
        ("M47 24V65Q47 78 61 78M37 43H61", -31),
        ("M68 60A18 18 0 1 0 32 60A18 18 0 1 0 68 60", 74),
        ("M39 78V42M39 61Q41 42 62 42", 184),
        ("M33 61H69A18 19 0 1 0 62 75", 290),
        ("M47 16V67Q47 78 57 78", 395),
    ];

    public static SceneObject Build() =>
        Stack(
                "Title",
                Layer("Shadow", outline, Stroke + Rim, drop: Depth),
                Layer("Rim", outline, Stroke + Rim),
                Layer("Side", Palette.Robot.Darker(0.12f), Stroke, drop: Depth),
                Layer("Edge", Palette.Robot, Stroke, drop: Depth / 2),
                Layer("Face", Theme.Gold, Stroke),
                Layer("Gloss", Theme.Cream.LerpTo(Theme.Gold, 0.3f), Stroke / 4, drop: -7),
                Bobbing(
                    Picture("Sprout", new GlyphSprite(Sprout) { Outline = outline }, Size, Palette.Grass),
                    letters[4].X,
                    -4
                )
            )
            .Sized(Size);

    static SceneObject Layer(string name, Colour colour, float stroke, float drop = 0) =>
        Stack(
            name,
            letters.Select(letter =>
                Bobbing(Picture("Letter", new GlyphSprite(letter.Path, stroke), Size, colour), letter.X, drop)
            )
        );

    static SceneObject Bobbing(SceneObject piece, float x, float drop) =>
        piece.Looping(2, (_, t) => piece.At(x, 7 * Scalar.Sin(t * 360 - x * 0.4f) - drop, 0));
}

using System.Globalization;
using System.Reflection;
using System.Runtime.Loader;
using System.Text;
using SkiaSharp;
using Vantorel.Content.Screens;

namespace Vantorel.Tests.Content;

/// <summary>Text for a machine reads the same whatever the culture of the player's system.</summary>
public sealed class MachineTextTests
{
    /// <summary>How Turkish and German write one and a half, and a thousand.</summary>
    public static TheoryData<string, string, string> Cultures => new() { { "tr-TR", ",", "." }, { "de-DE", ",", "." } };

    [Theory]
    [MemberData(nameof(Cultures))]
    public void Every_sign_is_the_same_path_that_the_drawing_reads(
        string culture,
        string decimalPoint,
        string thousands
    )
    {
        var paths = InCulture(Numbers(decimalPoint, thousands), SignPathsOfAFreshLoad);

        Assert.Equal(InCulture(CultureInfo.InvariantCulture, SignPathsOfAFreshLoad), paths);
        Assert.All(
            paths,
            sign =>
            {
                using var path = SKPath.ParseSvgPathData(sign.Path);
                Assert.True(path is { IsEmpty: false }, $"{sign.Name} in {culture} is no path: {sign.Path}");
            }
        );
    }

    [Fact]
    public void A_save_written_where_minus_is_a_dash_of_its_own_reads_anywhere()
    {
        // Swedish, Norwegian and Finnish write minus three as "−3".
        var cells = new Dictionary<Vector3Int, Vector3Int> { [new(-3, 0, 5)] = new(7, -1, -12) };
        var json = InCulture(
            Numbers(",", " ", minus: "\u2212"),
            () =>
            {
                var save = new SaveDocument();
                save.Put("cells", cells);
                return save.ToJson();
            }
        );

        Assert.Contains("\"-3,0,5\"", Encoding.UTF8.GetString(json));
        Assert.Equal(cells, SaveDocument.Parse(json).Get<Dictionary<Vector3Int, Vector3Int>>("cells", []));
    }

    // The signs are made once, when their class is first read, so a copy of the assembly of its own makes them anew.
    static List<(string Name, string Path)> SignPathsOfAFreshLoad()
    {
        var context = new AssemblyLoadContext("Signs", isCollectible: true);
        try
        {
            var content = context.LoadFromAssemblyPath(typeof(Glyphs).Assembly.Location);
            return
            [
                .. from type in content.GetTypes()
                where !type.ContainsGenericParameters
                from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                where field.FieldType == typeof(GlyphSprite)
                select ($"{type.Name}.{field.Name}", ((GlyphSprite)field.GetValue(null)!).Path),
            ];
        }
        finally
        {
            context.Unload();
        }
    }

    // The tests run with invariant globalization, as the game does, so the cultures are built by hand.
    static CultureInfo Numbers(string decimalPoint, string thousands, string minus = "-")
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        var numbers = culture.NumberFormat;
        (numbers.NumberDecimalSeparator, numbers.NumberGroupSeparator, numbers.NegativeSign) = (
            decimalPoint,
            thousands,
            minus
        );
        return culture;
    }

    static T InCulture<T>(CultureInfo culture, Func<T> work)
    {
        var (was, wasShown) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, culture);
        try
        {
            return work();
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (was, wasShown);
        }
    }
}

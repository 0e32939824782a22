using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantorel.Game.Core;

public static partial class GameTools
{
    static readonly (double Unit, string Suffix)[] shortUnits = [(1e9, "B"), (1e6, "M"), (1e3, "K"), (0, "")];

    /// <summary>A Chinese source text in the current language; the text itself when it has no translation.</summary>
    public static string GetTranslation(string text) => Localiser.Translate(text);

    /// <summary>The key of a source text in the translation table, which takes no notice of punctuation.</summary>
    public static string GetTerm(string text) => RemoveSpecialCharacter(text).TrimEnd();

    public static string RemoveSpecialCharacter(string text) => SpecialCharacter().Replace(text, " ");

    /// <summary>999, 1.23K, 2M, with at most <paramref name="numberCount"/> decimals.</summary>
    public static string GetShortNumber(double num, int numberCount = 2)
    {
        var size = Math.Abs(num) < Math.Pow(0.1, numberCount) ? 0 : Math.Abs(num);
        var (unit, suffix) = Array.Find(shortUnits, each => size >= each.Unit);
        var digits = (size / Math.Max(unit, 1)).ToString(
            "0." + new string('#', numberCount),
            CultureInfo.CurrentCulture
        );
        return $"{(num < 0 ? "-" : "")}{digits}{suffix}";
    }

    /// <summary>
    /// Hours, minutes and seconds, or minutes and seconds in the short form. The first field counts on past a day or an
    /// hour, so that no wait reads shorter than it is, and a span below zero reads as zero.
    /// </summary>
    public static string TimeSpanToString(TimeSpan timeSpan, bool isHour = true)
    {
        var span = timeSpan > TimeSpan.Zero ? timeSpan : TimeSpan.Zero;
        return isHour ? $@"{(long)span.TotalHours:00}:{span:mm\:ss}" : $@"{(long)span.TotalMinutes:00}:{span:ss}";
    }

    /// <summary>Today as yyyymmdd.</summary>
    public static int GetDateTimeToday()
    {
        var today = WallClock.Today;
        return today.Year * 10000 + today.Month * 100 + today.Day;
    }

    /// <summary>What stands between the first start mark and the next end mark; empty when either is missing.</summary>
    public static string MidStrEx(string sourse, string startstr, string endstr)
    {
        try
        {
            var start = sourse.IndexOf(startstr, StringComparison.Ordinal);
            var rest = start < 0 ? "" : sourse[(start + startstr.Length)..];
            return rest[..Math.Max(0, rest.IndexOf(endstr, StringComparison.Ordinal))];
        }
        catch (Exception exception) when (exception is ArgumentException or NullReferenceException)
        {
            Log.Debug($"MidStrEx Err:{exception.Message}");
            return "";
        }
    }

    public static bool IsPlayerNameLegal(string? playerNameInput) => LegalName().IsMatch(playerNameInput ?? "");

    // \z, because $ would let a line break at the end through.
    [GeneratedRegex(@"^[a-zA-Z0-9_\u4E00-\u9FA5]+\z")]
    private static partial Regex LegalName();

    [GeneratedRegex("""[ \[\]^\-_*×―$%~!@#…&￥—+=<>《》！?？：•`·、。，；,.;"‘’“”]""")]
    private static partial Regex SpecialCharacter();
}

/*
 * Checks the helpers of GameTools: texts for numbers, times and dates, name and address checks,
 * translation lookup, delayed destruction, physics queries, sorting, shuffling and pointer state.
 * Pure helpers are called directly with rows of input and expected output. The others act on the
 * scene, clock, pointer and host that come with UiStage, so those tests first build objects and
 * then move time on with Pass or Frames. Pausing goes through static calls that name a holder, and
 * the pause test gives back each hold it takes.
 */
namespace Vantorel.Tests.Game.Core;

public sealed class GameToolsTests : UiStage
{
    /// <summary>
    /// The unit is chosen before the number is rounded: 999,999 is still in thousands, so 999.999
    /// rounds to "1000K" and is not carried over to "1M". Rounding to nothing keeps the sign, hence
    /// "-0".
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(0.004, "0")]
    [InlineData(-0.001, "-0")]
    [InlineData(12.5, "12.5")]
    [InlineData(990, "990")]
    [InlineData(1000, "1K")]
    [InlineData(1234, "1.23K")]
    [InlineData(-2500, "-2.5K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_000_001, "1M")]
    [InlineData(int.MaxValue, "2.15B")]
    public void Numbers_are_shortened(double number, string text) =>
        Assert.Equal(text, GameTools.GetShortNumber(number));

    /// <summary>
    /// Hours do not roll over into days, so 25 h stays "25". Without an hour field they are folded
    /// into the minutes: 1 h 2 min reads 62. A negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 4, true, "00:03:04")]
    [InlineData(25, 3, 4, true, "25:03:04")]
    [InlineData(240, 0, 0, true, "240:00:00")]
    [InlineData(0, 2, 3, false, "02:03")]
    [InlineData(1, 2, 3, false, "62:03")]
    [InlineData(0, 0, -5, true, "00:00:00")]
    public void A_time_never_reads_shorter_than_it_is(int hours, int minutes, int seconds, bool isHour, string text) =>
        Assert.Equal(text, GameTools.TimeSpanToString(new(hours, minutes, seconds), isHour));

    /// <summary>
    /// Year, month and day are packed as yyyyMMdd, so the test relies on a clock that stands at 15
    /// June 2030.
    /// </summary>
    [Fact]
    public void The_date_is_one_number() => Assert.Equal(20300615, GameTools.GetDateTimeToday());

    /// <summary>
    /// The row with a trailing line break matters because a regular expression ending in $ would
    /// accept it.
    /// </summary>
    [Theory]
    [InlineData("玩家_a01", true)]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("a b", false)]
    [InlineData("a-b", false)]
    [InlineData("name\n", false)]
    public void A_name_is_letters_digits_underscores_and_ideographs(string? name, bool isLegal) =>
        Assert.Equal(isLegal, GameTools.IsPlayerNameLegal(name));

    /// <summary>
    /// Marks between words match the blank in the stored term and marks at the end are dropped, but
    /// a mark in front is not ignored, so the third row finds nothing. An empty translation counts
    /// as none, and the source is then shown with its punctuation.
    /// </summary>
    [Theory]
    [InlineData("你好，世界！", "Hello")]
    [InlineData("你好—世界……", "Hello")]
    [InlineData("！你好，世界", "！你好，世界")]
    [InlineData("空的。", "空的。")]
    public void A_translation_ignores_the_kind_of_punctuation_and_falls_back_on_the_source(string source, string shown)
    {
        Localiser.UseTerms(GameTools.GetTerm);
        // The assignment inside the argument switches the current language to English and also
        // names the language that receives the terms.
        Localiser.Add(
            Localiser.Language = Languages.English,
            new Dictionary<string, string> { ["你好 世界"] = "Hello", ["空的"] = "" }
        );

        Assert.Equal(shown, GameTools.GetTranslation(source));
    }

    /// <summary>
    /// The search for the end mark starts after the opening one, so the leading "]" in the first
    /// row is passed over and the text stops at the first "]" after "b".
    /// </summary>
    [Theory]
    [InlineData("]a[b]c]", "b")]
    [InlineData("a[b", "")]
    [InlineData("a]", "")]
    [InlineData(null, "")]
    public void The_text_between_two_marks_needs_both(string? text, string between) =>
        Assert.Equal(between, GameTools.MidStrEx(text!, "[", "]"));

    [Fact]
    public void A_delayed_destruction_waits_until_every_hold_on_the_pause_has_gone()
    {
        var (effect, calls) = (Scene.Add(new SceneObject("Effect")), 0);
        // Holds are counted for each name. A takes two and gives back one, and B's release of a
        // hold it never took must not free A's, so the two seconds that follow do not use up the
        // delay of one.
        GameTools.DestroyDelay(effect, 1, () => calls++);
        GameTools.GamePause("A");
        GameTools.GamePause("A");
        GameTools.GameResume("A");
        GameTools.GameResume("B");
        Pass(2);

        GameTools.GameResume("A");
        // The delay runs only from the last release: 0.9 s is too short, and 1.1 s is enough.
        Pass(0.9);
        Assert.False(effect.IsGone);
        Pass(0.2);
        Assert.Equal((true, 1), (effect.IsGone, calls));
    }

    /// <summary>
    /// 20 hits fill a buffer of 20, which cannot be told from an overflow, so it grows to 40. With
    /// 150 colliders it stops at 100 and reports only that many.
    /// </summary>
    [Theory]
    [InlineData(19, 19, 20)]
    [InlineData(20, 20, 40)]
    [InlineData(150, 100, 100)]
    public void A_full_query_buffer_grows_up_to_a_hundred(int colliders, int found, int length)
    {
        // The balls stand in one line from 2 to at most 151 units away, within the reach of 200,
        // so the overlap, the ray and the sphere cast should all meet the same ones.
        for (var i = 0; i < colliders; i++)
            Scene.Add(new SceneObject("Ball").With(new SphereCollider(0.2f)).At(0, 0, 2 + i));

        var (start, all, triggers) = (Vector3.Zero, LayerMask.All, default(Triggers));
        Assert.Equal(
            (found, length),
            (GameTools.OverlapSphereNonAlloc(start, 200, out var near, all, triggers), near.Length)
        );
        Assert.Equal(
            (found, length),
            (GameTools.RaycastNonAlloc(start, Vector3.Forward, out var hits, 200, all, triggers), hits.Length)
        );
        Assert.Equal(
            (found, length),
            (GameTools.SphereCastNonAlloc(start, 1, Vector3.Forward * 9, out hits, 200, all, triggers), hits.Length)
        );
    }

    [Theory]
    [InlineData(1, 3, true)]
    [InlineData(1, 2, true)]
    [InlineData(3, 3, false)]
    [InlineData(5, 2, false)]
    [InlineData(-1, 1, false)]
    public void A_point_is_inside_a_concave_border_or_not(float x, float z, bool isInside)
    {
        // The border is an L: a square of 4 by 4 without the corner beyond x = 2 and z = 2. The
        // point (3, 3) lies in that notch, inside the bounding box but outside the border. The
        // height of 9 shows that y plays no part.
        Vector3[] border = [new(0, 0, 0), new(4, 0, 0), new(4, 0, 2), new(2, 0, 2), new(2, 0, 4), new(0, 0, 4)];

        Assert.Equal(isInside, GameTools.IsPointInBorder(border, new(x, 9, z)));
    }

    [Fact]
    public void A_list_is_sorted_by_its_keys_with_ties_in_order_or_not_at_all()
    {
        List<char> items = ['a', 'b', 'c', 'd'];

        // Three keys for four items do not match, so this call must leave the list as it is.
        GameTools.SortList([3, 2, 1], items);
        // b and d share key 1 and keep their order, then come c with 2 and a with 3.
        GameTools.SortList([3, 1, 2, 1], items);

        Assert.Equal("bdca", string.Concat(items));
    }

    /// <summary>
    /// The end is exclusive, and the last element of the array stays put as well: 5 to 8 would
    /// cover places 5, 6 and 7, but only 5 and 6 move.
    /// </summary>
    [Theory]
    [InlineData(2, 6, new[] { 2, 3, 4, 5 })]
    [InlineData(5, 8, new[] { 5, 6 })]
    public void A_shuffle_of_a_range_moves_nothing_else_and_never_the_last(int start, int end, int[] places)
    {
        // Each element equals its own index, so a mismatch marks a moved place. One shuffle may
        // leave a place untouched by chance; the union over fifty makes that negligible.
        var shuffles = Enumerable
            .Range(0, 50)
            .Select(_ => GameTools.DisruptArray([0, 1, 2, 3, 4, 5, 6, 7], start, end)!);

        Assert.Equal(
            places,
            shuffles.SelectMany(each => each.Where((item, place) => item != place)).Distinct().Order()
        );
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", 1)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("/bin/sh", 0)]
    [InlineData("--help", 0)]
    [InlineData(null, 0)]
    public void Only_web_addresses_are_opened(string? url, int opened)
    {
        GameTools.OpenURL(url);

        Assert.Equal(opened, Host.OpenedUrls.Count);
    }

    [Fact]
    public void The_pointer_is_over_the_interface_only_in_the_frame_of_a_press_and_not_on_the_ignored_layer()
    {
        // The object sits on the very layer that is ignored further down, so one press gives both
        // answers.
        Tap(Show(UiBuilding.Stack("Tip").Sized(100).CatchingPointer().OnLayer(Layers.WorldUI)));
        Assert.True(GameTools.IsPointerOverUI(GameTools.NoLayer));
        Assert.False(GameTools.IsPointerOverUI(Layers.WorldUI));

        Frames();
        Assert.False(GameTools.IsPointerOverUI(GameTools.NoLayer));
    }
}

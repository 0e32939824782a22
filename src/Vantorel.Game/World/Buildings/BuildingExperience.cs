namespace Vantorel.Game.World;

/// <summary>How a building that learns from its work gains levels.</summary>
static class BuildingExperience
{
    public static string Describe(int level, int maxLevel) =>
        $"{GameTools.GetTranslation("当前等级")}: {level} / {maxLevel}";

    /// <summary>The experience within a level, as a bar and in numbers.</summary>
    public static void Show(Slider bar, Label caption, int exp, int maxExp)
    {
        bar.Value = (float)exp / maxExp;
        var (earned, needed) = (GameTools.GetShortNumber(Math.Min(exp, maxExp)), GameTools.GetShortNumber(maxExp));
        caption.Text = $"{GameTools.GetTranslation("经验")} {earned} / {needed}";
    }

    /// <summary>One level at most, and the rest is kept. At the highest level the bar stays full.</summary>
    public static (int Level, int Exp) Add(int gain, int level, int exp, int maxLevel, int maxExp)
    {
        if (level >= maxLevel)
            return (level, maxExp);

        var sum = int.CreateSaturating((long)exp + gain);
        return sum < maxExp ? (level, sum) : (level + 1, sum - maxExp);
    }
}

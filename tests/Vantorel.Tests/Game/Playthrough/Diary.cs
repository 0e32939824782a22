using System.Globalization;
using System.Text;

namespace Vantorel.Tests.Game;

/// <summary>What a player gained and when, and what the time went on. All times are those of the simulated clock.</summary>
public sealed class Diary(ManualClock clock)
{
    readonly DateTime start = clock.Now;
    readonly Stack<string> doing = new(["errands"]);
    TimeSpan bookedUntil;

    public List<(TimeSpan At, string What)> Gains { get; } = [];
    public Dictionary<string, TimeSpan> TimeSpent { get; } = [];

    public TimeSpan PlayTime => clock.Now - start;

    public TimeSpan LongestStretch => Gains.Zip(Gains.Skip(1), (last, next) => next.At - last.At).Max();

    public TimeSpan TimeOf(string gain) => Gains.Single(each => each.What.Contains(gain)).At;

    public void Note(string gain) => Gains.Add((PlayTime, gain));

    /// <summary>Books the time that the work takes, less whatever is booked inside it.</summary>
    public void Spend(string activity, Action work)
    {
        Book();
        doing.Push(activity);
        work();
        Book();
        doing.Pop();
    }

    public override string ToString()
    {
        var (page, last) = (new StringBuilder("Play time  Since  Gain\n"), TimeSpan.Zero);
        foreach (var (at, what) in Gains)
        {
            page.AppendLine(CultureInfo.InvariantCulture, $@"  {at:h\:mm\:ss}  {at - last:mm\:ss}  {what}");
            last = at;
        }
        var shares = TimeSpent.OrderByDescending(each => each.Value);
        return page.AppendJoin(", ", shares.Select(each => $"{each.Key} {each.Value.TotalMinutes:F0} min")).ToString();
    }

    void Book()
    {
        TimeSpent[doing.Peek()] = TimeSpent.GetValueOrDefault(doing.Peek()) + PlayTime - bookedUntil;
        bookedUntil = PlayTime;
    }
}

/*
 * Pairs the stamp of the last collection with the next payout, and makes a countdown from that
 * stamp and the tuned number of hours.
 */
namespace Vantorel.Game.World;

public sealed class ChronosphereData
{
    /// <summary>The last collection.</summary>
    public DateTime lastChronosphereTime = DateTime.MinValue;

    /// <summary>What the next collection pays.</summary>
    public List<GameResourceItem> items = [];

    public static float GetRefreshHours() => Tuning.Read(t => t.chronosphereRefreshHours);

    /// <summary>
    /// The stamp goes in by ref, so it must stay a field and not become a property.
    /// </summary>
    public Countdown GetWait() => new(ref lastChronosphereTime, TimeSpan.FromHours(GetRefreshHours()));

    public void Init() => (lastChronosphereTime, items) = (DateTime.MinValue, []);
}

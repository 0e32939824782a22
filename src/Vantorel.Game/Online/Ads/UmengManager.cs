using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Game.Online;

/// <summary>The moments that an operator's analytics would report. The game itself reports nothing.</summary>
public sealed class UmengManager : Behaviour
{
    public string appkey = "";
    public bool hasInit;

    public static UmengManager Instance { get; internal set; } = null!;

    [SuppressMessage("Style", "IDE0060", Justification = "A hook: what it is given is for the operator to report.")]
    public static void PlayAds(string id) { }

    [SuppressMessage("Style", "IDE0060", Justification = "A hook: what it is given is for the operator to report.")]
    public static void EnterIsland(string islandIndex) { }

    public static void Cheat() { }

    protected override void OnWake() => Instance = this;
}

/// <summary>The place for a second ad service.</summary>
public sealed class ToponAds : Behaviour;

/*
 * Keeps a roster of running behaviours for each frame callback. Behaviour.RefreshRunning calls
 * Join and Leave as a behaviour starts and stops running. One that has not started is only queued;
 * RunPendingStarts later marks it started, joins it to its phases and then calls OnStart.
 */
using System.Reflection;

namespace Vantorel.Engine.Scenes;

/// <summary>Calls running behaviours, each only in the phases that its class overrides: the others cost nothing.</summary>
static class FramePhases
{
    public static readonly Phase PhysicsStep = new(nameof(Behaviour.OnPhysicsStep), static b => b.OnPhysicsStep());
    public static readonly Phase Frame = new(nameof(Behaviour.OnFrame), static b => b.OnFrame());
    public static readonly Phase LateFrame = new(nameof(Behaviour.OnLateFrame), static b => b.OnLateFrame());

    /// <summary>
    /// Must stay below the three phases, or it would be filled with nulls.
    /// </summary>
    static readonly Phase[] all = [PhysicsStep, Frame, LateFrame];
    static readonly Dictionary<Type, Phase[]> phasesOfType = [];
    static readonly Queue<Behaviour> unstarted = [];

    public static void Join(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
        {
            unstarted.Enqueue(behaviour);
            return;
        }
        foreach (var phase in PhasesOf(behaviour.GetType()))
            phase.Members.Add(behaviour);
    }

    public static void Leave(Behaviour behaviour)
    {
        // Also reached by behaviours that never joined, for which Remove does nothing. Their queue
        // entry stays until RunPendingStarts discards it.
        foreach (var phase in PhasesOf(behaviour.GetType()))
            phase.Members.Remove(behaviour);
    }

    public static void RunPendingStarts()
    {
        while (unstarted.TryDequeue(out var behaviour))
        {
            // Skips one that stopped running while queued, and the second entry of one that was
            // switched off and on again before starting.
            if (!behaviour.IsRunning || behaviour.HasStarted)
                continue;

            // Set before Join, which would otherwise put it back in the queue and keep this loop
            // going for ever.
            behaviour.HasStarted = true;
            Join(behaviour);
            Log.Guard(behaviour, static starting => starting.OnStart());
        }
    }

    public static void Reset()
    {
        unstarted.Clear();
        foreach (var phase in all)
            phase.Members.Clear();
    }

    static Phase[] PhasesOf(Type type) =>
        phasesOfType.TryGetValue(type, out var phases) ? phases : phasesOfType[type] = FindPhases(type);

    static Phase[] FindPhases(Type type) => [.. all.Where(phase => phase.IsOverriddenBy(type))];

    public sealed class Phase(string method, Action<Behaviour> call)
    {
        readonly List<Behaviour> early = [];

        public Roster<Behaviour> Members { get; } = new();

        /// <summary>
        /// DeclaringType is the class with the most derived override. For TrailRenderer,
        /// OnLateFrame belongs to TrailRenderer but OnFrame still to Behaviour, so it joins only
        /// LateFrame.
        /// </summary>
        public bool IsOverriddenBy(Type type) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
            != typeof(Behaviour);

        public void Run()
        {
            foreach (var behaviour in Members)
                Log.Guard(behaviour, call);
        }

        /// <summary>Like <see cref="Run"/>, with a step between the chosen members and the rest.</summary>
        public void RunAround(Action step, Predicate<Behaviour> goesBefore)
        {
            foreach (var behaviour in Members)
            {
                if (!goesBefore(behaviour))
                    continue;

                // Remembered rather than asked again, since the step may change what goesBefore
                // answers. A member that joins during the first walk or the step is called in the
                // second walk.
                early.Add(behaviour);
                Log.Guard(behaviour, call);
            }
            Log.Guard(step);
            foreach (var behaviour in Members)
            {
                if (!early.Contains(behaviour))
                    Log.Guard(behaviour, call);
            }
            early.Clear();
        }
    }
}

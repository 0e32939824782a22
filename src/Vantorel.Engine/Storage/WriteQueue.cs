namespace Vantorel.Engine.Storage;

/// <summary>
/// Takes files to the disk on a thread of its own, so that a slow disk holds up no frame. Writes are done one at a time
/// in the order in which they were asked for; one that has not begun when a newer one for the same file comes is
/// dropped, since the newer holds all that it had. What became of each is told on the frame's thread: at the start of
/// the next frame, or at <see cref="Finish()"/>.
/// </summary>
public static class WriteQueue
{
    static readonly object gate = new();
    static readonly List<Job> waiting = [];
    static readonly Queue<(Action<Exception?> Done, Exception? Failure)> outcomes = new();
    static Job? writing;
    static Thread? writer;

    /// <param name="file">The file that <paramref name="write"/> replaces, which a later write for it supersedes.</param>
    /// <param name="done">Told what the write threw, or null, on the frame's thread.</param>
    public static void Enqueue(string file, Action write, Action<Exception?> done)
    {
        lock (gate)
        {
            var superseded = waiting.FindIndex(job => job.File == file);
            if (superseded >= 0)
            {
                done = waiting[superseded].Done + done;
                waiting.RemoveAt(superseded);
            }
            waiting.Add(new(file, write, done));
            writer ??= StartWriter();
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until every write asked for is on the disk or has failed, and tells what became of them.</summary>
    /// <remarks>For the moments at which nothing may be left undone: before a quit and before the background.</remarks>
    public static void Finish()
    {
        WaitUntilIdle();
        Deliver();
    }

    /// <summary>Like <see cref="Finish()"/> for the writes of one file alone, before it is read, copied or deleted.</summary>
    public static void Finish(string file)
    {
        AwaitWrites(job => job.File == file);
        Deliver();
    }

    /// <summary>Waits for the disk like <see cref="Finish()"/>, but leaves the telling to the next frame.</summary>
    public static void WaitUntilIdle() => AwaitWrites(_ => true);

    /// <summary>Tells what became of the writes that have ended since it was last called. For the frame's thread.</summary>
    public static void Deliver()
    {
        while (true)
        {
            (Action<Exception?> Done, Exception? Failure) outcome;
            lock (gate)
            {
                if (!outcomes.TryDequeue(out outcome))
                    return;
            }
            outcome.Done(outcome.Failure);
        }
    }

    /// <summary>Lets the last game's writes end, and forgets what became of them: nothing of that game is left to tell.</summary>
    internal static void Reset()
    {
        WaitUntilIdle();
        lock (gate)
            outcomes.Clear();
    }

    static void AwaitWrites(Predicate<Job> concerned)
    {
        lock (gate)
        {
            while (waiting.Exists(concerned) || writing is { } job && concerned(job))
                Monitor.Wait(gate);
        }
    }

    static Thread StartWriter()
    {
        // A background thread, so that a disk that never answers cannot keep a crashed game's process alive.
        var thread = new Thread(Write) { IsBackground = true, Name = "Vantorel writes" };
        thread.Start();
        return thread;
    }

    static void Write()
    {
        while (true)
        {
            Job job;
            lock (gate)
            {
                while (waiting.Count == 0)
                    Monitor.Wait(gate);
                job = waiting[0];
                waiting.RemoveAt(0);
                writing = job;
            }

            Exception? failure = null;
            try
            {
                job.Write();
            }
            catch (Exception exception)
            {
                failure = exception;
            }

            lock (gate)
            {
                outcomes.Enqueue((job.Done, failure));
                writing = null;
                Monitor.PulseAll(gate);
            }
        }
    }

    sealed record Job(string File, Action Write, Action<Exception?> Done);
}

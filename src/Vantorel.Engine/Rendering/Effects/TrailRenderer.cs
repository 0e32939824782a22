namespace Vantorel.Engine.Rendering;

/// <summary>The path that its object has lately taken, thinning towards the tail. Hiding it clears it.</summary>
public sealed class TrailRenderer(Material? material = null) : Stroke(material)
{
    const float Spacing = 0.3f;

    readonly List<Mark> marks = [];
    bool wasEmitting;

    /// <summary>While this is off nothing is added, and what is there fades.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>The seconds of game time that a point of the trail lasts.</summary>
    public float FadeTime { get; set; } = 0.3f;

    public void Clear()
    {
        marks.Clear();
        wasEmitting = false;
    }

    public override void Collect(List<MeshCopy> copies)
    {
        for (var i = 1; i < marks.Count; i++)
        {
            var left = 1 - Scalar.InverseLerp(0, FadeTime, Time.Now - marks[i].Time);
            if (marks[i].IsJoined)
                AddRod(copies, marks[i - 1].Position, marks[i].Position, Width * left, Colour);
        }
    }

    protected internal override void OnLateFrame()
    {
        while (marks.Count > 0 && Time.Now - marks[0].Time > FadeTime)
            marks.RemoveAt(0);
        if (Emitting)
            Extend();
        wasEmitting = Emitting;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    // The newest mark travels with the object until it is a full spacing ahead of the one before.
    void Extend()
    {
        var head = new Mark(Owner.Position, Time.Now, wasEmitting);
        var isHeadShort =
            marks is [.., var before, { IsJoined: true } last]
            && Vector3.Distance(before.Position, last.Position) < Spacing;
        if (wasEmitting && isHeadShort)
            marks[^1] = head;
        else
            marks.Add(head);
    }

    readonly record struct Mark(Vector3 Position, float Time, bool IsJoined);
}

namespace Vantorel.Game.Characters;

public enum IkType
{
    /// <summary>Solved from a straight line in every frame, so one target always gives one shape.</summary>
    Iterative,

    /// <summary>Dragged on from the last frame's shape, like a rope.</summary>
    Continous,
}

/// <summary>Draws a chain of segments whose end follows a target.</summary>
public sealed class LegIk : Behaviour
{
    public required SceneObject ikTarget;

    /// <summary>The chain's start is held at this object.</summary>
    public bool isMounted;
    public IkType ikType;
    public int iterations = 4;
    public int segmentCount = 4;
    public float segmentLength = 1;

    /// <summary>The thickness at the start of the chain.</summary>
    public float minThickness = 0.01f;
    public float maxThickness = 0.1f;

    /// <summary>One unit long about its origin, along z.</summary>
    public required Mesh segmentMesh;
    public Material? segmentMaterial;
    public Segment[] segments = [];

    protected override void OnWake() => segments = [.. Enumerable.Range(0, segmentCount).Select(MakeSegment)];

    protected override void OnLateFrame()
    {
        if (ikType == IkType.Continous)
            Follow();
        else if (ikType == IkType.Iterative)
            SolveAfresh();
        else
            Log.Error("IKType Behaviour Not Defined");
    }

    Segment MakeSegment(int index)
    {
        var thickness = Scalar.Lerp(minThickness, maxThickness, (float)index / segmentCount);
        var part = new SceneObject($"Segment {index}").With(new MeshRenderer(segmentMesh, segmentMaterial));
        part.Scaled(thickness, thickness, segmentLength).SetParent(Owner);
        return new Segment { transform = part, length = segmentLength };
    }

    void SolveAfresh()
    {
        for (var i = 0; i < segments.Length; i++)
            segments[i].position = Vector3.Forward * i * segmentLength;
        for (var pass = 0; pass < iterations; pass++)
            Follow();
    }

    void Follow()
    {
        var point = ikTarget.Position;
        for (var i = segments.Length - 1; i >= 0; i--)
        {
            segments[i].transform.LookAt(point);
            segments[i].head = point;
            point = segments[i].tail;
        }
        for (var i = 0; isMounted && i < segments.Length; i++)
            segments[i].tail = i == 0 ? Owner.Position : segments[i - 1].head;
    }

    public sealed class Segment
    {
        public required SceneObject transform;
        public float length;

        public Vector3 position
        {
            get => transform.Position;
            set => transform.Position = value;
        }

        public Vector3 head
        {
            get => position + transform.Forward * halfLength;
            set => position = value - transform.Forward * halfLength;
        }

        public Vector3 tail
        {
            get => position - transform.Forward * halfLength;
            set => position = value + transform.Forward * halfLength;
        }

        public float halfLength
        {
            get => length / 2;
            set => length = value * 2;
        }
    }
}

namespace Vantorel.Game.Characters;

public partial class Human
{
    const int WanderDraws = 6;
    const float SamePlace = 1e-5f;

    /// <summary>Seconds of standing still between two walks.</summary>
    public float wanderInterval = 2;
    public float wanderMaxDistance = 5;

    /// <summary>Where walks are drawn around: from 0, the birth place, to 1, where the person stands.</summary>
    public float wanderRandom = 1;
    public Vector3 birthPlace;

    /// <summary>Seconds stood still since arriving.</summary>
    public float wanderTimeTemp;
    public Vector3 wanderPosition;
    public Vector3 wanderDir;

    /// <summary>Its children are the corners of the walkable outline.</summary>
    public SceneObject? moveBorderRoot;

    /// <summary>The children of each are the corners of a forbidden outline.</summary>
    public SceneObject?[] blockBorderRoot = [];
    public Vector3[]? moveBorderPoints;
    public List<Vector3[]> blockBorderPoints = [];

    /// <summary>Puts the person at its birth place and reads its outlines, once and for all.</summary>
    public void Init()
    {
        Owner.Position = wanderPosition = lastPosition = birthPlace;
        wanderTimeTemp = 0;
        if (moveBorderRoot is { Children.Count: > 0 })
            moveBorderPoints = CornersOf(moveBorderRoot);
        blockBorderPoints.AddRange(blockBorderRoot.OfType<SceneObject>().Select(CornersOf));
    }

    public bool IsInMovePosition(Vector3 point)
    {
        foreach (var block in blockBorderPoints)
        {
            if (GameTools.IsPointInBorder(block, point))
                return false;
        }
        return GameTools.IsPointInBorder(moveBorderPoints, point);
    }

    public virtual void GetWanderPosition()
    {
        wanderPosition = DrawWanderPoint();
        wanderDir = (wanderPosition - Owner.Position).Normalized;
        wanderTimeTemp = 0;
    }

    /// <summary>One frame of having nothing to do.</summary>
    public virtual void DoWander()
    {
        if (Vector3.Distance(Owner.Position, wanderPosition) > SamePlace)
        {
            MoveToTarget(wanderPosition, moveSpeed, animMoveName, isDoWander: true);
            return;
        }

        Halt();
        wanderTimeTemp += Time.SmoothDelta;
        if (wanderTimeTemp > wanderInterval)
            GetWanderPosition();
        SetFlag(animMoveName, isWander);
    }

    static Vector3[] CornersOf(SceneObject outline) => [.. outline.Children.Select(corner => corner.Position)];

    Vector3 DrawWanderPoint()
    {
        var centre = birthPlace.LerpTo(Owner.Position, wanderRandom);
        for (var draw = 0; draw < WanderDraws; draw++)
        {
            var candidate = centre + GameTools.RandomInsideCircle(wanderMaxDistance);
            if (IsInMovePosition(candidate))
                return candidate;
        }
        return Owner.Position;
    }
}

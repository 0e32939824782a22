namespace Vantorel.Content.Templates;

/// <summary>The signs of a building's work: its parts move and its chimney smokes for as long as it is busy.</summary>
public sealed class Machinery(
    (MovingPart Part, SceneObject Model)[] parts,
    ParticleEmitter? smoke,
    Func<bool>? isWorking
) : Behaviour
{
    float workedSeconds;
    bool wasWorking;

    protected override void OnEnable() => wasWorking = false;

    protected override void OnFrame()
    {
        var works = isWorking?.Invoke() ?? true;
        if (works && !wasWorking)
            smoke?.Play();
        else if (!works && wasWorking)
            smoke?.Stop();
        wasWorking = works;
        if (!works)
            return;

        workedSeconds += Time.Delta;
        foreach (var (part, model) in parts)
            model.LocalRotation = part.RotationAt(workedSeconds);
    }
}

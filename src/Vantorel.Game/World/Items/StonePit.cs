/*
 * Counts strikes on the pit and turns them into stone at the interval set by the current pacing.
 */
namespace Vantorel.Game.World;

/// <summary>Pays one stone for every sixth strike of a miner.</summary>
public sealed class StonePit : Behaviour
{
    static readonly Vector3 gainOffset = new(0, -3, 0);

    public int hitCount;
    public required ParticleEmitter effect;

    public void OnHit()
    {
        // The count is never reset here: at an interval of 6, strikes 6, 12 and 18 pay.
        if (++hitCount % Pacing.Current.HitsForAStone == 0)
        {
            GameControl.Instance.AddGameResource(ResourcesType.Stone, 1, isDelay: true);
            GameControl.SetResourceUiImage(ResourcesType.Stone, Owner.Position + gainOffset, 1);
        }
        effect.Play();
    }
}

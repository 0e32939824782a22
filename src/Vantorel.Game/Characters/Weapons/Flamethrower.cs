/*
 * Deals repeated fire damage to trees and soldiers inside a trigger volume. Catch and Lose keep
 * the two target lists in step with the trigger's events, and the DoDamage routine walks those
 * lists after the warm-up. OnEnable subscribes and starts the routine; OnDisable unsubscribes,
 * empties the lists and stops the sound.
 */
namespace Vantorel.Game.Characters;

/// <summary>Once it has warmed up, burns whatever stands in its trigger volume.</summary>
public sealed class Flamethrower : Behaviour
{
    public const float WarmUpSeconds = 1;

    /// <summary>
    /// With an attack of 100 and the default multiplier a pass deals 30, so a target loses up to
    /// about 200 a second.
    /// </summary>
    const float PassSeconds = 0.15f;

    public readonly List<SceneObject> trees = [];
    public readonly List<AttackHuman> attackHumen = [];
    public float damageMultiply = 0.3f;
    public required PlaySound playSound;
    public required Collider flame;

    /// <summary>For the fire on what is burnt.</summary>
    public event Action<SceneObject>? Scorched;

    // As floats, 0.3 × 100 is a little over 30 and would be rounded up to 31.
    int Damage => (int)Math.Ceiling((decimal)damageMultiply * Robot.playerData.GetAttack());

    /// <summary>
    /// Checks the state again in each pass, because a tree may have fallen or a soldier died while
    /// still listed. Such a target is skipped and raises no Scorched.
    /// </summary>
    public void DoTargetDamage(SceneObject target)
    {
        if (GameControl.IsStandingTree(target))
            GameControl.Instance.DoTreeDamage(target, Damage, isAnim: false);
        else if (target.Tag == TagManager.AttackHuman && target.Get<AttackHuman>() is { isAlive: true } soldier)
            soldier.BeFired(Damage);
        else
            return;
        Scorched?.Invoke(target);
    }

    protected override void OnEnable()
    {
        flame.TriggerEntered += Catch;
        flame.TriggerExited += Lose;
        StartRoutine(DoDamage());
    }

    // A hidden volume reports no exits, and reports afresh what is inside when it is shown again.
    protected override void OnDisable()
    {
        flame.TriggerEntered -= Catch;
        flame.TriggerExited -= Lose;
        trees.Clear();
        attackHumen.Clear();
        playSound.StopSound();
    }

    void Catch(Collider other)
    {
        if (other.Body?.Owner is not { } target)
            return;

        // A body with several colliders can enter more than once; a second entry would double its
        // damage in each pass.
        if (GameControl.IsStandingTree(target) && !trees.Contains(target))
            trees.Add(target);
        else if (
            target.Tag == TagManager.AttackHuman
            && target.Get<AttackHuman>() is { } soldier
            && !attackHumen.Contains(soldier)
        )
            attackHumen.Add(soldier);
    }

    void Lose(Collider other)
    {
        if (other.Body?.Owner is not { } target)
            return;

        // Removing by object alone also drops a tree that no longer stands. Remove does nothing
        // for a target that is not listed.
        trees.Remove(target);
        if (target.Get<AttackHuman>() is { } soldier)
            attackHumen.Remove(soldier);
    }

    IEnumerable<Wait> DoDamage()
    {
        yield return Wait.Seconds(WarmUpSeconds);
        playSound.Play(Owner.Position);
        while (IsRunning)
        {
            // Objects that are gone are dropped before the loops, since a list must not change
            // while foreach walks it.
            trees.RemoveAll(static tree => tree.IsGone);
            attackHumen.RemoveAll(static soldier => soldier.IsGone);
            foreach (var tree in trees)
                DoTargetDamage(tree);
            foreach (var soldier in attackHumen)
                DoTargetDamage(soldier.Owner);
            yield return Wait.Seconds(PassSeconds);
        }
    }
}

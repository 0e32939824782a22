/*
 * Drops a missile, marks where it will land and blasts what is near the impact. OnStart places the
 * marker, limits the lifetime and loads the explosion effect. OnFrame moves the missile down until
 * a ray meets a surface, then Explode shows the effect, schedules DoDamage and calls DestroySelf.
 * The object outlives its visible part so that the delayed damage can still use its position, and
 * OnDestroy cleans up.
 */
namespace Vantorel.Game.Characters;

/// <summary>Falls straight down onto a marked spot. Its first child is all that is seen of it.</summary>
public sealed class Missile : Behaviour
{
    const float SightLength = 200;
    const float MarkerLift = 0.1f;
    /// <summary>
    /// Has to stay below LingerSeconds, because DoDamage works from this object's position.
    /// </summary>
    const float FuseSeconds = 0.1f;
    const float LingerSeconds = 5;
    const int DamageMultiply = 10;
    const float BlastForce = 2000;
    const float BlastLift = 2;

    public float moveSpeed = 50;
    /// <summary>
    /// At the default speed this allows a fall of 500 units before a missile that meets nothing is
    /// removed.
    /// </summary>
    public float maxLifeTime = 10;
    public float radius = 6.5f;
    public LayerMask hitLayer;
    public LayerMask damageLayer;
    public Action? onRelease;
    public bool isWaitDestroy;

    /// <summary>The target marker.</summary>
    public required SceneObject worldUi;

    Collider[] colliders = [];
    Template? effect;
    SceneObject? effectObj;
    AssetHandle? effectHandle;

    public void DoDamage()
    {
        var count = GameTools.OverlapSphereNonAlloc(
            Owner.Position,
            radius,
            out colliders,
            damageLayer,
            Triggers.Ignore
        );
        // Take leaves out buffer entries beyond the count, OfType drops colliders without a body,
        // and Distinct blasts a body with several colliders once. ToList finishes the query before
        // any blast changes the scene.
        foreach (var body in colliders.Take(count).Select(collider => collider.Body).OfType<Body>().Distinct().ToList())
            Blast(body);
    }

    public void DestroySelf()
    {
        Owner.Children[0].SetActive(false);
        Owner.Destroy(LingerSeconds);
        worldUi.Destroy();
    }

    protected override void OnStart()
    {
        if (PhysicsWorld.Raycast(Owner.Position, Vector3.Down, out var hit, SightLength, hitLayer))
        {
            // Under the missile's parent, the marker does not fall along with the missile.
            worldUi.SetParent(Owner.Parent);
            worldUi.Position = hit.Point + Vector3.Up * MarkerLift;
            worldUi.SetActive(true);
        }
        Owner.Destroy(maxLifeTime);
        effectHandle = GameTools.LoadAddressableAsset(Addresses.MissileExplosion, out effect);
    }

    protected override void OnFrame()
    {
        if (isWaitDestroy)
            return;

        var fall = moveSpeed * Time.Delta;
        // The ray is as long as this frame's fall, 1 unit at speed 50 and 0.02 seconds, so a
        // surface within the step is not jumped over.
        if (PhysicsWorld.Raycast(Owner.Position, Vector3.Down, out var hit, fall, hitLayer))
            Explode(hit.Point);
        else
            Owner.Position += Vector3.Down * fall;
    }

    protected override void OnDestroy()
    {
        onRelease?.Invoke();
        // The effect goes before the handle of the asset that it was made from is released.
        effectObj?.Destroy();
        effectHandle?.Release();
        worldUi.Destroy();
    }

    void Explode(Vector3 point)
    {
        (isWaitDestroy, Owner.Position) = (true, point);
        // Without a loaded template there is no effect, but the damage below still follows.
        effectObj = effect?.Create(GameControl.Instance.curIsland?.Owner, point);
        effectObj?.Require<ParticleEmitter>().Play();
        After(FuseSeconds, DoDamage);
        DestroySelf();
    }

    void Blast(Body body)
    {
        var (target, centre) = (body.Owner, Owner.Position);
        switch (target.Tag)
        {
            case TagManager.Tree or TagManager.CoconutTree:
                var damage = Robot.playerData.GetAttack() * DamageMultiply;
                GameControl.Instance.DoTreeExplosionDamage(target, damage, BlastForce, centre, radius, ForceMode.Force);
                break;
            case TagManager.AttackHuman when target.Get<Human>() is { humanType: not HumanType.Timberjack } soldier:
                GameControl.Instance.KillByRobot(soldier, HumanDieType.Explosion);
                // Called for the dead too, whom KillByRobot passes over without counting.
                soldier.DoDieExplosion(BlastForce, centre, radius, ForceMode.Force);
                break;
            case TagManager.NatureItem:
                body.AddExplosionForce(BlastForce, centre, radius, BlastLift);
                break;
            case TagManager.BreakItem:
                target.Require<BreakItem>().Break();
                break;
        }
    }
}

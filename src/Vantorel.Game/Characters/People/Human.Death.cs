/*
 * Handles a person's death and the removal of the body. Die marks the person dead, announces it
 * and raises onDie, but leaves the body in place. Removal is a separate step: DieEnd drops the
 * collider and DestroySelf destroys the object after a delay. For a blast, DoDieExplosion first
 * gives the body to the physics and calls DieEnd later.
 */
namespace Vantorel.Game.Characters;

public partial class Human
{
    const float BloodSeconds = 2;
    const float ThrownSeconds = 6;
    const float ThrownDrag = 1;
    const float ThrownLift = 2;
    const float LyingSeconds = 3;

    public bool isAlive = true;
    public bool isShowDieText = true;
    public Action? onDie;

    public static string GetDieReason(HumanDieType dieType) =>
        GameTools.GetTranslation(
            dieType switch
            {
                HumanDieType.RobotFoot => "死于践踏",
                HumanDieType.Explosion => "死于爆炸",
                HumanDieType.Fire => "死于火焰",
                _ => "死亡",
            }
        );

    /// <summary>Acts once.</summary>
    public virtual void Die(HumanDieType dieType)
    {
        if (!isAlive)
            return;

        // Set before onDie is raised, so a handler that calls Die again returns at once.
        isAlive = false;
        if (isShowDieText)
            UiManager.Instance.ShowLittleFloatText(DeathLine(dieType));
        onDie?.Invoke();
        // Only trampling leaves blood; the other causes end here.
        if (dieType == HumanDieType.RobotFoot)
            ShowBlood();
    }

    /// <summary>Hands the body over to the physics, which throws it away from the blast.</summary>
    public virtual void DoDieExplosion(float force, Vector3 explosionPosition, float radius, ForceMode forceMode)
    {
        // The animator would otherwise go on posing a body that the physics is moving.
        animator?.Enabled = false;
        var body = Owner.Require<Body>();
        (body.IsKinematic, body.UseGravity, body.Drag, body.AngularDrag) = (false, true, ThrownDrag, ThrownDrag);
        body.AddExplosionForce(force, explosionPosition, radius, ThrownLift, forceMode);
        // The body flies for 6 seconds, and DestroySelf adds 3 more, so it is gone about 9 seconds
        // after the blast.
        After(ThrownSeconds, DieEnd);
    }

    /// <summary>The fall is over.</summary>
    public virtual void DieEnd()
    {
        // The collider goes at once, while the body stays visible for the lying time.
        Owner.Get<Collider>()?.Destroy();
        DestroySelf();
    }

    public void DestroySelf() => Owner.Destroy(LyingSeconds);

    /// <summary>Takes the body out of everything's way, unless a blast is about to throw it.</summary>
    protected void Collapse(HumanDieType dieType, PlaySound? sound)
    {
        // The thrown body still needs its collider to land on the ground, so it is left enabled
        // here.
        if (dieType == HumanDieType.Explosion)
            return;

        sound?.Play(Owner.Position);
        Owner.Get<Collider>()?.Enabled = false;
    }

    string DeathLine(HumanDieType dieType)
    {
        // The side decides both the tag and its colour: an enemy gets 敌 in the bad colour, anyone
        // else 友 in the good one.
        var side = GameTools.GetTranslation(isEnemy ? "敌" : "友");
        var colour = isEnemy ? TextColours.Bad : TextColours.Good;
        // Chinese sets its words close; English needs the spaces, and its reasons start with one.
        var gap = Localiser.Language == Languages.English ? " " : "";
        return $"<color=#{colour}>[{side}]</color>{gap}{humanName}{gap}({GetJob()}){GetDieReason(dieType)}";
    }

    /// <summary>
    /// The effect comes from a pool, which must have an entry for this address, and is despawned
    /// after 2 seconds, independently of the body.
    /// </summary>
    void ShowBlood() =>
        ObjectPoolManager.objectPool[Addresses.HumanBloodEffect]!
            .Spawn(Owner.Position)
            .Require<PoolObjectControl>()
            .DoDespawnDelay(BloodSeconds);
}

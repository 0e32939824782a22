namespace Vantorel.Game.Characters;

/// <summary>The player. This file holds where it stands and looks, and what its contacts mean.</summary>
public sealed partial class Robot : Behaviour
{
    const float HeadTurnRate = 10;
    const float StraightBehind = -0.999f;

    /// <summary>Enough to take the reach off a chest that it has just touched.</summary>
    const float ChestRecoil = 1.2f;

    public required SceneObject head;
    public required CreatureController creatureController;

    /// <summary>The trigger volume whose contacts ram, open and pick up.</summary>
    public required Collider reach;

    /// <summary>The point of the world that the head turns towards.</summary>
    public Vector3 headDir;

    public float lookAtSpeed = 1;

    /// <summary>How far ahead <see cref="headDir"/> lies, despite the name.</summary>
    public float rotateSpeed = 90;

    public Vector3 birthPlace;
    public Quaternion birthRotation = Quaternion.Identity;

    public static PlayerData playerData => GameDataManager.playerData;

    /// <summary>Readies the robot for an island, once its birth place and rotation have been set.</summary>
    public void Init()
    {
        SetStateEffect();
        healEffect.SetActive(false);
        ResetPosition();
    }

    public void ResetPosition()
    {
        Owner.Position = birthPlace;
        creatureController.root.Rotation = Owner.Rotation = birthRotation;
        creatureController.ResetCamera();
        headDir = head.Position + Vector3.Forward;
        head.LookAt(headDir, Owner.Up);
    }

    public void SetPosition(Vector3 position)
    {
        Owner.Position = position;
        foreach (var leg in creatureController.legs)
            leg.ResetLeg();
    }

    protected override void OnWake() => reach.TriggerEntered += Touch;

    protected override void OnEnable()
    {
        var body = creatureController;
        body.walkSpeed = TunedOr(Tuning.Read(t => t.robotMoveSpeed), body.walkSpeed);
        body.sprintSpeed = TunedOr(Tuning.Read(t => t.robotSprintSpeed), body.sprintSpeed);
        body.moveLerpSpeed = TunedOr(Tuning.Read(t => t.robotMoveLerpSpeed), body.moveLerpSpeed);
        SetStateEffect();
        healEffect.SetActive(false);
        WatchToppledTrees();
    }

    protected override void OnFrame()
    {
        creatureController.isAlive = isAlive;
        isAlive = playerData.health > 0;
        RunWeaponClock();
        SteerHead();
        ShoulderAside();
    }

    protected override void OnDisable() => isCheckSetWood = false;

    static float TunedOr(float tuned, float own) => tuned > 0 ? tuned : own;

    void Touch(Collider other)
    {
        if (other.IsTrigger)
            return;

        switch (other.Owner.Tag)
        {
            case TagManager.Supply:
                TouchSupply(other.Owner.Require<Supply>());
                break;
            case TagManager.Tree or TagManager.CoconutTree:
                Ram(other.Owner);
                break;
            case TagManager.Treasure:
                other.Owner.Require<Treasure>().OnHit();
                Bounce(off: other.Owner);
                break;
            case TagManager.NatureItem:
                other.Owner.Require<NatureItem>().OnHit();
                break;
        }
    }

    // A chest does not give way like a tree: the robot knocks on it and is thrown back out of reach, so that pushing on
    // makes the next blow.
    void Bounce(SceneObject off) => creatureController.Recoil(Owner.Position - off.Position, ChestRecoil);

    void SteerHead()
    {
        var steering = GameControl.Instance.joystick.Deflection;
        if (steering == Vector2.Zero)
            return;

        // Straight behind, the way there would lead through the head itself.
        var direction = Owner.Rotation * steering.OnGround().Normalized;
        if (Vector3.Dot(direction, head.Forward) < StraightBehind)
            direction = head.Right;

        headDir = head.Position + rotateSpeed * direction;
        head.LookAt((head.Position + head.Forward).LerpTo(headDir, lookAtSpeed * Time.Delta * HeadTurnRate), Owner.Up);
    }
}

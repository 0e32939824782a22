namespace Vantorel.Game.Characters;

/// <summary>Spawns people, and tells each where it may walk.</summary>
public class HumanGround : Behaviour
{
    const string BatchName = "Human";

    /// <summary>The template of each kind, loaded once and never released.</summary>
    public static readonly Dictionary<HumanType, AssetHandle<Template>> handles = [];

    public List<Human> humanList = [];
    public List<GroundAndHuman> groundAndHumens = [];

    /// <summary>Spawns everybody when it starts.</summary>
    public bool isSetHumanAwake = true;

    /// <summary>The parent of the people that <see cref="SetHuman"/> makes.</summary>
    public SceneObject? humanRoot;

    /// <summary>Spawns every entry under a new parent. A birth point's rotation does not turn the offsets.</summary>
    public virtual List<Human> SetAllHumans()
    {
        var batch = NewBatch();
        List<Human> made =
        [
            .. from entry in groundAndHumens
            from type in entry.humen
            select Spawn(entry, type, batch, entry.birthPosition.Position + entry.DrawOffset()),
        ];
        if (made.Exists(human => human.isEnemy))
            GameControl.SetHumanFirstTips();
        return made;
    }

    /// <summary>Spawns one entry, with the offsets in its birth point's own space.</summary>
    public virtual List<Human> SetHuman(GroundAndHuman entry)
    {
        var batch = humanRoot ??= NewBatch();
        return entry.humen.ConvertAll(type =>
            Spawn(entry, type, batch, entry.birthPosition.TransformPoint(entry.DrawOffset()))
        );
    }

    public void SetAllHumanDisable()
    {
        foreach (var human in GameTools.ClearListNullItem(humanList))
            human.Owner.Destroy();
        humanList.Clear();
    }

    /// <summary>Gives the entries the side of this kind of ground.</summary>
    public virtual void Init() => groundAndHumens.ForEach(entry => entry.isEnemy = true);

    protected override void OnStart()
    {
        if (isSetHumanAwake)
            SetAllHumans();
    }

    protected void MakeAllFriendly(HumanType type)
    {
        foreach (var entry in groundAndHumens)
            (entry.isEnemy, entry.humen) = (false, entry.humen.ConvertAll(_ => type));
    }

    static Template TemplateOf(HumanType type)
    {
        if (!handles.TryGetValue(type, out var handle))
            handles[type] = handle = AssetLibrary.Load<Template>(type.ToString());
        return handle.Asset;
    }

    SceneObject NewBatch()
    {
        var batch = new SceneObject(BatchName);
        batch.SetParent(Owner);
        return batch;
    }

    Human Spawn(GroundAndHuman entry, HumanType type, SceneObject parent, Vector3 place)
    {
        var human = TemplateOf(type).Create(parent, place, entry.birthPosition.Rotation).Require<Human>();
        if (entry.isEnemy)
            human.wardrobe?.Wear(GameControl.Instance.enemyHumanMaterial);

        (human.moveBorderRoot, human.blockBorderRoot) = (entry.ground, [entry.block, .. entry.additionBlock]);
        human.birthPlace = place;
        human.Init();
        (human.Enabled, human.isEnemy) = (true, entry.isEnemy);
        humanList.Add(human);
        return human;
    }

    /// <summary>Who is spawned where. The children of an outline's object are its corners, in order.</summary>
    public sealed class GroundAndHuman
    {
        /// <summary>The walkable outline.</summary>
        public required SceneObject ground;

        /// <summary>A forbidden outline.</summary>
        public SceneObject? block;
        public SceneObject[] additionBlock = [];
        public required SceneObject birthPosition;
        public float birthRadius = 2;

        /// <summary>People stand anywhere within the radius, and not just at it.</summary>
        public bool isInside;
        public bool isEnemy;

        /// <summary>One entry a person.</summary>
        public List<HumanType> humen = [];

        internal Vector3 DrawOffset() =>
            isInside ? GameTools.RandomInsideCircle(birthRadius) : GameTools.RandomOnCircle(birthRadius);
    }
}

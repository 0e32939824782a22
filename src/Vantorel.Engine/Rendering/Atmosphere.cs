namespace Vantorel.Engine.Rendering;

/// <summary>The light and the air of a scene. Of those that are enabled, the one enabled last counts.</summary>
public sealed class Atmosphere : Behaviour
{
    static readonly List<Atmosphere> enabled = [];
    static readonly Atmosphere daylight = new();

    /// <summary>A fair day while none is enabled.</summary>
    public static Atmosphere Current => enabled.Count > 0 ? enabled[^1] : daylight;

    /// <summary>The way that the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = new(0.6f, -0.76f, 0.2f);

    public Colour Sunlight { get; set; } = new(0.51f, 0.42f, 0.25f);

    /// <summary>The light on faces that look up. With the default sun, level ground shows just its own colour.</summary>
    public Colour Ambient { get; set; } = new(0.61f, 0.68f, 0.81f);

    /// <summary>The light on faces that look down.</summary>
    public Colour Bounce { get; set; } = new(0.68f, 0.62f, 0.58f);

    /// <summary>The background, and the colour of the haze.</summary>
    public Colour Sky { get; set; } = Colour.Hex(0xA5DCF7);

    /// <summary>The distance from the camera at which things begin to fade into the sky.</summary>
    public float HazeStart { get; set; } = 65;

    /// <summary>The distance at which nothing but sky is left.</summary>
    public float HazeEnd { get; set; } = 400;

    /// <summary>What must stay in sight, amid the body that holds it: see <see cref="Material.YieldsToFocus"/>.</summary>
    public SceneObject? Focus { get; set; }

    /// <summary>How far around the focus the view is kept clear, in world units.</summary>
    public float FocusRadius { get; set; } = 3.7f;

    internal static void Reset() => enabled.Clear();

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);
}

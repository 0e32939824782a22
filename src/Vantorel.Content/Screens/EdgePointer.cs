namespace Vantorel.Content.Screens;

/// <summary>Points from the side of the screen towards its object, for as long as that is out of sight.</summary>
public sealed class EdgePointer(Sprite icon) : Behaviour
{
    /// <summary>The pointer's orbit, in shares of the screen: inside the HUD's buttons and above the joystick.</summary>
    static readonly Vector2 orbit = new(0.27f, 0.23f);
    static readonly Vector2 orbitCentre = new(0.5f, 0.54f);

    SceneObject pointer = null!;
    SceneObject needle = null!;

    protected override void OnWake()
    {
        var tip = Picture("Tip", Glyphs.Play with { Outline = Theme.Ink }, 48, Theme.Gold).Pinned(Anchor.Right, -38);
        pointer = Stack(
                "EdgePointer",
                Stack("Needle", tip.Floating()).Sized(96).As(out needle),
                Plate("Disc", Rimmed(Theme.Cream), Picture("Icon", icon, 76)).Sized(96)
            )
            .Hidden();
        pointer.SetParent(GameControl.Instance.uiObjectPoolRoot);
    }

    protected override void OnLateFrame()
    {
        var size = new Vector2(Screen.Width, Screen.Height);
        var seenAt = GameTools.UiWorldToScreenPoint(Owner.Position).XY;
        var bearing = Bearing();
        pointer.SetActive(seenAt != Vector2.Clamp(seenAt, Vector2.Zero, size));
        pointer.Position = new Vector3(size * (orbitCentre + bearing * orbit), 0);
        needle.Turned(0, 0, MathF.Atan2(bearing.Y, bearing.X) / Scalar.RadiansPerDegree);
    }

    protected override void OnDisable() => pointer.SetActive(false);

    protected override void OnDestroy() => pointer.Destroy();

    /// <summary>The way to push the joystick.</summary>
    Vector2 Bearing() => GameControl.Instance.playerRobot.Owner.InverseTransformPoint(Owner.Position).XZ.Normalized;
}

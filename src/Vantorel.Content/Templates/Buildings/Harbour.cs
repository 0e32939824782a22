/*
 * Builds the chronosphere, the recycling ship and the trading ship. The ships share Afloat, which
 * rocks the hull within fixed walls. The first two also use HudTimer, whose object ties a HUD
 * button and its timer to its own active state: enabling it shows the button and starts the timer,
 * disabling it undoes both.
 */
namespace Vantorel.Content.Templates;

/// <summary>The home island's chronosphere and ships.</summary>
public static class Harbour
{
    static GameControl Game => GameControl.Instance;
    static UiManager Ui => UiManager.Instance;

    public static SceneObject Chronosphere()
    {
        var look = ChronosphereModel.Look;
        // HudTimer's arguments are read while building, so GameControl and UiManager must exist by
        // then; the panel is looked up only when the button is pressed.
        return Buildings
            .Standing(look)
            .Holding(
                Buildings.Zone(look, "时空仪", () => Ui.chronospherePanel.Open()),
                HudTimer(Ui.spaceshipTimerButton, Game.StartSpaceshipTimer, Game.StopSpaceshipTimer)
            );
    }

    public static SceneObject Recycler()
    {
        var look = RecycleShipModel.Look;
        // The gangway lies a full footprint width to the side, half a width clear of the hull: for
        // a width of 4 the hull ends at -2 and the gangway is at -4. It is captured here for the
        // RecycleShip below.
        return Afloat(look)
            .Holding(
                new SceneObject("Gangway").At(-look.Footprint.X, 0, 0).As(out var gangway),
                Buildings.Zone(look, "回收船", () => Ui.recyclePanel.Open()),
                ShownWhile.Holding(
                    () => RecycleShip.IsWelcome,
                    HudTimer(Ui.recycleTimerButton, Game.StartRecycleTimer, Game.StopRecycleTimer)
                )
            )
            .With(new RecycleShip { guideArrowPosition = gangway });
    }

    public static SceneObject Trader() =>
        Afloat(TradeShipModel.Look)
            .With(
                new Ship { tipUiPrefab = Markers.Bubble("ShipTip", Buildings.Icon(TradeShipModel.Look), "商船停泊中") },
                new PlaySound
                {
                    clip = Sfx.ShipHorn,
                    isPlayOnAwake = false,
                    isPlayAwakeOnce = true,
                    spatialBlend = 1,
                }
            );

    /// <summary>
    /// Only the model sways, so the collider stays still. Over 5 seconds the tilt goes from (1, 0,
    /// 0) through (0, 0, 2.5) at a quarter to (-1, 0, 0) at half, and ends where it began, without
    /// a jump.
    /// </summary>
    static SceneObject Afloat(BuildingLook look) =>
        new(
            "Ship",
            Buildings.Walls(look),
            Buildings
                .Shown(look)
                .Looping(5, static (hull, t) => hull.Turned(Scalar.Cos(t * 360), 0, 2.5f * Scalar.Sin(t * 360)))
        );

    /// <summary>While this object shows, so does the button, with its timer running.</summary>
    static SceneObject HudTimer(Button button, Action start, Action stop) =>
        new SceneObject("HudTimer").With(
            new OnEnableAction
            {
                isFrameOnce = false,
                onEnable = (() => button.Owner.SetActive(true)) + start,
                onDisable = (() => button.Owner.SetActive(false)) + stop,
            }
        );
}

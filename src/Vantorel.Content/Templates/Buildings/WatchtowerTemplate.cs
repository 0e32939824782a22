/*
 * Builds the watchtower with its zone, its edge pointer and a model that follows the island's
 * level. Nothing announces a level change: the pointer's condition and Growth both read Level each
 * frame. Growth swaps meshes on the existing objects, so flag, walls and zone remain the ones made
 * in Build.
 */
namespace Vantorel.Content.Templates;

#pragma warning disable RS0030 // A motion: the flag sways by real time.

/// <summary>The tower that every island has.</summary>
public static class WatchtowerTemplate
{
    const float ZoneRadius = 5.6f;

    /// <summary>
    /// Looks up the island last stayed on, not one given to Build; an island without an entry
    /// counts as level 0.
    /// </summary>
    static int Level =>
        GameDataManager.mapTileDataDic.GetValueOrDefault(GameDataManager.lastStayIsland)?.visableDistance ?? 0;

    public static SceneObject Build()
    {
        // The first stage also sets the walls, which later stages leave as they are.
        var (look, ui) = (WatchtowerModel.Stages[0], UiManager.Instance);
        var zone = new VisableTower { radius = ZoneRadius, levelUpPoint = new SceneObject("LevelUpPoint").At(0, 1, 0) };
        zone.OnPlayerEnter += () => ui.visableTowerArrowTip.Parent!.SetActive(true);
        zone.OnPlayerExit += () => GameTools.SetObjActive(ui.visableTowerArrowTip.Parent, false);
        return new SceneObject(
            "",
            Model("Tower", look.Body)
                .Holding(Model("Flag", look.MovingParts[0].Mesh).As(out MeshRenderer flag))
                .Turned(0, 14, 0)
                .With(new Growth(flag)),
            Buildings.Walls(look),
            zone.levelUpPoint,
            ShownWhile.Holding(
                () => Level < VisableTower.HighestLevel,
                new SceneObject("Pointer").With(new EdgePointer(WatchtowerScreens.Icon))
            ),
            Zones.Offering(zone, WatchtowerScreens.Title, WatchtowerScreens.Icon, () => ui.visableTowerPanel.Open())
        );
    }

    /// <summary>Shows the stage that the player has paid for, and springs up to each new one.</summary>
    sealed class Growth(MeshRenderer flag) : Behaviour
    {
        const float SpringSeconds = 0.9f;

        BuildingLook? shown;

        protected override void OnFrame()
        {
            var stages = WatchtowerModel.Stages;
            // Levels past the last stage keep showing it: with three stages, level 5 gives index
            // 2.
            var look = stages[Math.Clamp(Level, 0, stages.Count - 1)];
            // Compares instances, so Stages must hand out the same objects each time, or Show
            // would run every frame.
            if (!ReferenceEquals(look, shown))
                Show(look);
            flag.Owner.LocalRotation = look.MovingParts[0].RotationAt(Time.RealNow);
        }

        void Show(BuildingLook look)
        {
            // Nothing is shown yet on the first frame, so a stage already paid for appears without
            // a spring. Later ones start at 0.55 of their height, and OutBack carries them briefly
            // past full height before they settle at 1.
            if (shown is not null)
                Tween
                    .Play(Owner, SpringSeconds, t => Owner.Scaled(1, 0.55f + 0.45f * t, 1))
                    .Eased(Ease.OutBack)
                    .OnRealTime();
            (shown, Owner.Require<MeshRenderer>().Mesh) = (look, look.Body);
            (flag.Mesh, flag.Owner.LocalPosition) = (look.MovingParts[0].Mesh, look.MovingParts[0].Pivot);
        }
    }
}

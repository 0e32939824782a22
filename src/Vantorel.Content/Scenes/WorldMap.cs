namespace Vantorel.Content.Scenes;

/// <summary>The world map's part of the main scene.</summary>
public static class WorldMap
{
    const float Pitch = 56;
    const float Distance = 29;

    /// <summary>The island in view stands this far above the middle of the screen, clear of its panel.</summary>
    const float Lead = 2.6f;

    /// <summary>On a screen of the reference size, this keeps the sea under the finger.</summary>
    const float DragScale = 1.2f;

    public static SceneObject Build(GameControl game, UiManager ui) =>
        new SceneObject(nameof(WorldMap), View(game, ui).Hidden()).With(
            game.worldGrid = new WorldGrid(),
            IslandCard.Opener(game, ui)
        );

    // The clouds and the air come and go with the camera. Hidden cells have no tile, so the sky stands in for their sea.
    static SceneObject View(GameControl game, UiManager ui)
    {
        var offset = Quaternion.Euler(Pitch, 0, 0) * Vector3.Forward * -Distance - Vector3.Forward * Lead;
        var surface = Sheet("WorldTouch").OnLayer(Layers.WorldUI).Hidden();
        var camera = game.mapCamera = new MapCameraControl { worldTouchUi = surface, offset = offset };
        ui.worldCanvas.Holding(surface.With(Touches(camera)));
        return new SceneObject(Cameras.MapCameraName)
            .At(offset)
            .Turned(Pitch, 0, 0)
            .With(camera, new FollowCamera(), new CloudCover(), new Atmosphere { Sky = Palette.Sea.Lighter(0.18f) });
    }

    static PointerTrigger Touches(MapCameraControl camera) =>
        new PointerTrigger()
            .On(
                PointerEvent.Press,
                point =>
                {
                    camera.moveScale = DragScale / Canvas.Scale;
                    IslandTile.At(point)?.Press(point);
                }
            )
            .On(
                PointerEvent.Release,
                _ =>
                {
                    if (Input.ReleasedAt is { } point)
                        IslandTile.At(point)?.Release(point);
                }
            );
}

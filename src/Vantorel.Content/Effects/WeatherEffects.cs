using static Vantorel.Content.Effects.Sprays;
using static Vantorel.Engine.Rendering.EmitterShapes;

namespace Vantorel.Content.Effects;

/// <summary>
/// What drifts in an island's air. Each fills the picture around the ground at the middle of the view, so it is placed
/// anywhere and keeps itself there.
/// </summary>
public static class WeatherEffects
{
    public static SceneObject Snow() =>
        Drifting(
            "Snow",
            Air(Motes.Speck, Colour.White) with
            {
                Rate = 45,
                Wind = new(0.6f, -1.8f, 0),
                Size = (0.2f, 0.38f),
            }
        );

    public static SceneObject Embers() =>
        Drifting(
            "Embers",
            Air(Motes.Speck, Palette.Ember, Palette.Gold, Palette.Robot) with
            {
                Rate = 24,
                Wind = new(0.5f, 0.9f, 0),
                Size = (0.18f, 0.34f),
            }
        );

    public static SceneObject Petals() => Petals(Palette.Blossom, Colour.Hex(0xFFE3EE));

    public static SceneObject Petals(params Colour[] colours) =>
        Drifting(
            "Petals",
            Air(Motes.Leaf, colours) with
            {
                Rate = 16,
                Wind = new(1.1f, -1, -0.2f),
                Size = (0.35f, 0.55f),
            }
        );

    static SceneObject Drifting(string name, ParticleSettings air) => Effect.Of(name, air).With(new ViewAnchor());

    static ParticleSettings Air(Mesh mesh, params Colour[] colours) =>
        new(mesh)
        {
            Colours = colours,
            Shape = Volume(32, 8, 40).Moved(0, 6, 0),
            Life = (3.5f, 4.5f),
            Flutter = 0.7f,
            Spin = (80, 260),
            IsPrewarmed = true,
        };

    /// <summary>Stands where the camera's line of sight meets sea level.</summary>
    sealed class ViewAnchor : Behaviour
    {
        protected override void OnFrame()
        {
            if (Camera.Main?.Owner is { Forward.Y: < 0 } eye)
                Owner.Position = eye.Position - eye.Forward * eye.Position.Y / eye.Forward.Y;
        }
    }
}

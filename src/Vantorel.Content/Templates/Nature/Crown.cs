namespace Vantorel.Content.Templates;

/// <summary>The colours of a tree's leaves, where they are not those of the pooled burst that it sheds.</summary>
sealed class Crown(Colour[]? colours) : Behaviour
{
    public static void Dye(SceneObject tree, SceneObject burst)
    {
        var leaves = burst.Require<ParticleEmitter>();
        leaves.Colours = tree.Get<Crown>()?.Colours ?? leaves.Settings.Colours;
    }

    Colour[]? Colours => colours;
}

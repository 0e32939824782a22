namespace Vantorel.Content.Templates;

/// <summary>Turns a figure and its rules into the template of a person.</summary>
public static class PersonTemplate
{
    const float Radius = 0.45f;
    const float Height = 1.9f;

    // Heavy enough for a blast to throw it a few paces and not off the island.
    const float Mass = 4;

    /// <summary>The figure, a body with its collider, and the end of the death wired to the rules.</summary>
    public static SceneObject Build(Human human, PersonRig rig)
    {
        (human.animator, human.wardrobe) = (rig.Animator, rig.Wardrobe);
        rig.Signals.DeathEnd = human.DieEnd;
        return new SceneObject("", rig.Model)
            .OnLayer(Layers.People)
            .With(
                new Body { IsKinematic = true, Mass = Mass },
                new CapsuleCollider(Radius, Height, new(0, Height / 2, 0)),
                human
            );
    }

    /// <summary>A person who strikes, with the sounds of the swing and of dying.</summary>
    public static SceneObject Build(Striker striker, PersonRig rig, AudioClip swing)
    {
        var person = Build(striker, rig);
        (striker.attackSound, striker.dieSound) = (person.AddSound(swing), person.AddSound(Sfx.Squash));
        rig.Signals.Sound = striker.PlayAttackSound;
        return person;
    }

    /// <summary>A figure in our colours, which changes into the enemy's when an enemy ground spawns it.</summary>
    public static PersonRig Uniformed(Sides<PersonLook> looks)
    {
        var rig = new PersonRig(looks.Friend);
        rig.Model.With(rig.Wardrobe = looks.Wardrobe(rig.Dress));
        return rig;
    }

    public static Wardrobe Wardrobe<T>(this Sides<T> looks, Action<T> dress) =>
        new(livery => dress(livery == Livery.Enemy ? looks.Enemy : looks.Friend));
}

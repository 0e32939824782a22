namespace Vantorel.Content.Templates;

/// <summary>The places where people are spawned.</summary>
public static class Grounds
{
    // An outline is a polygon within the site's circle, so births keep well inside.
    const float BirthShare = 0.75f;

    /// <summary>The root of a site on which these people are born and roam. Its entry is the ground's last.</summary>
    public static SceneObject Peopled(this HumanGround ground, Spot spot, params IEnumerable<HumanType> people)
    {
        var entry = new HumanGround.GroundAndHuman
        {
            ground = spot.Outline(),
            birthPosition = new SceneObject("BirthPoint"),
            birthRadius = spot.Radius * BirthShare,
            isInside = true,
            humen = [.. people],
        };
        ground.groundAndHumens.Add(entry);
        return new SceneObject("", entry.ground, entry.birthPosition).With(ground);
    }
}

namespace Vantorel.Content.Templates;

/// <summary>The buildings that are only there to be lived in.</summary>
public static class Village
{
    /// <param name="yaw">A little off square, so that a street does not look ruled.</param>
    public static Site WithHouse(this Site site, Func<BuildingLook> look, float yaw = 180) =>
        site.Holding(_ => Buildings.Standing(look())) with
        {
            Yaw = yaw,
        };
}

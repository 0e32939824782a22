/*
 * Checks the text that CloudJson writes for the game's value types and what it makes of type names
 * when it reads them. The constructor calls JsonRegiter.Register, so the registration is in place
 * before either test uses CloudJson.
 */
namespace Vantorel.Tests.Game.Online;

public sealed class CloudJsonTests
{
    public CloudJsonTests() => JsonRegiter.Register();

    [Fact]
    public void Values_are_written_in_the_games_own_forms()
    {
        object values = new
        {
            type = typeof(Rank),
            tenth = 0.1f,
            point = new Vector3(1, 2, 0.5f),
            flat = Vector2.One,
            turn = Quaternion.Identity,
            thing = new SceneObject("Tree"),
            none = (SceneObject?)null,
        };

        // The float is written with the digits of the double that it widens to, and a null
        // SceneObject becomes an object with a fixed name, not a JSON null.
        Assert.Equal(
            """{"type":"Vantorel.Game.Online.Rank","tenth":0.10000000149011612,"point":{"x":1,"y":2,"z":0.5},"flat":{"x":1,"y":1},"""
                + """
                "turn":{"x":0,"y":0,"z":0,"w":1},"thing":{"name":"Tree"},"none":{"name":"Prefab为Null"}}
                """,
            CloudJson.Write(values)
        );
    }

    [Fact]
    public void A_type_name_loads_no_assembly()
    {
        const string Foreign = "System.Formats.Tar.TarEntry, System.Formats.Tar";
        string[] names = [Foreign, $"System.Collections.Generic.List`1[[{Foreign}]]", "", "[["];

        Assert.Equal(typeof(Rank), CloudJson.Read<Type>("\"Vantorel.Game.Online.Rank\""));
        Assert.All(names, name => Assert.Null(CloudJson.Read<Type>($"\"{name}\"")));
        // A null result alone would not show that nothing was loaded on the way. This holds only
        // while no other code in the test process loads that assembly.
        Assert.DoesNotContain(
            AppDomain.CurrentDomain.GetAssemblies(),
            each => each.GetName().Name == "System.Formats.Tar"
        );
    }
}

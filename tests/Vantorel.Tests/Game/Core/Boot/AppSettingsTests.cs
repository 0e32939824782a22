/*
 * Checks how AppSettings.Load puts the settings together and how it refuses a bad file. One test
 * loads without an argument and overrides a single setting through an environment variable; the
 * other writes a faulty appsettings.json into the data directory of the test host and reads the
 * message of the SettingsException. The variable belongs to the whole process, so Dispose has to
 * take it away again after a test.
 */
namespace Vantorel.Tests.Game.Core;

public sealed class AppSettingsTests : Stage
{
    /// <summary>
    /// A double underscore stands for the colon between the levels of a key, so this sets
    /// Tuning:LeaderboardPublicCode:Tower.
    /// </summary>
    const string Variable = "VANTOREL_Tuning__LeaderboardPublicCode__Tower";

    [Fact]
    public void The_shipped_file_is_enough_and_a_variable_overrides_it()
    {
        Environment.SetEnvironmentVariable(Variable, "abc");

        var settings = AppSettings.Load();

        Assert.Equal("abc", settings.Tuning.LeaderboardPublicCode["Tower"]);
        Assert.NotEmpty(settings.DataDirectory);
    }

    [Theory]
    [InlineData(null, "cannot be read")]
    [InlineData("{\n\"SavePassword\": oops", "LineNumber: 1")]
    [InlineData(
        "{\"Online\": {\"TimePort\": 123, \"UseMakerTestUrl\": maybe}}",
        "after the setting Online:UseMakerTestUrl"
    )]
    [InlineData("\uFEFF{\"SavePassword\": \"a\" \"SettingsPassword\": \"b\"}", "after the setting SavePassword:")]
    [InlineData("[]", "cannot be read")]
    [InlineData("""{"Other":1,"SavePassword":"12345678"}""", "SettingsPassword")]
    [InlineData("""{"DataDirectory":{"a":"b"}}""", "DataDirectory")]
    [InlineData("""{"Tuning":5}""", "Tuning")]
    [InlineData(
        """{"SavePassword":"a","SettingsPassword":"b","Online":{"PlayFabUrl":"https://x.test"}}""",
        "PlayFabTitleId"
    )]
    [InlineData("""{"SavePassword":"a","SettingsPassword":"b","Window":{"Width":500}}""", "Window:Height")]
    [InlineData("""{"SavePassword":"a","SettingsPassword":"b","Window":{"Width":-5,"Height":800}}""", "Window:Width")]
    public void A_malformed_file_is_refused_by_its_name_and_the_place_of_the_fault(string? json, string place)
    {
        var path = Path.Combine(Host.DataDirectory, "appsettings.json");
        // The null row writes nothing and tries the load without a file from this test.
        if (json is not null)
            File.WriteAllText(path, json);

        var message = Assert.Throws<SettingsException>(() => AppSettings.Load(Host.DataDirectory)).Message;

        Assert.Contains(path, message);
        Assert.Contains(place, message);
    }

    public override void Dispose()
    {
        // A null value deletes the variable.
        Environment.SetEnvironmentVariable(Variable, null);
        base.Dispose();
    }
}

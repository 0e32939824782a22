/*
 * Turns appsettings.json and the environment variables into an AppSettings, or refuses with a
 * SettingsException. Read merges both sources, binds each known section value by value onto one
 * object, and only then checks the rules that concern the finished settings. Syntax faults are
 * placed by SettingBeforeFault, which reads the text a second time; faults in a value are named
 * through Refusal.
 */
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Vantorel.Game.Core;

static class SettingsReader
{
    const string VariablePrefix = "VANTOREL_";

    public static AppSettings Read(string path)
    {
        var settings = new AppSettings();
        foreach (var section in ReadSources(path).GetChildren().Where(IsKnown))
            Bind(section, settings, path);

        Require(settings.SavePassword, nameof(settings.SavePassword), path);
        Require(settings.SettingsPassword, nameof(settings.SettingsPassword), path);

        // The service refuses a login without its title, wherever it is reached.
        if (settings.Online is { PlayFabUrl: not "", PlayFabTitleId: "" })
            throw Refusal(path, "Online:PlayFabTitleId", "must be set too when Online:PlayFabUrl is");
        // 0 by 0 and 1280 by 720 pass; 1280 by 0 is refused, as is a negative side.
        if (
            settings.Window is { Width: < 0 } or { Height: < 0 }
            || (settings.Window.Width > 0) != (settings.Window.Height > 0)
        )
            throw Refusal(path, "Window:Width", "and Window:Height must both be 0, or both be more");
        // A blank directory counts as unset and gets the default.
        if (string.IsNullOrWhiteSpace(settings.DataDirectory))
            settings.DataDirectory = DefaultDataDirectory();
        return settings;
    }

    static IConfiguration ReadSources(string path)
    {
        var json = ReadFile(path);
        try
        {
            using var file = new MemoryStream(json);
            // Later sources win, so a variable overrides the file. The prefix is cut off and a
            // double underscore stands for the colon: VANTOREL_Online__PlayFabTitleId sets
            // Online:PlayFabTitleId.
            return new ConfigurationBuilder().AddJsonStream(file).AddEnvironmentVariables(VariablePrefix).Build();
        }
        catch (Exception exception) when (exception is FormatException or JsonException)
        {
            var place = SettingBeforeFault(json) is { } setting ? $" after the setting {setting}" : "";
            throw new SettingsException($"{path} cannot be read{place}: {exception.Message}");
        }
    }

    static byte[] ReadFile(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception exception) when (SaveFile.IsFailure(exception))
        {
            throw new SettingsException($"{path} cannot be read: {exception.Message}");
        }
    }

    /// <summary>
    /// The path of the last name read before the text stops being JSON, such as Online:TimePort; null when the fault
    /// comes before any name, or lies in the shape of the whole rather than in its text.
    /// </summary>
    static string? SettingBeforeFault(byte[] json)
    {
        // As lenient as the reader of the settings, which also passes over a byte order mark.
        var text = json.AsSpan();
        // The mark takes three bytes in UTF-8, and Utf8JsonReader would reject it as invalid JSON.
        if (text.StartsWith("\uFEFF"u8))
            text = text[3..];
        var reader = new Utf8JsonReader(
            text,
            new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
        );
        List<string> names = [];
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType != JsonTokenType.PropertyName)
                    continue;
                // A name at depth 1 has no enclosing name, one at depth 2 has one: TimePort keeps
                // the Online before it and gives Online:TimePort, and a following Window drops
                // both. The minimum is for arrays, which add depth but no name.
                var enclosing = Math.Min(names.Count, reader.CurrentDepth - 1);
                names.RemoveRange(enclosing, names.Count - enclosing);
                names.Add(reader.GetString()!);
            }
            // The text parsed to its end, so the fault has no place in it, as with a list at the
            // top.
            return null;
        }
        catch (JsonException)
        {
            return names.Count > 0 ? string.Join(':', names) : null;
        }
    }

    // Other tools may have variables with the same prefix.
    static bool IsKnown(IConfigurationSection section) =>
        typeof(AppSettings)
            .GetProperties()
            .Any(property => property.Name.Equals(section.Key, StringComparison.OrdinalIgnoreCase));

    // Value by value, so that a refusal can name its setting.
    static void Bind(IConfigurationSection section, AppSettings settings, string path)
    {
        // Goes down to the leaves, since a section that only groups others has no value of its own
        // and ends at the check below.
        foreach (var child in section.GetChildren())
            Bind(child, settings, path);
        if (section.Value is null)
            return;

        try
        {
            // Binds a configuration of this single entry onto the shared object, which leaves the
            // other settings as they are. The option makes the binder throw on a name without a
            // property, and a failed conversion throws the same exception type.
            new ConfigurationBuilder()
                .AddInMemoryCollection([new(section.Path, section.Value)])
                .Build()
                .Bind(settings, options => options.ErrorOnUnknownConfiguration = true);
        }
        catch (InvalidOperationException)
        {
            throw Refusal(path, section.Path, "is unknown or has a value of the wrong kind");
        }
    }

    static void Require(string? value, string setting, string path)
    {
        if (string.IsNullOrEmpty(value))
            throw Refusal(path, setting, "must be a text that is not empty");
    }

    /// <summary>
    /// Names the setting both ways, so that it can be found in the file or among the variables.
    /// </summary>
    static SettingsException Refusal(string path, string setting, string problem) =>
        new($"{path}: the setting {setting} (or {VariablePrefix}{setting.Replace(":", "__")}) {problem}.");

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet.
    /// </summary>
    static string DefaultDataDirectory() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Vantorel"
        );
}

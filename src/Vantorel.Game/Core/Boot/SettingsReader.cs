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
        if (string.IsNullOrWhiteSpace(settings.DataDirectory))
            settings.DataDirectory = DefaultDataDirectory();
        return settings;
    }

    static IConfiguration ReadSources(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return new ConfigurationBuilder().AddJsonStream(file).AddEnvironmentVariables(VariablePrefix).Build();
        }
        catch (Exception exception) when (exception is FormatException || SaveFile.IsFailure(exception))
        {
            throw new SettingsException($"{path} cannot be read: {exception.Message}");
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
        foreach (var child in section.GetChildren())
            Bind(child, settings, path);
        if (section.Value is null)
            return;

        try
        {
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

    static SettingsException Refusal(string path, string setting, string problem) =>
        new($"{path}: the setting {setting} (or {VariablePrefix}{setting.Replace(":", "__")}) {problem}.");

    static string DefaultDataDirectory() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Vantorel"
        );
}

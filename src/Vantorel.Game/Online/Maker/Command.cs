using System.Globalization;

namespace MyGame;

/// <summary>Runs gift commands, such as "/AddResources_3_50" for 50 stone.</summary>
public sealed class Command : Behaviour
{
    const string GiftPrefix = "/AddResources_";

    /// <summary>For a developer's scene: whoever can type here can give themselves anything.</summary>
    public TextField? commanInput;
    public TextField? TMP_commanInput;

    /// <summary>
    /// Opens the reward panel. False, with nothing shown, for a text that is no gift command; a gift only gives, so a
    /// count below one is none.
    /// </summary>
    /// <param name="onCompleted">Runs when the panel has been closed.</param>
    public static bool NormalCommand(string command, Action? onCompleted = null)
    {
        if (!command.Contains(GiftPrefix) || command.Replace(GiftPrefix, "").Split('_') is not [var kind, var amount])
            return false;

        if (
            !int.TryParse(kind, NumberStyles.Integer, CultureInfo.InvariantCulture, out var type)
            || !Enum.IsDefined((ResourcesType)type)
            || !int.TryParse(amount, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count)
            || count < 1
        )
        {
            Log.Warning("A gift command does not name a resource and a count of one or more.");
            return false;
        }
        GameControl.ShowTreasureResourcePanel(
            GameTools.GetTranslation("奖励"),
            [new((ResourcesType)type, count)],
            onCompleted
        );
        return true;
    }

    public static void InputCommand(string command)
    {
        if (command.Trim() is ['/', ..] typed)
            NormalCommand(typed);
    }

    protected override void OnStart()
    {
        commanInput?.EditEnded += InputCommand;
        TMP_commanInput?.EditEnded += InputCommand;
    }
}

namespace Vantorel.Tests.Game;

// The world goes on behind most panels, so a crate's offer or an island's new level can come up before any click.
public sealed partial class Adventurer
{
    const string Loot = $"{Addresses.TreasureResourcePanel}/Popup/GetButton";
    const double PatienceSeconds = 20;

    /// <summary>Takes what the obtained-items panel offers, once nothing else is in the way.</summary>
    void CollectLoot()
    {
        WaitFor(() => player.CanClick(Loot), Loot, isLoot: true);
        player.Collect();
    }

    /// <summary>Clicks the button that shows this source text, once nothing else is in the way.</summary>
    void ClickButton(string source)
    {
        WaitFor(() => player.CanClickButton(source), source);
        player.ClickButton(source);
    }

    /// <summary>Closes the dialog on top by its cross, once nothing else is in the way.</summary>
    void Close()
    {
        WaitFor(player.CanClose, "the cross");
        player.Close();
    }

    /// <summary>Clicks the button of the HUD that shows this source text, whatever panel is open.</summary>
    void Press(string source)
    {
        player.PutAwayPopups();
        ClickButton(source);
    }

    /// <summary>Clicks a button of the HUD that shows only a picture, whatever panel is open.</summary>
    void PressIcon(string path)
    {
        player.PutAwayPopups();
        WaitFor(() => player.CanClick(path), path);
        player.Click(path);
    }

    void Use(Interaction zone)
    {
        player.WalkInto(zone);
        player.PutAwayPopups();
        WaitFor(() => player.ZoneButtonText is { } text && player.CanClickButton(text), "the zone's button");
        player.PressZoneButton();
    }

    void TakeOffer(string source)
    {
        player.Frames(2);
        WaitFor(() => player.CanClickButton(source), source);
        player.TakeOffer(source);
    }

    void WaitFor(Func<bool> canClick, string button, bool isLoot = false)
    {
        player.WaitUntil(IsUncovered, PatienceSeconds, $"\"{button}\" can be clicked");

        bool IsUncovered()
        {
            if (canClick())
                return true;

            player.CloseInterruptions();
            if (!isLoot && player.CanClick(Loot))
                player.Collect();
            return false;
        }
    }
}

/*
 * Holds the zone button, null until assigned despite its non-nullable type.
 */
namespace Vantorel.Game.Core;

public sealed partial class UiManager
{
    public ZoneButton zoneButton = null!;
}

using System.Security.Cryptography;

namespace Vantorel.Game.Online;

/// <summary>
/// The name of a player's entry on the boards. Anyone with a read code sees it, and the player's id is their login, so
/// it is a digest of the id: a slow one, because an id is little more than the moment at which it was made.
/// </summary>
public static class BoardName
{
    const int Rounds = 10_000;
    const int Bytes = 12;

    public static string Of(string playerId) =>
        Convert.ToHexString(
            Rfc2898DeriveBytes.Pbkdf2(playerId, "Vantorel boards"u8, Rounds, HashAlgorithmName.SHA256, Bytes)
        );
}

using System.Security.Cryptography;

namespace Vantorel.LocalServices;

/// <summary>Unguessable texts that each stand for something, for as long as the stand-in runs.</summary>
sealed class Passes<T>
    where T : class
{
    const int Length = 32;

    readonly Dictionary<string, T> issued = [];

    public string Issue(T subject)
    {
        var pass = RandomNumberGenerator.GetHexString(Length);
        issued[pass] = subject;
        return pass;
    }

    // Like the service, it tells a missing pass from one that it does not know, or no longer.
    public T Check(string? pass) =>
        pass is null
            ? throw PlayFabRefusal.Anonymous()
            : issued.GetValueOrDefault(pass) ?? throw PlayFabRefusal.NotAuthenticated();
}

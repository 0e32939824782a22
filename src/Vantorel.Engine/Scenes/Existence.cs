using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Engine.Scenes;

/// <summary>The test for a reference that may be unset or may have outlived its object.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? obj) => obj is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this Behaviour? behaviour) => behaviour is { IsGone: false };
}

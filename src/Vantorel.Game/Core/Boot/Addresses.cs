namespace Vantorel.Game.Core;

/// <summary>Every asset that the rules load by address. The content check proves that each of them is there.</summary>
public static class Addresses
{
    public const string SplashScene = "SplashScene";
    public const string MainScene = "MainScene";
    public const string IslandLabel = "Island";
    public const string MainCameraBlends = "MainCameraBlends";
}

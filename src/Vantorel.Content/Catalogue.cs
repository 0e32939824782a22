namespace Vantorel.Content;

/// <summary>What stands behind each address.</summary>
public static class Catalogue
{
    public static void Register()
    {
        AssetLibrary.RegisterAsset(Addresses.MainCameraBlends, Cameras.Blends);
        AssetLibrary.Register(Addresses.SplashScene, () => new SceneObject("Splash"));
        Archipelago.Register();
    }
}

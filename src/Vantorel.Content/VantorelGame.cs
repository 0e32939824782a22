namespace Vantorel.Content;

public static class VantorelGame
{
    /// <summary>Starts the game afresh in its splash scene. The host then runs <see cref="GameLoop.Frame"/>.</summary>
    public static void Boot(IHost host, AppSettings settings)
    {
        GameLoop.Boot(host);
        GameStatics.Reset(settings);
        Pacing.Current = Pace.Rules;
        Translations.Load();
        Catalogue.Register();
        Scene.Load(Addresses.SplashScene);
    }
}

namespace Vantorel.Tests.Support;

/// <summary>Gives each test a new game, with its first messages read.</summary>
public abstract class GameTest : IDisposable
{
    protected readonly TestPlayer player = TestPlayer.NewGame();

    public void Dispose()
    {
        player.Dispose();
        GC.SuppressFinalize(this);
    }
}

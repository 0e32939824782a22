/*
 * Lets a seeded Monkey loose on a new and on a late game for Effort.MonkeyMinutes, and fails with
 * the text of every fault it has gathered; the player's save check at quit is switched off.
 */
namespace Vantorel.Tests.Game;

[Trait("Category", "Slow")]
public sealed class MonkeyTests
{
    [Fact]
    public void A_monkey_breaks_nothing_in_a_new_game() => LetLoose(TestPlayer.NewGame());

    [Fact]
    public void A_monkey_breaks_nothing_in_a_late_game() => LetLoose(LateGame.Start(Effort.MonkeySeed));

    static void LetLoose(TestPlayer player)
    {
        using (player)
        {
            player.ChecksSavesAtQuit = false;
            var monkey = new Monkey(player, Effort.MonkeySeed);

            monkey.Play(TimeSpan.FromMinutes(Effort.MonkeyMinutes));

            Assert.True(monkey.Faults.Count == 0, string.Join("\n\n", monkey.Faults));
        }
    }
}

/*
 * Raises the army and fights for the castle. RaiseAnArmy wins the town over, recruits at the
 * barracks for crops and starts again until the game marks the task completed. StormTheCastle
 * needs full health first, and books only the fight itself under its own activity.
 */
namespace Vantorel.Tests.Game;

public sealed partial class Adventurer
{
    const int WelcomeMood = 70;

    /// <summary>Recruits offer after offer, and watches a video for the next one rather than wait two hours.</summary>
    public void RaiseAnArmy()
    {
        while (!GameDataManager.completedTask.Contains(MainTask.RaiseAnArmy))
        {
            WinTheTownOver();
            Use(ZoneAt("Barracks"));
            ClickButton("招募");
            if (GameDataManager.recruitData.GetHumanCount() == 0)
                TakeOffer("立即刷新");
            // The price is read after a possible refresh, so it belongs to the offer now shown. If
            // the crops fall short they are gathered, and the next turn recruits.
            var price = player.Ui.barrackPanel.cropCount;
            if (player.Stock(ResourcesType.Crop) >= price)
                ClickButton("招募");
            else
                Gather(ResourcesType.Crop, price);
            KeepUp();
        }
    }

    public void StormTheCastle()
    {
        const string TakeTheSpoils = "领取";
        RestAtHome();
        GoTo(CrimsonKeep);
        Use(player.Castle.interaction);
        diary.Spend("fighting", Fight);
        ClickButton(TakeTheSpoils);
        KeepUp();
        RestAtHome();

        void Fight()
        {
            player.WaitForLoading();
            player.Deploy();
            player.WaitUntil(() => player.CanClickButton(TakeTheSpoils), withinSeconds: 300);
        }
    }

    /// <summary>The friendlier the people, the more of them enlist.</summary>
    void WinTheTownOver()
    {
        // The voyage comes before the first look at the mood, so RaiseAnArmy can count on standing
        // in the town afterwards.
        for (GoTo(BlossomTown); GameDataManager.humanMoodValue < WelcomeMood; )
        {
            if (All<Civilian>().Find(each => each is { HasOpenTask: true, isAlive: true }) is { } villager)
                Oblige(villager);
            else if (All<Civilian>() is [])
                ComeBackLater();
            else
                PassTheTime();
        }
    }
}

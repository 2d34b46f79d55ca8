using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The leg "Fight": the rainy courtyard's fight button with the five spells, the boss's signs answered by their spells, and "30".</summary>
public abstract partial class TolvannRoute
{
    public static string FightPanel => InScene(Tv.MissionName.Mission7, TolvannPlace1.FightPanel);

    protected static Tv.Panel7_Fight Fight => SceneObject.Find(FightPanel)!.GetComponent<Tv.Panel7_Fight>()!;

    /// <summary>The story so far for the fight: chapter 5 in the rainy courtyard, its earlier words seen, the five spells in the bag.</summary>
    protected void SeedFight(int gold = 20)
    {
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission7), ("ChapterIndex", 5), .. CourtyardSeen, ("WatchChat12", 1), ("WatchChat13", 1), ("GetM11Map", 1), ("WatchChat26", 1)],
            bag: [TolvannStory.Spell1, TolvannStory.Spell2, TolvannStory.Spell3, TolvannStory.Spell4, TolvannStory.Spell5]);
        Write("Setting", "{\"keys\":[\"Gold\"],\"values\":[\"" + gold + "\"]}");
    }

    /// <summary>The fight button, "28" and "29" played out, the panel open.</summary>
    protected StepScript StartFight(StepScript script) => script
        .Step("Fight: tap the fight button", () => Tap(InScene(Tv.MissionName.Mission7, TolvannPlace1.FightButton)))
        .Step("Fight: the boss wakes", () => TalkUntil(() => Shows(FightPanel) && !Shows(Chat)));

    /// <summary>The sign's spell tapped, its flight waited for, and any words of the boss played out.</summary>
    protected void AnswerSign(bool right)
    {
        int sign = Fight.m_NowSign, spell = right ? sign : (sign + 1) % TolvannPlace1.Spells.Length;
        Tap(FightPanel + "/Bg/Spells/" + TolvannPlace1.SpellButton(spell));
        Play.Wait(Tv.Panel7_Fight.FlightSeconds + 0.05);
        TalkUntil(() => !Shows(Chat));
    }
}

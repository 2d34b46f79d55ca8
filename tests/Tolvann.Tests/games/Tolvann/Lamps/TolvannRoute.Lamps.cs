using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The leg "Lamps": the rainy courtyard's lamps lit one by one with the fire starter, each from its own button.</summary>
public abstract partial class TolvannRoute
{
    public const string LampsPop = ClosedUp + "/" + TolvannStory.LampsLock;

    protected static Tv.Pop7_Lamps LampsLock => SceneObject.Find(LampsPop)!.GetComponent<Tv.Pop7_Lamps>()!;

    protected static Tv.Mission7 RainyCourtyard => SceneObject.Find(Scene(Tv.MissionName.Mission7))!.GetComponent<Tv.Mission7>()!;

    /// <summary>Chapter 2 in the rainy courtyard, its first words seen, with <paramref name="bag"/>.</summary>
    protected void SeedRainyCourtyard(IEnumerable<string> bag, params (string Key, int Value)[] more) =>
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission7), ("ChapterIndex", 2), .. CourtyardSeen, .. more], bag: bag);

    /// <summary>Lamp <paramref name="lamp"/>'s close-up opened from its button, the fire starter chosen and the wick tapped; then closed.</summary>
    protected void LightLamp(int lamp, bool withFire = true)
    {
        Tap(InScene(Tv.MissionName.Mission7, TolvannSpellsAndLocks.LampButton + lamp));
        Play.WaitUntil(() => Shows(LampsPop), "the lamp's close-up", 3);
        var bag = Tv.CopyServices.Shared.Existing<Tv.Window_Bag>(Tv.WindowName.Window_Bag)!;
        if (withFire && !bag.IsSelect(TolvannStory.FireStarter)) ChooseInBag(TolvannStory.FireStarter);
        Tap(LampsPop + "/" + TolvannSpellsAndLocks.Wick);
    }

    protected void CloseLamp()
    {
        Tap(LayerClose);
        Play.WaitUntil(() => !Shows(LampsPop), "the lamp's close-up closed", 3);
    }

    /// <summary>The six lamps lit in the clue's order.</summary>
    protected StepScript Lamps(StepScript script)
    {
        foreach (var lamp in new[] { 2, 3, 4, 5, 1, 0 })
            script.Step("Lamps: light lamp " + lamp, () => { LightLamp(lamp); Play.Wait(0.2); if (!LampsLock.m_LockOpen) CloseLamp(); });
        return script;
    }
}

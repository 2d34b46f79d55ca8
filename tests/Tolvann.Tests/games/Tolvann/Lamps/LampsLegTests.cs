/*
 * Plays the six-lamp lock in the rainy courtyard through one long script: a tap without the fire
 * starter, a wrong order, the right order, and a restart. Each lamp is lit from its own button in
 * a close-up that must be closed before the next one is opened. The checks compare the lock's own
 * state with the flames drawn in the scene and with the saved flag.
 */
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The six lamps: no fire without the fire starter, a lamp out of order puts them all out, the clue's order raises the brick.</summary>
public sealed class LampsLegTests : TolvannRoute
{
    /// <summary>
    /// Reads the flames' alpha anew on each access. A maximum of 0 therefore means all are out, and
    /// a minimum of 1 means all burn.
    /// </summary>
    private static float[] SceneFlames => [.. RainyCourtyard.m_FireImages.Select(f => f!.Color.a)];

    [Fact]
    public void Without_the_fire_starter_2016_and_2_3_4_then_0_all_go_out_after_the_fade_and_the_clue_order_opens_at_the_sixth()
    {
        SeedRainyCourtyard([TolvannStory.FireStarter]);
        var script = Enter(Download())
            .Step("a wick tapped with nothing chosen", () => LightLamp(0, withFire: false))
            .Check("2016, unlit", () => (HudNow.m_FloatingText!.Content, LampsLock.m_FireOn[0], LampsLock.m_MyKey), (TolvannSpellsAndLocks.Texts[Tv.Pop7_Lamps.NoFire], false, ""))
            .Step("close", CloseLamp);
        // 2, 3, 4 is the correct start of the order 2, 3, 4, 5, 1, 0, so the mistake comes only
        // with the fourth lamp.
        foreach (var lamp in new[] { 2, 3, 4 })
            script.Step("light lamp " + lamp, () => { LightLamp(lamp); CloseLamp(); });
        // The entered key is emptied at once, but the four lit lamps go out only after the fade,
        // so the two states are checked on either side of the wait.
        script
            .Step("light lamp 0, out of order", () => LightLamp(0))
            .Check("the taps cleared at once, the flames still lit", () => (LampsLock.m_MyKey, LampsLock.m_FireOn.Count(on => on)), ("", 4))
            .Wait("the flame's fade in and out", 2.2)
            .Check("every lamp out, the wick takes taps again", () => (LampsLock.m_FireOn.Any(on => on), SceneFlames.Max(), Touchable(LampsPop + "/" + TolvannSpellsAndLocks.Wick)), (false, 0f, true))
            .Step("close", CloseLamp);
        // Lamps closes each close-up except the one where the lock opens, so the sixth stays up
        // and the raised brick can be tapped there.
        Lamps(script)
            .Wait("the brick", 1.1)
            .Check("opened at the sixth: the flag, step 28, the fire starter used up, the raised brick in reach", () =>
                (SavedValue(MissionFile, TolvannStory.LampsLit), StepReached(Tv.Pop7_Lamps.SolvedStep), Data.m_BagData.Contains(TolvannStory.FireStarter), Touchable(LampsPop + "/" + TolvannStory.TakeLampPiece)),
                ("1", true, false, true))
            .Step("take the piece", () => { Tap(LampsPop + "/" + TolvannStory.TakeLampPiece); Play.Wait(1.2); })
            .Check("the piece in the bag", () => Data.m_BagData.Contains("Jigsaw1Part7"), true)
            .Run();
        // Restarting the host discards the running scene, so burning flames afterwards must come
        // from the saved state.
        RestartHost();
        Restart()
            .Check("after a restart every flame burns", () => SceneFlames.Min(), 1f)
            .Run();
    }
}

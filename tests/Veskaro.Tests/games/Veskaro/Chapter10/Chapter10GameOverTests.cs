/*
 * Brings the bomb to its game over in two ways, a wrong wire or an expired countdown, and checks
 * what Restart and Revive leave in memory and in the save. Each test prepares its save before
 * continuing from the title, passes its script through GameOver, which waits until the buttons can
 * be used, and then taps one of them. The nested Play calls read from the inside out: the
 * innermost adds its steps first.
 */
using Engine;
using K = Veskaro.VkKeys.Chapter10;
using L = GameContent.Chapter10Locks;
using M = Veskaro.MissionName;
using P = GameContent.Chapter10Scenes.Parts;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The bomb going off, by a wrong wire or the time running out, and the game over's restart and revive.</summary>
public sealed class Chapter10GameOverTests : Chapter10Leg
{
    /// <summary>
    /// Gives the texts rather than a count, so a failed check names the errors; the tests pass the
    /// method itself, which is then called when the check runs.
    /// </summary>
    private string[] Errors() => [.. Host.Log.OfKind(LogKind.Error).Select(l => l.Text)];

    /// <summary>
    /// Waits twice because the close-up opens before its buttons show, and a tap on Restart or
    /// Revive needs the buttons.
    /// </summary>
    private StepScript GameOver(StepScript script) => script
        .Until("the game over opens", () => GameOverShown, 10 * 60)
        .Until("its buttons show", () => Shows(BombOverPop + "/" + L.Buttons), 5 * 60);

    /// <summary>
    /// A restart gives up the progress of part 1: the closed door and the solved chequers must be
    /// gone, the bag empty and the countdown back at 480 seconds, which is 8:00. Here the bomb flag
    /// stays unset, unlike when the time runs out.
    /// </summary>
    [Fact]
    public void A_wrong_wire_explodes_the_bomb_and_a_restart_begins_part_1_again_with_nothing()
    {
        Seed("veskaro-chapter10");
        GameOver(PlayRing(PlayChequers(PlayRoom1Opening(Continue(TitleReady(), M.VkP10Room1))))
            .Step("the first wire, out of order", () => Use(K.Pliers, PopOf(K.Wires) + "/" + L.Wire(0)))
            .Until("the blast", () => Shows(In(M.VkP10Room1, P.Blast)), 5 * 60)
            .Check("every close-up closed, the bomb flag left unset", () => (PopShown(K.Wires), PopShown(K.Ring), Vsk.GameDataManager.IsBomb), (false, false, false)))
            .Check("the wrong wire is not kept cut", () => Done(L.WireCut(0)), false)
            .Step("Restart", () => Tap(BombOverPop + "/" + L.Buttons + "/" + L.Restart))
            .Until("room 1's opening again", () => ShowsScene(M.VkP10Room1) && Shows(In(M.VkP10Room1, P.Opening)) && !GameOverShown, 10 * 60)
            .Check("part 1 rolled back: no door shut, no record, an empty bag, 8:00", () => (Done(K.CloseDoor), Done(K.Chequers), Saved(Vsk.GameDataManager.SaveVk10P1).Contains(K.CloseDoor, StringComparison.Ordinal),
                Vsk.GameDataManager.m_BagData.Count, Saved(BagFile(0)).Contains("Vk_", StringComparison.Ordinal), BombTime, Hub("VSKNowMission")),
                (false, false, false, 0, false, "480", "80"))
            .Check("the paperclip back on the floor", () => Shows(In(M.VkP10Room1, P.Paperclip)) && App.Scripting.SceneQuery.IsVisible(SceneObject.Find(In(M.VkP10Room1, P.Paperclip))!), true)
            .Check("no error line", Errors, [])
            .Run();
    }

    [Fact]
    public void The_time_running_out_explodes_the_bomb_and_a_revive_keeps_everything_for_2_gold()
    {
        Seed("veskaro-chapter10");
        // Door and paperclip are written as already done, so that the revive has progress to keep.
        SetSaved(Vsk.GameDataManager.MissionFilePolice, K.CloseDoor, "1");
        SetSaved(Vsk.GameDataManager.MissionFilePolice, K.PaperclipTaken, "1");
        // Counted in seconds: 3 lets the bomb go off almost at once instead of after 480.
        SetSaved(Vsk.GameDataManager.MissionFilePolice, K.BombTime, "3");
        // Puts the paperclip into the first bag to match its taken flag; the encoding writes a
        // byte order mark.
        File.WriteAllText(Path.Combine(DataFolder, BagFile(0)), "{\"target\":[\"" + K.Paperclip + "\"]}", new System.Text.UTF8Encoding(true));
        // The revive costs 2 and leaves 18 gold. The countdown is already running again when it is
        // read, hence the range from 470 to 480 instead of exactly 480.
        GameOver(Continue(TitleReady(), M.VkP10Room1)
            .Check("the countdown runs on from the save", () => CountdownShows(M.VkP10Room1), true))
            .Check("the time ran out and the bomb flag is set", () => (BombTime, Vsk.GameDataManager.IsBomb), ("0", true))
            .Step("Revive", () => Tap(BombOverPop + "/" + L.Buttons + "/" + L.Revive))
            .Until("room 1 again, the close-up gone", () => ShowsScene(M.VkP10Room1) && !GameOverShown && CountdownShows(M.VkP10Room1), 10 * 60)
            .Check("2 gold paid, everything kept, 8:00 again", () => (Hub("Gold"), Done(K.CloseDoor), Done(K.PaperclipTaken), Vsk.GameDataManager.IsBomb, Shows(In(M.VkP10Room1, P.Opening))),
                ("18", true, true, false, false))
            .Check("the paperclip still in the bag", () => Bagged(K.Paperclip), true)
            .Check("the countdown restarted from 8:00", () => int.Parse(BombTime, System.Globalization.CultureInfo.InvariantCulture) is >= 470 and <= 480, true)
            .Check("no error line", Errors, [])
            .Run();
    }

    /// <summary>
    /// One gold is one short of the price, so the revive is refused: nothing is paid, and the bomb
    /// flag stays set, where a paid revive clears it.
    /// </summary>
    [Fact]
    public void A_revive_without_the_gold_opens_the_not_enough_box_and_keeps_the_game_over()
    {
        Seed("veskaro-chapter10");
        SetSaved(Vsk.GameDataManager.MissionFilePolice, K.CloseDoor, "1");
        SetSaved(Vsk.GameDataManager.MissionFilePolice, K.BombTime, "1");
        SetSaved("Setting", "Gold", "1");
        GameOver(Continue(TitleReady(), M.VkP10Room1))
            .Step("Revive", () => Tap(BombOverPop + "/" + L.Buttons + "/" + L.Revive))
            .Check("the not-enough box, the game over still up, the gold kept", () => (Shows(Box), GameOverShown, Hub("Gold"), Vsk.GameDataManager.IsBomb), (true, true, "1", true))
            .Run();
    }
}

/*
 * Checks the lamp lid's rules on a few chosen cells, then lets PlayLampBox solve it and looks for
 * the saved flag. Taps place the lamps, but the reset is called on the lock directly, and the
 * results are read from the cells' fields.
 */
using Engine;
using L = GameContent.Chapter8Locks;
using K = Veskaro.VkKeys.Chapter8;
using M = Veskaro.MissionName;

namespace Game.Tests.Games.Veskaro;

/// <summary>The wooden box's lamp lid in the dining room, played by taps.</summary>
public sealed class Chapter8LampBoxTests : Chapter8Leg
{
    private static string LampOf(int cell) => LidCell(cell) + "/Lamp";

    /// <summary>
    /// The text counts the lamps a number still wants, so it falls from 1 to 0 when its lamp is
    /// placed.
    /// </summary>
    private static string Number(int cell) => LampBox.m_cells[cell]!.m_blackCountText!.Content;

    [Fact]
    public void Lamps_refuse_a_met_number_turn_red_in_one_row_and_the_two_right_ones_give_jade_3()
    {
        Seed("veskaro-chapter8");
        SeedFile("Setting", ("VSKNowMission", "69"));
        SeedInside([]);
        // Cells 23 and 25 lie seven after 16 and 32, which fits rows of seven counted from 0.
        // Cells 21 to 27 then form one row, so the lamps on 21 and 23 see each other and turn red.
        var script = OpenLock(Continue(TitleReady(), M.VkP8DiningRoom), M.VkP8DiningRoom, GameContent.Chapter8Scenes.Parts.WoodenBox, L.LampBoxFlag)
            .Check("the numbers show, no lamp", () => (Number(16), Number(32), Shows(LampOf(23))), ("1", "0", false))
            .Step("a lamp beside the 0", () => Tap(LidCell(25)))
            .Check("refused", () => (TopLine, Shows(LampOf(25))), ("That number already has all its lamps.", false))
            .Step("a lamp beside the 1, and one more in its row", () =>
            {
                Tap(LidCell(23));
                Tap(LidCell(21));
            })
            .Check("the 1 is met, both lamps red", () => (Number(16), LampBox.m_cells[23]!.m_yellowRedLight, LampBox.m_cells[21]!.m_yellowRedLight, LampBox.m_isRedLight), ("0", 2, 2, true))
            .Step("the reset", () => LampBox.LockReset())
            .Check("no lamp, the 1 back, nothing lit", () => (Shows(LampOf(23)), Number(16), LampBox.m_cells[24]!.m_isYellowGrid), (false, "1", 0));
        // PlayLampBox starts from the dining room with the lid closed, as in the full chapter, so
        // the lid is closed here after the reset.
        PlayLampBox(script.Step("close the lid", () => Tap(PopOf(L.LampBoxFlag) + "/Btn_Close")).Wait("closed", 1))
            .Check("saved solved", () => Done(L.LampBoxFlag), true)
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }
}

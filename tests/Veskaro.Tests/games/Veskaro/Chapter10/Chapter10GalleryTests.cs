/*
 * Boots two chapter 10 locks straight from their gallery entries, without walking through the
 * rooms. The answers come from Chapter10Locks, whose Cell and Slot turn each entry into a part
 * name for TapAll, so a changed solution needs no change here. Each test then waits for the lock's
 * opened flag and ends by requiring an empty error log.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using L = GameContent.Chapter10Locks;

namespace Game.Tests.Games.Veskaro;

/// <summary>The bomb room's locks on their gallery entries: the machine wakes from its bar and the cover opens by its answer.</summary>
public sealed class Chapter10GalleryTests : LockGalleryTest
{
    /// <summary>
    /// Steps the host for the pause, in seconds, after each tap, the last included, so that the
    /// taps arrive one by one in the given order.
    /// </summary>
    private void TapAll(IEnumerable<string> parts, double pause)
    {
        foreach (var part in parts)
        {
            Tap(Part(part));
            Host.StepSeconds(pause);
        }
    }

    [Fact]
    public void The_chequers_machine_ignores_its_pegs_until_the_paperclip_then_opens_by_its_answer() =>
        BootEntry("Veskaro.VkP10ChineseChequersLock")
            .Step("a peg before the paperclip", () => Tap(Part(L.Cell(0))))
            .Check("not opened", () => Contract.m_LockOpend, false)
            .Step("the paperclip in", () => TapBar("Btn_Paperclip"))
            .Step("the answer", () => TapAll(L.ChequersSolution.Select(L.Cell), 0.2))
            .Until("it opens", () => Contract.m_LockOpend, 3 * 60)
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();

    [Fact]
    public void The_bomb_cover_opens_by_its_answer_and_shows_the_wires_order() =>
        BootEntry("Veskaro.VkP10BombLock")
            .Step("the answer", () => TapAll(L.RingSolution.Select(L.Slot), 0.3))
            .Until("it opens", () => Contract.m_LockOpend, 3 * 60)
            .Check("the order shows", () => Shows(Part(L.OrderLabel)), true)
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
}

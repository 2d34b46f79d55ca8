/*
 * Plays two locks of the bomb room through scripted taps and checks what the lock holds, what is
 * marked as done and what the player reads. Each test seeds the chapter, chains the inherited
 * play-through helpers until its lock is reached, then adds its own steps and ends with Run. The
 * lock properties query the game whenever a step or check reads them, so the lambdas see the state
 * of that moment.
 */
using Engine;
using K = Veskaro.VkKeys.Chapter10;
using L = GameContent.Chapter10Locks;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The bomb room's locks as a player meets them off the main road: the machine before its paperclip, the wires without the pliers and after a reopen.</summary>
public sealed class Chapter10LocksTests : Chapter10Leg
{
    private static Vsk.VkP10ChineseChequersLock Machine => LockOf9<Vsk.VkP10ChineseChequersLock>(K.Chequers);

    /// <summary>
    /// Queried again on each read, which the reopen test relies on: it asks for the lock both
    /// before the close and after it.
    /// </summary>
    private static Vsk.VkP10DefBombLock WireLock => LockOf9<Vsk.VkP10DefBombLock>(K.Wires);

    private static string Top => Vsk.UIRoot.Instance!.m_TopText!.Content;

    [Fact]
    public void The_machine_ignores_taps_until_the_paperclip_and_its_blank_screen_flickers_into_its_remark()
    {
        Seed("veskaro-chapter10");
        OpenLock(PlayRoom1Opening(Continue(TitleReady(), M.VkP10Room1)), M.VkP10Room1, GameContent.Chapter10Scenes.Parts.Machine, K.Chequers)
            .Step("tap a peg", () => Tap(PopOf(K.Chequers) + "/" + L.Cell(0)))
            .Check("the board is as it started", () => Machine.m_MyKey, L.ChequersStart)
            .Step("tap the blank screen", () => Tap(PopOf(K.Chequers) + "/" + L.Screen))
            .Check("it flickers behind the touch blocker", () => Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget, true)
            .Step("its remark", () => Hear(K.ScreenChat))
            .Check("the paperclip still unused", () => Done(K.PaperclipUsed), false)
            .Run();
    }

    [Fact]
    public void Wires_need_the_pliers_and_a_reopen_continues_the_order()
    {
        Seed("veskaro-chapter10");
        PlayRing(PlayChequers(PlayRoom1Opening(Continue(TitleReady(), M.VkP10Room1))))
            .Step("no item selected, a wire tapped", () =>
            {
                // The pattern fails on a null name, so the slot is tapped only when an item is
                // selected; that tap is what leaves the hands empty for the wire.
                if (Vsk.Window_Bag.GetWindow() is global::IBagSelection { SelectedItemName: { } selected }) Tap(Slot(selected));
                Tap(PopOf(K.Wires) + "/" + L.Wire(2));
            })
            .Check("the pliers' text, nothing cut or entered", () => (Top, WireLock.m_MyKey, Done(L.WireCut(2))), ("Bare hands won't cut these wires.", "", false))
            .Step("two right cuts", () =>
            {
                // Cutting wire 2 and then 0 makes the "20" expected after the reopen; wire 3 then
                // extends the order without finishing it.
                Cut(2);
                Cut(0);
            })
            .Step("close the wires", () => Tap(PopOf(K.Wires) + "/Btn_Close"))
            .Until("closed", () => !PopShown(K.Wires), 60)
            .Step("reopen them", () => Tap(PopOf(K.Ring) + "/" + L.WiresButton))
            .Until("open", () => PopShown(K.Wires), 60)
            .Wait("the close-up opens", 1)
            .Check("the order so far, rebuilt from the cut wires", () => WireLock.m_MyKey, "20")
            .Step("the third right cut", () => Cut(3))
            .Check("cut, no blast, the lock still open", () => (Done(L.WireCut(3)), PopShown(K.Wires), Done(K.Wires)), (true, true, false))
            .Run();
    }
}

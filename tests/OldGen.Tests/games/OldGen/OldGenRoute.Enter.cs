using App.CommandLine;
using Engine;

namespace Game.Tests.Games.OldGen;

/// <summary>The leg "Enter": from the boot into the room to continue in, from the game list or as the featured sub-game.</summary>
public abstract partial class OldGenRoute
{
    /// <summary>Boot, the Quellin title's Start, the list's cell, until the room <paramref name="room"/> shows; <paramref name="atList"/> runs as the list opens.</summary>
    protected StepScript Enter(OldGenCopy copy, int room = 1, Action? atList = null) => Entered(ReadyHub()
        .Step("Enter: wait for the Quellin title", () => WaitUntil(QuellinStart, 20))
        .Step("Enter: wait for the overlay", WaitForOverlay)
        .Step("Enter: tap Start", () => Tap(QuellinStart))
        .Step("Enter: at the list", () => atList?.Invoke())
        .Step("Enter: tap the " + copy + " cell", () => TapCell(copy)), copy, room);

    /// <summary>Back in the list: the cell again, into the room <paramref name="room"/>.</summary>
    protected StepScript EnterAgain(StepScript script, OldGenCopy copy, int room = 1) =>
        Entered(script.Step("Enter: tap the " + copy + " cell", () => TapCell(copy)), copy, room);

    /// <summary>The boot with the copy featured (in developer mode when <paramref name="dev"/>): its title over the hub, until it shows.</summary>
    protected StepScript Featured(OldGenCopy copy, bool dev = false) => ReadyHub(options: new AppOptions { Featured = copy.Cell, Dev = dev })
        .Step("Enter: wait for the " + copy + " title", () => WaitUntil(copy.Windows + "/Window_Start(Clone)/Btn_Start", 20));

    private StepScript Entered(StepScript script, OldGenCopy copy, int room) => script
        .Step("Enter: wait for room " + room, () => Play.WaitUntil(() => Current(copy) == room, copy + " room " + room, 15))
        .Step("Enter: wait for the overlay", WaitForOverlay);

    /// <summary>The room's Home (ZFQ7's on its canvas, asking first): back to the game list.</summary>
    protected StepScript Home(StepScript script, OldGenCopy copy, int room) => script
        .Step("Enter: talk through the opening of room " + room, () => TalkThrough(copy))
        .Step("Enter: tap Home in room " + room, () =>
        {
            if (copy != OldGenCopy.Zfq7)
            {
                Tap(copy.Room(room) + "/Btn_Home");
                return;
            }
            Tap(copy.Canvas + "/CommonPanel/Btn_Home");
            Tap(copy.Canvas + "/TopPanel/CW/YNGroup/Btn_Yes");
        })
        .Step("Enter: wait for the list", () => WaitUntil(Cell(copy), 5));
}

using Engine;
using GameContent;
using Ov = global::Ostrevik;
using B = global::Ostrevik.OsKeys.Brig;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The brig room's leg "Brig" and the player's steps it takes: a part offered to a chair slot, a stroke pressed through a grid's cells.</summary>
public abstract partial class OstrevikRoute
{
    public static string BrigSpot(string name) => Scene(Ov.MissionName.MissionBrigRoom) + "/" + name;

    protected static string ChairPart(string part) => Pop(BrigScene.ChairPop) + "/" + part;

    /// <summary>The refrigerator's grid, in its close-up.</summary>
    protected static string FridgeGrid => Pop(B.Refrigerator) + "/" + BrigLocks.GridName;

    protected static string GridCell(string grid, int cell) => grid + "/Dot" + cell;

    /// <summary>Presses on the grid's cell and moves over the drag threshold inside it, which starts the stroke there.</summary>
    protected void PressOn(string grid, int cell) => PressAt(Play.Ui.CenterOf(GridCell(grid, cell)), new Vector2(12, 0));

    /// <summary>Presses at <paramref name="point"/> and moves by <paramref name="nudge"/> (over the drag threshold): the drag starts where the nudge ends.</summary>
    protected void PressAt(Vector2 point, Vector2 nudge)
    {
        Play.Ui.Press(point);
        Play.Ui.MoveTo(point + nudge);
    }

    /// <summary>Moves the held finger to the cell's centre over <paramref name="frames"/> pointer events.</summary>
    protected void MoveOver(string grid, int cell, int frames = 3) => Play.Ui.MoveTo(Play.Ui.CenterOf(GridCell(grid, cell)), frames);

    /// <summary>One pressed stroke through the cells: pressed on the first, over the drag threshold inside it, then cell by cell, released.</summary>
    protected void Stroke(string grid, params int[] cells)
    {
        PressOn(grid, cells[0]);
        foreach (var cell in cells[1..]) MoveOver(grid, cell);
        Play.Ui.Release();
    }

    /// <summary>Selects the item (a second tap on a selected slot would put it down), or puts down any selection for none, and taps the chair's slot.</summary>
    protected void Offer(string? item, int slot)
    {
        var bag = Ov.Window_Bag.GetWindow();
        if (item == null)
        {
            if (bag is { m_SelectedItem: { } selected }) Tap(selected.Transform.Path + "/Trigger");
        }
        else if (bag == null || !bag.IsSelect(item)) SelectBagItem(item);
        Tap(ChairPart(BrigLocks.SlotName(slot)));
    }

    /// <summary>"Brig": from the picture keypad's door into the brig room: "10029", the chain chair, the switch, the refrigerator's path, the operating table and the exchange lock.</summary>
    protected StepScript PlayBrig(StepScript script)
    {
        var blood = B.BloodParts;
        return script
            .Step("Brig: wait for the brig room", () => Play.WaitUntil(() => Current == Ov.MissionName.MissionBrigRoom, "the brig room", 5))
            .Step("Brig: play out \"10029\"", () => PlayOut(B.EnterChat))
            .Step("Brig: wait for the cover", WaitForCovers)
            .Check("Brig: \"10029\" saved, the refrigerator and the tray hidden", () =>
                Done(Ov.OsKeys.Watched(B.EnterChat)) && !Picture(BrigSpot(BrigScene.Fridge)).RaycastTarget && !Picture(BrigSpot(BrigScene.Exchange)).RaycastTarget)
            .Step("Brig: open the chair", () => OpenCloseUpAt(BrigSpot(BrigScene.Chair), BrigScene.ChairPop))
            .Step("Brig: the soaked head on the head", () => Offer(blood[0], 0))
            .Check("Brig: the head sits, its flag saved", () => Done(B.BloodFlags[0]) && !Bagged(blood[0]))
            .Step("Brig: the soaked left hand on the right hand's slot", () => Offer(blood[1], 2))
            .Step("Brig: play out \"10174\"", () => PlayOut(B.OtherHandChat))
            .Check("Brig: nothing placed, the hand still in the bag", () => Bagged(blood[1]) && !Done(B.BloodFlags[2]) && !Done(B.BloodFlags[1]))
            .Step("Brig: the soaked left hand on its slot", () => Offer(blood[1], 1))
            .Check("Brig: placed, no remark", () => Done(B.BloodFlags[1]) && Chat == null ? null : Chat)
            .Step("Brig: the soaked right hand on its slot", () => Offer(blood[2], 2))
            .Check("Brig: the chains open at once and every tap is blocked", () => Done(B.Chain) && Covered(Pop(BrigScene.ChairPop) + "/Btn_Close"))
            .Wait("Brig: the chains shake for 3 s", 3.1)
            .Step("Brig: play out \"10118\"", () => PlayOut(B.OpenChat))
            .Wait("Brig: the chair chain slides for 1 s", 1.05)
            .Check("Brig: the chair chain slid down, the switch takes taps", () =>
                Picture(ChairPart(BrigLocks.ChairChain)).Transform.LocalPosition.y == Ov.BrigRoomChainPanel.SlideY && !Covered(ChairPart(B.Switch))
                    ? null : Picture(ChairPart(BrigLocks.ChairChain)).Transform.LocalPosition.y.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Step("Brig: tap the switch", () => Tap(ChairPart(B.Switch)))
            .Step("Brig: close the chair", () => CloseCloseUp(BrigScene.ChairPop))
            .Check("Brig: the refrigerator shows", () => Done(B.Switch) && Picture(BrigSpot(BrigScene.Fridge)).RaycastTarget && Picture(BrigSpot(BrigScene.Fridge)).Color.a > 0f)
            .Step("Brig: open the refrigerator", () => OpenCloseUpAt(BrigSpot(BrigScene.Fridge), B.Refrigerator))
            .Step("Brig: draw 1-4-7-4-5", () => Stroke(FridgeGrid, 1, 4, 7, 4, 5))
            .Check("Brig: four steps open nothing", () => !Done(B.Refrigerator))
            .Step("Brig: draw 1-4-7-4-5-8", () => Stroke(FridgeGrid, 1, 4, 7, 4, 5, 8))
            .Step("Brig: play out \"10200\", \"10201\" and \"10202\"", () =>
            {
                foreach (var chat in Ov.BrigRoomRefrigeratorLock.OpenChats) PlayOut(chat);
            })
            .Check("Brig: open, the key strings in the bag", () => Done(B.Refrigerator) && Bagged(B.Keystrings))
            .Step("Brig: wait until the refrigerator closes", () => Play.WaitUntil(() => !Shows(Pop(B.Refrigerator)), "the refrigerator closes", 3))
            .Step("Brig: open the operating table", () => OpenCloseUpAt(BrigSpot(BrigScene.Table), BrigScene.TablePop))
            .Step("Brig: tap its slot with the turntable", () =>
            {
                SelectBagItem(B.Turntable);
                Tap(Pop(BrigScene.TablePop) + "/" + BrigScene.InputBar);
            })
            .Check("Brig: the turntable is in, the bar not taken", () => Done(B.UseTurntable) && !Bagged(B.Turntable) && !Done(B.GetBar))
            .Step("Brig: close the table", () => CloseCloseUp(BrigScene.TablePop))
            .Step("Brig: open the exchange lock", () => OpenCloseUpAt(BrigSpot(BrigScene.Exchange), B.ExchangeLock))
            .Step("Brig: swap 1-2, 2-4, 3-4", () =>
            {
                foreach (var (a, b) in new[] { (0, 1), (1, 3), (2, 3) })
                {
                    Tap(Pop(B.ExchangeLock) + "/" + BrigLocks.PieceName(a));
                    Tap(Pop(B.ExchangeLock) + "/" + BrigLocks.PieceName(b));
                }
            })
            .Check("Brig: both rows show the key, not solved before the bar is up", () =>
                !Done(B.ExchangeLock) && Picture(Pop(B.ExchangeLock) + "/" + BrigLocks.FullName(3)).Sprite == Picture(Pop(B.ExchangeLock) + "/" + BrigLocks.PieceName(3)).Sprite)
            .Wait("Brig: the bar slides up", 1.1)
            .Check("Brig: solved, the note in the bag", () => Done(B.ExchangeLock) && Bagged(B.PasswordNote))
            .Check("Brig: \"MissionInlet\" holds the slots, the chains, the switch, the locks and the table", () =>
                Missing(MissionFile, [.. B.BloodFlags, B.Chain, Ov.OsKeys.Watched(B.OpenChat), B.Switch, B.Refrigerator, B.UseTurntable, B.ExchangeLock]))
            .Check("Brig: \"MissionInletBag\" holds the key strings, not the parts", () =>
                BagFile.Contains(B.Keystrings, StringComparison.Ordinal) && !blood.Any(p => BagFile.Contains(p, StringComparison.Ordinal)) ? null : BagFile);
    }
}

using Engine;
using KWPT;

namespace GameContent;

/// <summary>
/// Room 8, <c>Mission8</c> in "kwpt_prefabs": the tip dial of four symbols A to D slides its lid
/// off a clue; the coffin opens once its two locks are solved, on the statue; the wand set in the
/// door opens it. The coffin's locks are four sliders and nine cells, both read off its lid; the
/// stick table's pieces are dragged until red and blue change places, which opens it on the
/// painting and gives a weight; the scales show each weight's side and give the tip dial's code.
/// </summary>
public static class KwptRoom8
{
    public const string PopCoffin = "PopCoffin", PopTipLock = "PopTipLock", PopMusic = "PopMusic", PopSudoku = "PopSudoku", PopStickTable = "PopStickTable", PopScales = "PopScales";

    public static readonly string[] Symbols = ["A", "B", "C", "D"];

    public static void Build(PackageSource package, Sprite[] hints)
    {
        var kit = KwptRoomKit.Room(package, MissionName.Mission8, out var root, out Mission8 room);
        room.m_TipSprites = hints;

        var coffinPop = kit.Pop<Pop8_Coffin>(PopCoffin, "A coffin", out var coffin);
        var lid = kit.Picture("Lid", "The lid, held by two locks", 0, -20, 360, 200);
        // Open, the coffin shows its statue: a tap on it takes the statue, and the open coffin goes.
        var open = kit.Picture("Inside", "The coffin, open: a small statue inside", 0, -20, 360, 200, shown: false).OnClick(Calls.To(coffin, nameof(Pop8_Coffin.Btn_GetStatue)));
        var music = kit.Picture("MusicLock", "A lock of notes", -200, 100, 100, 60);
        var sudoku = kit.Picture("SudokuLock", "A lock of numbers", 200, 100, 100, 60);
        music.Get<Image>().RaycastTarget = sudoku.Get<Image>().RaycastTarget = true;
        var locks = KwptLocks.CoffinLocks(kit, coffin, music.Get<Image>(), sudoku.Get<Image>(), out var notes, out var cells);
        music.OnClick(Calls.To(notes, nameof(PopBase.Open)));
        sudoku.OnClick(Calls.To(cells, nameof(PopBase.Open)));
        var lidNotes = kit.Picture(KwptRoute.MusicClue, "Carved on the lid, notes: " + KwptRoute.Answer(MissionName.Mission8, KwptRoute.MusicClue), -160, -160, 300, 36);
        var lidNumbers = kit.Picture(KwptRoute.SudokuClue, "Numbers: " + KwptRoute.Answer(MissionName.Mission8, KwptRoute.SudokuClue), 160, -160, 300, 36);
        coffinPop.Add([lid, open, music, sudoku, lidNotes, lidNumbers, .. locks]);
        (coffin.m_Triggers, coffin.m_CloseImage, coffin.m_OpenImage, coffin.m_StatueImage, coffin.m_StatueSprite, coffin.m_Mission) =
            ([music.Get<Image>(), sudoku.Get<Image>()], lid.Get<Image>(), open.Get<Image>(), open.Get<Image>(), kit.Item(Pop8_Coffin.Statue, "A small statue"), room);

        var tipPop = kit.Pop<Pop8_TipLock>(PopTipLock, "A lid with four symbols", out var tip);
        var clue = kit.HiddenSpot("Tip", "A clue under the lid", 0, -110, 200, 70, Calls.To(tip, nameof(Pop8_TipLock.Btn_GetTip)));
        var cover = kit.Picture("Cover", "A sliding lid", 0, -110, 220, 80);
        tipPop.Add(clue, cover);
        kit.Wheels(tipPop, tip, nameof(SPMBase.Btn_ItemClick), tip.m_Dial, KwptRoute.Answer(MissionName.Mission8, KwptRoute.TipLock), Symbols, 40);
        (tip.m_TipImage, tip.m_TipSprite, tip.m_TipBigSprite, tip.m_CloseTrans, tip.m_Mission) =
            (clue.Get<Image>(), kit.Item(Pop8_TipLock.Tip, "A clue"), kit.Item("TipBig", "A clue"), cover.Transform, room);

        var wand = kit.PickUp("Wand", "A wand", "Wand", -480, -160, 100, 40, room, shown: true);
        wand.Get<GetItem>().m_operName = Pop8_Coffin.WandTaken;
        var weight = kit.PickUp("Weight0", "A weight", "Weight0", -360, -160, 50, 50, room, shown: true);
        weight.Get<GetItem>().m_operName = "weight0";
        var stickPop = KwptLocks.StickTable(kit, room, out var stickTable);
        var scalesPop = KwptLocks.Scales(kit, room);
        var sticks = kit.Spot(KwptRoute.StickTable, "A table of sticks", -430, 60, 160, 90, Calls.To(stickTable, nameof(PopBase.Open)));
        var sticksOpen = kit.Picture("StickTableOpen", "The table of sticks, open", -430, 60, 160, 90, shown: false);
        room.m_StickTableOpenImage = sticksOpen.Get<Image>();
        var scales = kit.Spot(KwptRoute.Scales, "Scales, heaviest first: " + KwptRoute.Answer(MissionName.Mission8, KwptRoute.Scales), -230, 60, 130, 110,
            Calls.To(scalesPop.Get<PopBase>(), nameof(PopBase.Open)));
        var coffinSpot = kit.Spot("Coffin", "A coffin", -150, -120, 200, 90, Calls.To(coffin, nameof(PopBase.Open)));
        var coffinOpen = kit.Picture("CoffinOpen", "The coffin, open", -150, -120, 200, 90, shown: false);
        var tipSpot = kit.Spot(KwptRoute.TipLock, "A box of four symbols", 100, 60, 110, 90, Calls.To(tip, nameof(PopBase.Open)));
        var tipOpen = kit.Picture("TipLockOpen", "The box, open", 100, 60, 110, 90, shown: false);
        var slot = kit.Spot("WandSlot", "Wand slot", 230, -100, 90, 60, Calls.To(room, nameof(Mission8.Btn_SetWand)));
        var wandIn = kit.Picture("WandIn", "The wand in its slot", 230, -100, 90, 60, shown: false);
        var door = kit.HiddenSpot(RoomRoute.DoorSpot, "The door, open", 360, 50, 130, 210, Calls.To(room, nameof(Mission8.Btn_DoorClick)));
        var shut = kit.Picture("DoorShut", "A shut door", 360, 50, 130, 210);
        (room.m_WandTrigger, room.m_WandImage, room.m_DoorOpenImage, room.m_CoffinOpenImage, room.m_TipLockOpenImage) =
            (slot.Get<Image>(), wandIn.Get<Image>(), door.Get<Image>(), coffinOpen.Get<Image>(), tipOpen.Get<Image>());

        root.Add(wand, weight, sticks, sticksOpen, scales, coffinSpot, coffinOpen, tipSpot, tipOpen, slot, wandIn, shut, door, coffinPop, tipPop, stickPop, scalesPop);
        package.Template(nameof(MissionName.Mission8), root);
    }
}

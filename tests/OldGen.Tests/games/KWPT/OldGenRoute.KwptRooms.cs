/*
 * Builds the scripted play of ten rooms as a chain: a leg takes a StepScript, appends its room's
 * named steps and checks, and returns it, so legs can be joined in room order and started with
 * Run. Within a step, the small helpers turn a route answer into taps and drags on scene paths.
 * Legs 1 to 9 end in KwptDoor, which adds the walk into the next room and the check of the saved
 * room number. The legs share the game's bag and flags, so an item left over from one room is
 * there in the next, and some checks compare the whole bag.
 */
using Engine;
using GameContent;
using KWPT;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// The KWPT legs "Room1" to "Room10": each room played by taps and drags from its opening to its
/// door, the answers read from the route table, waiting where the game fades or flies.
/// </summary>
public abstract partial class OldGenRoute
{
    /// <summary>
    /// The path is relative to the room's root object, so a close-up's parts are reached as
    /// "PopDoor/DoorLock".
    /// </summary>
    protected static string KwptIn(int room, string path) => OldGenCopy.Kwpt.Room(room) + "/" + path;

    /// <summary>
    /// A slot is found by the item's own name, so the argument must be spelled exactly as the game
    /// spells it, "Mirrow" included.
    /// </summary>
    protected static string KwptSlot(string item) => OldGenCopy.Kwpt.Windows + "/Window_Bag(Clone)/Column/View/Content/" + item + "/Bg";

    /// <summary>
    /// Two back buttons: the legs leave the Pop close-ups with OtherClose and the full Panel views
    /// with PanelClose. Tapping the wrong one leaves the view open over the room.
    /// </summary>
    protected static readonly string KwptCloseUp = OldGenCopy.Kwpt.Canvas + "/CommonPanel/OtherClose", KwptPanelBack = OldGenCopy.Kwpt.Canvas + "/CommonPanel/PanelClose";

    /// <summary>
    /// Asks the game's own record of done actions, so a check on it shows that the puzzle
    /// registered, not just that the picture changed.
    /// </summary>
    protected static bool KwptFlag(string flag) => GameDataManager.GetOpreationData(flag);

    /// <summary>Taps <paramref name="path"/> <paramref name="times"/> times, each after <paramref name="gap"/> seconds (a moving cell settles first).</summary>
    protected void TapTimes(string path, int times, double gap = 0)
    {
        // With times 0 nothing is tapped and nothing is waited for, which is how a cell already at
        // its answer is passed over.
        for (int i = 0; i < times; i++)
        {
            Tap(path);
            // The wait follows the tap, the last one too, so whatever is tapped next finds the
            // cell at rest.
            if (gap > 0) Play.Wait(gap);
        }
    }

    /// <summary>Taps each cell of a cycling lock (cells named <paramref name="cell"/> + 1, 2, ...) from its start to the route's answer.</summary>
    protected void TapCycle(int room, string cell, CycleRow row, string answer)
    {
        // One tap count for each cell, in cell order: counts of 2, 0, 1 tap cell 1 twice, leave
        // cell 2 alone and tap cell 3 once.
        var taps = KwptRoute.Taps(row, answer);
        // Cell names count from 1 and the array from 0. The gap is the lock's own move time plus a
        // small margin, so it follows if MoveSeconds changes.
        for (int i = 0; i < taps.Length; i++) TapTimes(KwptIn(room, cell + (i + 1)), taps[i], CycleLock.MoveSeconds + 0.05);
    }

    /// <summary>Selects <paramref name="item"/> in the bag and taps <paramref name="path"/> with it.</summary>
    protected void UseOn(string item, string path)
    {
        // The slot tap selects the item and the second tap applies it, so the item must already be
        // in the bag and the target's close-up already open.
        Tap(KwptSlot(item));
        Tap(path);
    }

    /// <summary>Taps a pick-up and waits for its flight.</summary>
    protected void Take(string path)
    {
        // The item's slot can be tapped only once the item has landed in the bag, so callers may
        // use it directly after this returns.
        Tap(path);
        Play.Wait(1.2);
    }

    /// <summary>Through the room's door (unless the leg went out another way) into the next, which is saved as the one to continue in.</summary>
    private StepScript KwptDoor(StepScript script, int room, bool skipDoor = false) => (skipDoor ? script : script
        .Step($"Room{room}: the door", () => Play.WaitUntil(() => !Covered(OldGenCopy.Kwpt.Door(room)), "the door tappable", 5))
        .Step($"Room{room}: through it", () => Tap(OldGenCopy.Kwpt.Door(room)))
        .Step($"Room{room}: wait for room {room + 1}", () => Play.WaitUntil(() => Current(OldGenCopy.Kwpt) == room + 1, "room " + (room + 1), 8)))
        .Check($"Room{room}: \"KWPTNowMission\" {room} at the door", () => SavedValue("Setting", OldGenCopy.Kwpt.NowMissionKey), room.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// The answer's form depends on the spot: a digit for each wheel, a run of one-character key
    /// names, a row of 0 and 1, or star numbers parted by commas. The caller must read it in the
    /// form that spot uses.
    /// </summary>
    private static string Code(MissionName room, string spot) => KwptRoute.Answer(room, spot);

    /// <summary>
    /// In the full walkthrough the opening has already been talked through before the hint was
    /// bought, so the first step must also pass when that chat is over. The steps written here come
    /// before the door steps that KwptDoor adds, since they are chained onto its argument.
    /// </summary>
    protected StepScript KwptLeg1(StepScript script) => KwptDoor(script
        .Step("Room1: talk through the opening", () => TalkThrough(OldGenCopy.Kwpt))
        .Step("Room1: the bedside dial at the wall picture's code", () =>
        {
            // Opens the dial's close-up, without which the wheels below cannot be tapped.
            Tap(KwptIn(1, "BedStand"));
            string code = Code(MissionName.Mission1, KwptRoute.BedStand);
            // The character minus '0' is the number of taps, so a 3 taps its wheel three times.
            // This reaches the digit because the wheel is taken to start at 0 and to go up by one
            // a tap.
            for (int w = 0; w < code.Length; w++) TapTimes(KwptIn(1, "PopBedStand/Wheel" + (w + 1)), code[w] - '0');
            Play.Wait(1.6);
        })
        .Step("Room1: the key opens the wardrobe on the magnifier", () =>
        {
            // The key shows in the room once the dial is solved, which the wait at the end of the
            // step before allows for.
            Take(KwptIn(1, "Key"));
            Play.Wait(0.3);
            // UseOn does not fit here, because the wardrobe has to be opened between choosing the
            // key and using it. The key must stay selected while the close-up opens.
            Tap(KwptSlot("Key"));
            Tap(KwptIn(1, "Wardrobe"));
            Tap(KwptIn(1, "PopWardrobe/Lock"));
            Play.Wait(1.1);
            Take(KwptIn(1, "MagnifierShelf/Magnifier"));
        })
        .Step("Room1: the magnifier on its stand; the joystick walked to the code under the lens", () =>
        {
            Tap(KwptIn(1, "Table"));
            UseOn("Magnifier", KwptIn(1, "PanelTable/MagnifierStand"));
            Play.Wait(1.1);
            // The lens is dragged over the code as a player would to read it; the digits used
            // below come from the route table, not from the screen.
            Play.Drag(KwptIn(1, "PanelTable/Plate/Lens"), KwptIn(1, "PanelTable/Plate/Code"), 0.5);
            Tap(KwptIn(1, "PanelTable/JoystickBox"));
            // Each character names the grid cell to go to next, so 25 drags the knob to Cell2 and
            // then to Cell5. The order is the path, and the pause lets the knob settle before it
            // is grabbed again.
            foreach (char cell in Code(MissionName.Mission1, KwptRoute.Joystick))
            {
                Play.Drag(KwptIn(1, "PanelTable/PopRocker/Grid/Knob"), KwptIn(1, "PanelTable/PopRocker/Grid/Cell" + cell), 0.3);
                Play.Wait(0.4);
            }
            Play.Wait(1.1);
            // The door key is part of the table's panel, so it is taken before the back button
            // leaves that panel.
            Take(KwptIn(1, "PanelTable/DoorKey"));
            Tap(KwptPanelBack);
            Play.Wait(0.3);
        })
        .Step("Room1: the key in the door", () =>
        {
            // While locked, the door opens its close-up instead of the next room. KwptDoor taps
            // the same door again after the key is used, and that tap leads on.
            Tap(OldGenCopy.Kwpt.Door(1));
            UseOn("DoorKey", KwptIn(1, "PopDoor/DoorLock"));
        })
        .Check("Room1: 1_1005", () => KwptFlag(Pop1_Door.Unlocked), true), 1);

    /// <summary>
    /// This room is left through the exit's close-up, so the leg waits for room 3 itself and passes
    /// skipDoor; KwptDoor then adds just the check of the saved room.
    /// </summary>
    protected StepScript KwptLeg2(StepScript script) => KwptDoor(script
        .Step("Room2: talk through the three chats", () => TalkThrough(OldGenCopy.Kwpt))
        .Step("Room2: the knife cuts the sofa; its key", () =>
        {
            // The items form a chain, so the steps cannot be swapped: the knife frees the sofa
            // key, the key opens the cupboard on the card and torch, the card goes with the
            // keypad, the torch clears the thorns, and the box behind gives the pliers for the
            // wire.
            Take(KwptIn(2, "Knife"));
            Tap(KwptIn(2, "Sofa"));
            UseOn("Knife", KwptIn(2, "PanelSofa/Cushion"));
            Play.Wait(1.1);
            Take(KwptIn(2, "PanelSofa/SofaKey"));
            Tap(KwptPanelBack);
            Play.Wait(0.3);
        })
        .Step("Room2: the cupboard's card and torch", () =>
        {
            Tap(KwptIn(2, "CupBoard"));
            UseOn("SofaKey", KwptIn(2, "PopCupBoard/Keyhole"));
            // Longer than the usual pause, since the torch and card can be taken only when the
            // cupboard stands open.
            Play.Wait(2.2);
            Take(KwptIn(2, "PopCupBoard/Torch"));
            Take(KwptIn(2, "PopCupBoard/Card"));
            Tap(KwptCloseUp);
        })
        .Step("Room2: the card and the code at the keypad", () =>
        {
            Tap(KwptIn(2, "CabLock"));
            UseOn("Card", KwptIn(2, "PopCabLock/CardSlot"));
            // Taps one key for each character in order; a digit that comes twice is tapped twice.
            foreach (char d in Code(MissionName.Mission2, KwptRoute.CabLock)) Tap(KwptIn(2, "PopCabLock/Key" + d));
            Play.Wait(1.2);
        })
        .Step("Room2: the torch burns the thorns; the violets of the note", () =>
        {
            // The violets lie two levels down: the cabinet opens PanelCab, and Violets opens
            // PopCab inside it.
            Tap(KwptIn(2, "Cabinet"));
            Tap(KwptIn(2, "PanelCab/Violets"));
            UseOn("Torch", KwptIn(2, "PanelCab/PopCab/Thorns"));
            string code = Code(MissionName.Mission2, KwptRoute.Violets);
            // The answer is a mask with one character for each violet, not a sequence: 0101 would
            // tap Violet2 and Violet4 and leave the others.
            for (int i = 0; i < code.Length; i++)
                if (code[i] == '1') Tap(KwptIn(2, "PanelCab/PopCab/Violet" + (i + 1)));
            Play.Wait(1.1);
        })
        .Step("Room2: the box's pliers", () =>
        {
            Tap(KwptIn(2, "PanelCab/BoxClosed"));
            Play.Wait(1.1);
            Take(KwptIn(2, "PanelCab/Pliers"));
            Tap(KwptPanelBack);
            Play.Wait(0.3);
        })
        .Step("Room2: green in the safe", () =>
        {
            Tap(KwptIn(2, "SafeBox"));
            Tap(KwptIn(2, "PopSafeBox/SafeDoor"));
            Play.Wait(1.1);
            Tap(KwptIn(2, "PopSafeBox/Green"));
            // Choosing green starts a chat, which has to be finished before the back button is
            // tapped.
            TalkThrough(OldGenCopy.Kwpt);
            Tap(KwptCloseUp);
        })
        .Step("Room2: the pliers cut the wire; out", () =>
        {
            // The door opens PopExit here, and Out leads on only after the wire is cut.
            Tap(OldGenCopy.Kwpt.Door(2));
            UseOn("Pliers", KwptIn(2, "PopExit/Wire"));
            Play.Wait(1.1);
            Tap(KwptIn(2, "PopExit/Out"));
        })
        .Step("Room2: wait for room 3", () => Play.WaitUntil(() => Current(OldGenCopy.Kwpt) == 3, "room 3", 8)), 2, skipDoor: true);

    protected StepScript KwptLeg3(StepScript script) => KwptDoor(script
        .Step("Room3: talk through the opening", () => TalkThrough(OldGenCopy.Kwpt))
        .Step("Room3: the six stones, three at a time, laid as the carvings count", () =>
        {
            // One digit for each pillar, saying how many stones it takes. Counts of 3, 1, 2 would
            // make the order 0, 0, 0, 1, 2, 2: stones 1 to 3 on pillar 1, stone 4 on pillar 2,
            // stones 5 and 6 on pillar 3. The digits must add up to six, since the loop below
            // reads order[0] to order[5].
            string counts = Code(MissionName.Mission3, KwptRoute.StoneDisc);
            // The pillar of each stone in turn: the first pillar's stones, then the second's, and so on.
            int[] order = [.. Enumerable.Range(0, counts.Length).SelectMany(p => Enumerable.Repeat(p, counts[p] - '0'))];
            // Batch 0 handles stones 1 to 3 and batch 1 stones 4 to 6; the same 3 * batch offset
            // picks both the stones to take and their entries in order.
            for (int batch = 0; batch < 2; batch++)
            {
                for (int n = 1; n <= 3; n++) Take(KwptIn(3, KwptRoute.StoneSpot + (3 * batch + n)));
                Tap(KwptIn(3, KwptRoute.PillarSpot));
                // The stones share one item name, so it does not matter which of them is laid; the
                // pillar alone is chosen by order. The + 1 turns the index from 0 into the
                // pillar's number.
                for (int i = 3 * batch; i < 3 * batch + 3; i++) UseOn(Panel3_StoneDisc.Stone, KwptIn(3, KwptRoom3.PanelStones + "/" + KwptRoute.PillarSpot + (order[i] + 1)));
                // Only the first batch goes back to the room, for three more stones. After the
                // second the panel stays open, because the chat and the disc that follow are in
                // it.
                if (batch == 0) Tap(KwptPanelBack);
                Play.Wait(0.3);
            }
            TalkThrough(OldGenCopy.Kwpt);
        })
        .Check("Room3: 3006", () => KwptFlag(Panel3_StoneDisc.Freed), true)
        .Step("Room3: the disc dragged half a turn into its window", () =>
        {
            // The disc is dragged in several moves rather than one jump, and the panel is still
            // open from the stones.
            Push(KwptIn(3, KwptRoom3.PanelStones + "/" + KwptRoute.DiscSpot), new Vector2(30, 0), new Vector2(75, 0), new Vector2(75, 0));
            Play.Wait(0.5);
            TalkThrough(OldGenCopy.Kwpt);
            Play.Wait(1.1);
        })
        .Step("Room3: the wood", () => Take(KwptIn(3, "Wood")))
        .Check("Room3: 3007, \"M3Wood\" 1", () => (KwptFlag(Panel3_StoneDisc.Turned), SavedValue("engine-settings.json", Mission3.WoodKey)), (true, "1")), 3);

    /// <summary>
    /// Like room 2, this room is left from inside a close-up, so the leg waits for room 5 itself
    /// and skips the common door steps.
    /// </summary>
    protected StepScript KwptLeg4(StepScript script) => KwptDoor(script
        .Step("Room4: talk through the opening", () => TalkThrough(OldGenCopy.Kwpt))
        .Step("Room4: the piece in the pillar; its wheels to the code beside them; the knife", () =>
        {
            Tap(KwptIn(4, "Pillar"));
            // No step of this leg picks the piece up, so the bag must already hold it when the
            // room is entered.
            UseOn(Pop4_Pillar.PillarPiece, KwptIn(4, "PopPillar/PieceSocket"));
            TapCycle(4, "PopPillar/Wheel", CycleLock.Pillar, Code(MissionName.Mission4, KwptRoute.PillarCode));
            Play.Wait(1.1);
            // The check after this step wants the bag to hold the knife and nothing else, so it
            // also proves that the piece was used up.
            Take(KwptIn(4, "PopPillar/Knife"));
        })
        .Check("Room4: 4002, 4003; the knife", () => (KwptFlag(Pop4_Pillar.PieceSet), KwptFlag(Pop4_Pillar.KnifeTaken), KwptItems), (true, true, "Knife"))
        .Step("Room4: the knife cuts the grass; the box's dial at its code", () =>
        {
            Tap(KwptIn(4, "Grass"));
            UseOn("Knife", KwptIn(4, "PopGrass/GrassTuft"));
            Play.Wait(1.1);
            Tap(KwptCloseUp);
            Tap(KwptIn(4, "SkeletonBox"));
            Tap(KwptIn(4, "PopSkeleton/BoxLid"));
            // Read like room 1's dial: the digit is the number of taps on its wheel, so a 0 leaves
            // the wheel alone.
            string code = Code(MissionName.Mission4, KwptRoute.BoxDial);
            for (int w = 0; w < code.Length; w++) TapTimes(KwptIn(4, "PopSkeleton/PopBoxDial/Wheel" + (w + 1)), code[w] - '0');
            Play.Wait(1.2);
            Take(KwptIn(4, "PopSkeleton/Matches1"));
        })
        .Step("Room4: the pool's matches; joined; the dark corner's key", () =>
        {
            // Until the pool is drained the door opens just the pool's close-up, where the second
            // half of the matches lies.
            Tap(OldGenCopy.Kwpt.Door(4));
            Take(KwptIn(4, "PopPool/PoolMatches"));
            Tap(KwptCloseUp);
            // Tapping one half and then the other joins them. The wait lets the joined item take
            // its slot, as the next line selects it under its new name.
            Tap(KwptSlot(Pop4_SkeletonBox.Matches1));
            Tap(KwptSlot(Pop4_Pool.Matches2));
            Play.Wait(1.2);
            UseOn(Window_Bag.Matches, KwptIn(4, "DarkCorner"));
            Play.Wait(1.1);
            // The object in the room is PoolKey, but the bag knows the item as Key, the name the
            // next step uses.
            Take(KwptIn(4, "PoolKey"));
        })
        .Step("Room4: the key in the pool's door; down the drained pool", () =>
        {
            Tap(KwptIn(4, "PoolDoor"));
            UseOn("Key", KwptIn(4, "PopPoolDoor/Lock"));
            TalkThrough(OldGenCopy.Kwpt);
            Tap(KwptCloseUp);
            // The same door as before, opened again now that the pool is empty: Drained is the way
            // out.
            Tap(OldGenCopy.Kwpt.Door(4));
            Tap(KwptIn(4, "PopPool/Drained"));
        })
        .Step("Room4: wait for room 5", () => Play.WaitUntil(() => Current(OldGenCopy.Kwpt) == 5, "room 5", 8)), 4, skipDoor: true);

    /// <summary>Room 5 up to its lance, where the walk restarts the program.</summary>
    protected StepScript KwptLeg5Lance(StepScript script) => script
        .Step("Room5: talk through the opening", () => TalkThrough(OldGenCopy.Kwpt))
        .Step("Room5: the lance", () => Take(KwptIn(5, "Lance")))
        .Check("Room5: the lance in the bag", () => KwptItems, "InterPhone,Lance");

    /// <summary>
    /// The lance is taken here although KwptLeg5Lance took it before: the restart starts the room
    /// from its template, which puts the lance back in its place and leaves just the InterPhone in
    /// the bag.
    /// </summary>
    protected StepScript KwptLeg5(StepScript script) => KwptDoor(script
        .Step("Room5: talk through the opening", () => TalkThrough(OldGenCopy.Kwpt))
        .Step("Room5: the lance clears the side room's rubble; its star", () =>
        {
            Take(KwptIn(5, "Lance"));
            Tap(KwptIn(5, "StartRoom"));
            UseOn(Panel5_StartRoom.Lance, KwptIn(5, "PanelStartRoom/Rubble"));
            Play.Wait(1.1);
            Take(KwptIn(5, "PanelStartRoom/Star"));
            Tap(KwptPanelBack);
            Play.Wait(0.3);
            Tap(KwptIn(5, "Wand"));
            // The star comes from the side room behind the rubble, so this can follow only after
            // the lance has cleared it.
            UseOn(Panel5_StartRoom.Star, KwptIn(5, KwptRoom5.PopWand));
            Tap(KwptCloseUp);
        })
        .Step("Room5: the star table's areas held; the four stars they share lit; the mirror", () =>
        {
            Tap(KwptIn(5, KwptRoute.StarTable));
            // The areas are held, not tapped, as a player would to see which stars each covers;
            // the stars to light still come from the route table.
            for (int a = 1; a <= 3; a++) Hold(KwptIn(5, KwptRoom5.PopStarTable + "/Area" + a), 0.3);
            // Star numbers are parted by commas, so one may have two digits: 3,12 taps star 3 and
            // star 12, where reading by character would tap 3, 1 and 2.
            foreach (var star in Code(MissionName.Mission5, KwptRoute.StarTable).Split(',')) Tap(KwptIn(5, KwptRoom5.PopStarTable + "/" + KwptRoute.StarSpot + star));
            Play.Wait(1.1);
            Take(KwptIn(5, KwptRoom5.PopStarTable + "/" + KwptRoute.TableMirror));
            Tap(KwptCloseUp);
        })
        .Check("Room5: 5003; the mirror", () => (KwptFlag(Pop5_StarTable.MirrorTaken), KwptItems), (true, "InterPhone,Mirrow"))
        .Step("Room5: the mirror on its stand lights the door; the pointer turned as carved", () =>
        {
            Tap(KwptIn(5, "Mirrow"));
            // The mirror must stand in its place before the door is tried, because it lights the
            // door whose pointer is turned next.
            UseOn(Pop5_Mirrow.Mirrow, KwptIn(5, KwptRoom5.PopMirrow + "/Stand"));
            TalkThrough(OldGenCopy.Kwpt);
            Tap(KwptCloseUp);
            Play.Wait(1.1);
            Tap(OldGenCopy.Kwpt.Door(5));
            // A value of 1 turns right and any other turns left, so 1, -1, 1 is right, left,
            // right. The turns are tapped in the order given.
            foreach (var turn in Pointer(Code(MissionName.Mission5, KwptRoute.PointerDoor)))
                Tap(KwptIn(5, KwptRoom5.PopDoor + "/" + (turn == 1 ? KwptRoute.TurnRight : KwptRoute.TurnLeft)));
            Play.Wait(1.1);
            Tap(KwptIn(5, KwptRoom5.PopDoor + "/Out"));
        })
        .Step("Room5: wait for room 6", () => Play.WaitUntil(() => Current(OldGenCopy.Kwpt) == 6, "room 6", 8)), 5, skipDoor: true);

    /// <summary>The pointer's values written joined, "1-111-11" being 1, −1, 1, 1, −1, 1.</summary>
    protected static int[] Pointer(string joined) =>
        [.. System.Text.RegularExpressions.Regex.Matches(joined, "-?1").Select(m => int.Parse(m.Value, System.Globalization.CultureInfo.InvariantCulture))];

    /// <summary>
    /// The bag links the puzzles: the discs give the stone, the chains the oil and stick, and the
    /// stone's magma lights the stick that opens the mermaid's box on the first key; the slate
    /// gives the second.
    /// </summary>
    protected StepScript KwptLeg6(StepScript script) => KwptDoor(script
        .Step("Room6: talk through the opening", () => TalkThrough(OldGenCopy.Kwpt))
        .Step("Room6: the discs upright raise the sacrificial table; its stone", () =>
        {
            Tap(KwptIn(6, "Disc"));
            TapCycle(6, KwptRoom6.PopDisc + "/" + KwptRoute.DiscSpot, CycleLock.Disc, Code(MissionName.Mission6, KwptRoute.Discs));
            TalkThrough(OldGenCopy.Kwpt);
            Play.Wait(1.2);
            Take(KwptIn(6, "SacrificeTable/Stone"));
        })
        .Step("Room6: the chains to the beam's notches; the oil and the stick", () =>
        {
            Tap(KwptIn(6, "Chains"));
            TapCycle(6, KwptRoom6.PopChains + "/" + KwptRoute.ChainSpot, CycleLock.Chains, Code(MissionName.Mission6, KwptRoute.ChainClue));
            Play.Wait(1.2);
            // The same constant names the object in the close-up and the item in the bag, so the
            // two must stay equal for this path to work.
            Take(KwptIn(6, KwptRoom6.PopChains + "/" + Pop6_Chains.Oil));
            Take(KwptIn(6, KwptRoom6.PopChains + "/" + Pop6_Chains.Stick));
            Tap(KwptCloseUp);
        })
        .Check("Room6: 6001, 6002", () => (KwptFlag(Pop6_Disc.Solved), KwptFlag(Pop6_Chains.BothTaken), KwptItems), (true, true, "Oil,Stick,Stone"))
        .Step("Room6: the stone on the magma table sends the magma to the mermaid", () =>
        {
            Tap(KwptIn(6, "StoneTable"));
            UseOn(Pop6_StoneTable.Stone, KwptIn(6, KwptRoom6.PopStoneTable + "/StoneSocket"));
            Play.Wait(1.1);
            // The placed stone is tapped to send the magma off, which swaps this close-up for the
            // mermaid's; the next check proves the swap.
            Tap(KwptIn(6, KwptRoom6.PopStoneTable + "/StoneSet"));
        })
        .Check("Room6: the mermaid's close-up instead", () => (Shows(KwptIn(6, KwptRoom6.PopMermaid)), Shows(KwptIn(6, KwptRoom6.PopStoneTable))), (true, false))
        .Step("Room6: the magma lights the stick; oil and fire open the mermaid's box", () =>
        {
            // This closes the mermaid's close-up, not the table's, so the table has to be opened
            // again before the stick can be lit.
            Tap(KwptCloseUp);
            Tap(KwptIn(6, "StoneTable"));
            // The stick is used on the magma and not picked up again, yet FireStick is selected
            // below: this tap must change the item in the bag.
            UseOn(Pop6_StoneTable.Stick, KwptIn(6, KwptRoom6.PopStoneTable + "/" + KwptRoute.MagmaSpot));
            Tap(KwptCloseUp);
            Tap(KwptIn(6, "Mermaid"));
            // The oil goes into the bowl before the flame reaches the wick, with a pause for each
            // to take effect.
            UseOn(Pop6_Mermaid.Oil, KwptIn(6, KwptRoom6.PopMermaid + "/Bowl"));
            Play.Wait(1.1);
            UseOn(Pop6_Mermaid.FireStick, KwptIn(6, KwptRoom6.PopMermaid + "/Wick"));
            Play.Wait(1.1);
            Take(KwptIn(6, KwptRoom6.PopMermaid + "/" + Pop6_Mermaid.Key1));
            Tap(KwptCloseUp);
        })
        .Step("Room6: the slate's three stages; its key", () =>
        {
            Tap(KwptIn(6, "Slate"));
            // Each stage has its own answer, stored under the slate's name plus the stage number.
            // The pause between stages gives the slate time to move on before the next digits are
            // tapped.
            for (int stage = 1; stage <= KwptRoute.SlateStages.Length; stage++)
            {
                foreach (char d in Code(MissionName.Mission6, KwptRoute.Slate + stage)) Tap(KwptIn(6, KwptRoom6.PopSlate + "/Num" + d));
                Play.Wait(0.5);
            }
            Play.Wait(1.1);
            Take(KwptIn(6, KwptRoom6.PopSlate + "/" + Pop6_Slate.Key2));
            Tap(KwptCloseUp);
        })
        .Check("Room6: the stages' flags; both keys", () => (Pop6_Slate.StageFlags.All(KwptFlag), KwptItems), (true, "Key1,Key2"))
        .Step("Room6: both keys in the door", () =>
        {
            Tap(OldGenCopy.Kwpt.Door(6));
            // Both keys go to the same spot, one after the other; the door leads on only
            // afterwards, when KwptDoor taps it again.
            UseOn(Pop6_Door.Key1, KwptIn(6, KwptRoom6.PopDoor + "/Keyholes"));
            UseOn(Pop6_Door.Key2, KwptIn(6, KwptRoom6.PopDoor + "/Keyholes"));
            Play.Wait(1.1);
        }), 6);

    protected StepScript KwptLeg7(StepScript script) => KwptDoor(script
        .Step("Room7: talk through the opening", () => TalkThrough(OldGenCopy.Kwpt))
        .Step("Room7: the pillars' flints struck in the holder; the torch", () =>
        {
            // Both pillars open a close-up at the same path, so it has to be closed between them;
            // only the flint's name differs.
            Tap(KwptIn(7, "PillarLeft"));
            Take(KwptIn(7, "PopPillar/Flint0"));
            Tap(KwptCloseUp);
            Tap(KwptIn(7, "PillarRight"));
            Take(KwptIn(7, "PopPillar/Flint1"));
            Tap(KwptCloseUp);
            UseOn(Mission7.Flint0, KwptIn(7, "TorchHolder/Holder"));
            Play.Wait(0.5);
            UseOn(Mission7.Flint1, KwptIn(7, "TorchHolder/Holder"));
            Play.Wait(2.1);
            // The holder itself is the pick-up once both flints have been struck: taking it gives
            // the torch used in the next step.
            Take(KwptIn(7, "TorchHolder/Holder"));
        })
        .Step("Room7: the torch burns the grass, is put out, and its charcoal draws the painting", () =>
        {
            UseOn(Mission7.Torch, KwptIn(7, "Grass"));
            // The fire needs longer than the usual pause before the grass is gone and the same
            // spot can open the painting.
            Play.Wait(2.5);
            Tap(KwptIn(7, "Water"));
            // The torch is used again rather than taken again: it stays in the bag after the
            // burning, and the water puts it out.
            UseOn(Mission7.Torch, KwptIn(7, "PopWater/WaterSurface"));
            Tap(KwptCloseUp);
            Tap(KwptIn(7, "Grass"));
            var points = new List<Vector2>();
            // Rows run from y 264 in steps of 12 up to 348, since 360 is past the limit: eight
            // rows, each with a left point at x 447 and a right point at x 569, so 16 points.
            for (float y = 264; y <= 356; y += 12) points.AddRange([new Vector2(447, y), new Vector2(569, y)]);
            // Swaps left and right in every second row, where the index modulo 4 is 2 or 3, so the
            // stroke snakes: (447,264), (569,264), (569,276), (447,276), (447,288) and so on.
            // Without the swap it would run back slantwise between rows.
            DragAt(3, [.. points.Select((p, i) => i % 4 is 2 or 3 ? new Vector2(p.x == 447 ? 569 : 447, p.y) : p)]);
            Play.Wait(0.5);
            Tap(KwptCloseUp);
        })
        .Check("Room7: 7006", () => KwptFlag(DrawPaint7.Painted), true)
        .Step("Room7: the door's sixteen tiles set as the painting shows", () =>
        {
            Tap(KwptIn(7, KwptRoute.DoorTiles));
            // The tiles are named Tile1 onwards, and TapCycle gives each the taps from its start
            // to its sign.
            TapCycle(7, KwptRoom7.PopDoorLock + "/Tile", CycleLock.DoorTiles, Code(MissionName.Mission7, KwptRoute.DoorTilesClue));
            TalkThrough(OldGenCopy.Kwpt);
            Play.Wait(1.1);
        }), 7);

    protected StepScript KwptLeg8(StepScript script) => KwptDoor(script
        .Step("Room8: talk through the opening", () => TalkThrough(OldGenCopy.Kwpt))
        .Step("Room8: the coffin's notes and numbers as its lid says; the statue", () =>
        {
            // The wand is taken first but used last, so it shows in both bag checks before the
            // door's slot takes it.
            Take(KwptIn(8, "Wand"));
            Tap(KwptIn(8, "Coffin"));
            Tap(KwptIn(8, KwptRoom8.PopCoffin + "/" + KwptRoute.MusicLock));
            TapCycle(8, KwptRoom8.PopCoffin + "/" + KwptRoom8.PopMusic + "/Slider", CycleLock.Music, Code(MissionName.Mission8, KwptRoute.MusicClue));
            Play.Wait(0.5);
            Tap(KwptIn(8, KwptRoom8.PopCoffin + "/" + KwptRoute.SudokuLock));
            // The answer lists the cells to tap, one character each, not the numbers to enter.
            foreach (char k in Code(MissionName.Mission8, KwptRoute.SudokuClue)) Tap(KwptIn(8, KwptRoom8.PopCoffin + "/" + KwptRoom8.PopSudoku + "/Cell" + k));
            Play.Wait(1.1);
            Take(KwptIn(8, KwptRoom8.PopCoffin + "/Inside"));
            Tap(KwptCloseUp);
        })
        .Check("Room8: 8004, 8002; the statue", () => (KwptFlag(Pop8_Music.Solved), KwptFlag(Pop8_Sudoku.Solved), KwptItems), (true, true, "Statue,Wand"))
        .Step("Room8: the stick table's twenty drags", () =>
        {
            Tap(KwptIn(8, KwptRoute.StickTable));
            // The moves depend on each other, as each drag takes whatever piece the earlier ones
            // left on top; leaving one out or swapping two changes what the rest move.
            foreach (var (from, to) in KwptRoute.StickMoves) DragStick(from, to);
            Play.Wait(1.1);
            Take(KwptIn(8, KwptRoom8.PopStickTable + "/" + Pop8_StickTable.Paint));
            Take(KwptIn(8, KwptRoom8.PopStickTable + "/" + Pop8_StickTable.Weight1));
            Tap(KwptCloseUp);
        })
        .Check("Room8: 8005; the painting and the weight", () => (KwptFlag(Pop8_StickTable.Solved), KwptItems), (true, "Paint,Statue,Wand,Weight1"))
        .Step("Room8: the wand in the door's slot", () =>
        {
            UseOn("Wand", KwptIn(8, "WandSlot"));
            TalkThrough(OldGenCopy.Kwpt);
            Play.Wait(1.1);
        }), 8);

    /// <summary>The top piece of stick column <paramref name="from"/> dragged onto column <paramref name="to"/> (from 0).</summary>
    protected void DragStick(int from, int to)
    {
        // Needs the stick table's close-up open, with at least one piece in the column it takes
        // from.
        string table = KwptIn(8, KwptRoom8.PopStickTable + "/");
        // Columns are numbered from 0 in the moves and from 1 in the scene, so a move from 0 looks
        // up the first column.
        var column = SceneObject.Find(table + KwptRoute.StickColumn + (from + 1))!.Transform;
        // The first child is the top piece. Its name is looked up anew for each drag, because
        // earlier moves change which piece that is.
        Play.Drag(table + KwptRoute.StickColumn + (from + 1) + "/" + column.GetChild(0).Name, table + KwptRoute.StickColumn + (to + 1), 0.3);
        Play.Wait(0.3);
    }

    /// <summary>
    /// The room depends on what was carried in: the statue for the last table was taken from the
    /// coffin in room 8.
    /// </summary>
    protected StepScript KwptLeg9(StepScript script) => KwptDoor(script
        .Step("Room9: talk through the opening", () =>
        {
            TalkThrough(OldGenCopy.Kwpt);
            Play.Wait(1.2);
        })
        .Step("Room9: the coffins' symbols on the first table", () =>
        {
            // Opens and closes the four coffins as a player reading their symbols would; the tiles
            // are then set from the route table.
            for (int i = 1; i <= 4; i++)
            {
                Tap(KwptIn(9, KwptRoute.Coffin9 + i));
                Tap(KwptCloseUp);
            }
            Tap(KwptIn(9, KwptRoute.Table1));
            TapCycle(9, KwptRoom9.PopTable1 + "/Tile", CycleLock.Table1, Code(MissionName.Mission9, KwptRoute.CoffinSigns));
            Play.Wait(1.1);
        })
        .Step("Room9: the watch on its table, its hands read; its buttons in their order", () =>
        {
            Tap(KwptIn(9, KwptRoute.Table2));
            // No step here picks the watch up, so the bag must hold it by the time the first table
            // is solved.
            UseOn(Pop9_Table2.Watch, KwptIn(9, KwptRoom9.PopTable2 + "/WatchPlace"));
            Play.Wait(1.1);
            Tap(KwptIn(9, KwptRoom9.PopTable2 + "/WatchPlace"));
            // The second tap on the watch opens its face, and this back tap closes that face
            // alone: the buttons tapped next belong to the table's close-up, which must still be
            // open.
            Tap(KwptCloseUp);
            foreach (char n in Code(MissionName.Mission9, KwptRoute.WatchFace)) Tap(KwptIn(9, KwptRoom9.PopTable2 + "/Button" + n));
        })
        .Step("Room9: the statue on the last table; its tiles as the wall's markings", () =>
        {
            Tap(KwptIn(9, KwptRoute.Table3));
            UseOn(Pop9_Table3.Statue, KwptIn(9, KwptRoom9.PopTable3 + "/Open/StatueStand"));
            Play.Wait(1.1);
            // The tiles sit under Open, the part of the table that the statue brings out, so the
            // statue and the pause come first.
            TapCycle(9, KwptRoom9.PopTable3 + "/Open/Tile", CycleLock.Table3, Code(MissionName.Mission9, KwptRoute.WallTip));
            TalkThrough(OldGenCopy.Kwpt);
        })
        .Check("Room9: 9001, 9003, 9005", () => (KwptFlag(Pop9_Table1.Solved), KwptFlag(Pop9_Table2.Solved), KwptFlag(Pop9_Table3.Solved)), (true, true, true)), 9);

    /// <summary>
    /// Does not end in KwptDoor, as there is no room 11 to wait for; the walkthrough checks the
    /// saved value of 10 itself after the ending.
    /// </summary>
    protected StepScript KwptLeg10(StepScript script) => script
        .Step("Room10: talk through the opening", () => TalkThrough(OldGenCopy.Kwpt))
        .Step("Room10: the organ played as its score", () =>
        {
            Tap(KwptIn(10, KwptRoute.Organ));
            // Each character names one organ key, and they are played in the order of the score.
            foreach (char key in Code(MissionName.Mission10, KwptRoute.OrganScore)) Tap(KwptIn(10, KwptRoom10.PopOrgan + "/" + KwptRoute.OrganKey + key));
            Play.Wait(0.6);
        })
        .Step("Room10: the nail; the coffin's lock as its side shows; the crown", () =>
        {
            Tap(KwptIn(10, "Coffin"));
            Take(KwptIn(10, KwptRoom10.PopCoffin + "/Nail"));
            Tap(KwptIn(10, KwptRoom10.PopCoffin + "/" + KwptRoute.CoffinLock));
            // The lock is a close-up inside the coffin's close-up, so its tiles carry both names
            // in their path.
            TapCycle(10, KwptRoom10.PopCoffin + "/" + KwptRoom10.PopCoffinLock + "/Tile", CycleLock.CoffinLock, Code(MissionName.Mission10, KwptRoute.CoffinLockSigns));
            Play.Wait(1.2);
            Take(KwptIn(10, KwptRoom10.PopCoffin + "/Crown"));
            Tap(KwptCloseUp);
        })
        .Step("Room10: the painting and the nail joined and hung", () =>
        {
            Take(KwptIn(10, "Paint"));
            // Joined like the matches in room 4: tapping the nail and then the painting makes one
            // item, which the hook takes under the name PaintNail.
            Tap(KwptSlot(Pop10_Coffin.Nail));
            Tap(KwptSlot("Paint"));
            Play.Wait(1.2);
            Tap(KwptIn(10, "Wall"));
            UseOn(Pop10_WallPaint2.PaintNail, KwptIn(10, KwptRoom10.PopWall + "/Hook"));
            Play.Wait(1.1);
            Tap(KwptCloseUp);
        })
        .Check("Room10: 10001, 10003, 10002; the crown", () => (KwptFlag(Pop10_Organ.Solved), KwptFlag(Pop10_CoffinLock.Solved), KwptFlag(Pop10_WallPaint2.Hung), KwptItems),
            (true, true, true, "Crown"))
        .Step("Room10: the door's lock as the painting shows", () =>
        {
            // The first tap on the door opens its lock; once the tiles are right, the last step
            // taps the same door to go through.
            Tap(OldGenCopy.Kwpt.Door(10));
            TapCycle(10, KwptRoom10.PopDoorLock + "/Tile", CycleLock.DoorLock, Code(MissionName.Mission10, KwptRoute.TurnedPainting));
            Play.Wait(0.6);
        })
        .Step("Room10: the doorway", () => Tap(OldGenCopy.Kwpt.Door(10)));
}

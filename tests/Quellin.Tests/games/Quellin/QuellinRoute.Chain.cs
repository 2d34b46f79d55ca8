/*
 * Builds the long walk from mission 2 to the bedroom's doorway as one StepScript, with helpers for
 * the player's moves first and one leg per room or puzzle after them. Each leg takes the script,
 * appends its steps and returns it; the work inside the lambdas happens when the script is run.
 * The legs pass state on through the game itself: the room that is showing, the items in the bag
 * and the flags in the mission file. Their order is therefore fixed, since a leg uses what earlier
 * ones collected and expects to start in the room where the last one ended.
 */
using App.Scripting;
using Engine;
using Scrpts.Game01;
using M2 = Scrpts.Game01.QuellinRoad.M2;
using M3 = Scrpts.Game01.QuellinRoad.M3;
using M4 = Scrpts.Game01.QuellinRoad.M4;
using M5 = Scrpts.Game01.QuellinRoad.M5;
using M6 = Scrpts.Game01.QuellinRoad.M6;
using M7 = Scrpts.Game01.QuellinRoad.M7;
using M9 = Scrpts.Game01.QuellinRoad.M9;

namespace Game.Tests.Games.Quellin;

using Sound = Scrpts.Game01.SoundName;

/// <summary>
/// The story chain as a player walks it from mission 2's first visit: each close-up opened by its
/// spot, items selected in the bag (dragging the bag's list to reach them) and used by taps,
/// puzzles played by taps, and every door the chain opens walked through to the bedroom's doorway.
/// </summary>
public abstract partial class QuellinRoute
{
    private const string MissionFile = GameDataManager.MissionFile;

    /// <summary>The chain from mission 2 to the bedroom's doorway ("M9Bedroom" open).</summary>
    protected StepScript ChainLeg(StepScript script)
    {
        // Mission 2 is visited before its fire can be lit: the match and the water come from
        // mission 3, so the walk goes there and returns for FirePitLeg.
        script = FirePitFirst(script);
        script = Mission3Leg(script);
        script = Through(script, MissionName.Mission3, MissionName.Mission2);
        script = FirePitLeg(script);
        script = Through(Through(script, MissionName.Mission2, MissionName.Mission3), MissionName.Mission3, MissionName.Mission4);
        // Mission4Leg comes first because the gate takes a badge for each slot, and the red one
        // lies in the well that the engine uncovers. The badge from the fire pit has been taken by
        // then too.
        script = GateLeg(Mission4Leg(script));
        script = Through(script, MissionName.Mission4, MissionName.Mission5);
        script = Mission5Leg(script);
        // The walk back to mission 2 is for the necklace just found: placed in the stone there, it
        // frees "M5Organ1", the one organ piece mission 5 does not hold.
        script = Through(Through(Through(script, MissionName.Mission5, MissionName.Mission4), MissionName.Mission4, MissionName.Mission3), MissionName.Mission3, MissionName.Mission2);
        script = NecklaceLeg(script);
        script = Through(Through(Through(script, MissionName.Mission2, MissionName.Mission3), MissionName.Mission3, MissionName.Mission4), MissionName.Mission4, MissionName.Mission5);
        script = OrganLeg(script);
        script = Through(script, MissionName.Mission5, MissionName.Mission6);
        // No Through follows for Mission7, because BridgeLeg ends there by itself once the bridge
        // has collapsed.
        script = BridgeLeg(Mission6Leg(script));
        script = Mission7Leg(script);
        script = Through(script, MissionName.Mission7, MissionName.Mission8);
        // Mission 9 lies past the hall: its eight mini-games and the emblem.
        script = HallIILeg(DragGamesLeg(script));
        // Needs the hall behind it, the board from mission 6 and the match, which has survived
        // every use so far.
        return Mission9Leg(script);
    }

    // ---- the player's moves ----

    /// <summary>Through the door from one mission to the next, its entry dialogue played.</summary>
    protected StepScript Through(StepScript script, MissionName from, MissionName to) => script
        .Wait("the cover fades", CoverFade)
        .Step($"tap the door to {to}", () => Tap(Scene(from) + "/To_" + to))
        .Step($"{to} shows", () => WaitUntil(Scene(to)))
        .Wait("the cover fades", CoverFade)
        .Step($"play {to}'s entry dialogue, if any", () =>
        {
            // An advert and a dialogue are both optional on arrival. The advert is closed first,
            // and PlayDialogue is called only with a dialogue running.
            Adverts.CloseShown();
            if (Playing is not null) PlayDialogue();
        });

    /// <summary>Opens a close-up by its spot in the room (or in the close-up under it).</summary>
    protected StepScript Open(StepScript script, string spot, string pop) => script
        .Step($"tap {pop}'s spot", () => Tap(spot))
        .Step($"{pop} opens", () => WaitUntil(Pops + "/" + pop, 2))
        .Wait("it has faded in", 0.4);

    /// <summary>
    /// Relies on the naming rule that a room's spot is "Btn" plus the name of the close-up it
    /// opens. Spots inside another close-up go through Open with their full path.
    /// </summary>
    protected StepScript OpenIn(StepScript script, MissionName mission, string pop) => Open(script, Scene(mission) + "/Btn" + pop, pop);

    /// <summary>
    /// The check after the wait matters to later steps, which tap the room or the close-up
    /// underneath.
    /// </summary>
    protected StepScript Close(StepScript script, string pop) => script
        .Step($"close {pop}", ClosePop)
        .Wait("it closes", 0.6)
        .Check($"{pop} is closed", () => !Shows(Pops + "/" + pop));

    /// <summary>
    /// Searches the text of the bag file, so it tells what is saved and not what the bag's window
    /// draws. The quotes around the name keep it from matching as part of a longer one.
    /// </summary>
    protected bool Has(string item) => FileText(GameDataManager.BagFile).Contains("\"" + item + "\"", StringComparison.Ordinal);

    /// <summary>
    /// Gives null, which passes a check, when every flag is saved as "1"; otherwise it names the
    /// first that is not. A flag that is absent or holds another value, such as "0", counts as not
    /// saved. Since null means success, calls can be joined with ?? to report the first failure.
    /// </summary>
    protected string? Done(params string[] flags) => flags.Where(f => Saved(MissionFile, f) != "1").Select(f => $"\"{f}\" is not saved").FirstOrDefault();

    /// <summary>Taps the item's bag slot unless it is selected already, first dragging the bag's list until the slot shows.</summary>
    protected void SelectItem(string item)
    {
        var bag = Window_Bag.GetWindow();
        // An item used without being used up can still be selected, as the oil is between the
        // engine's two sides; its slot is then left alone.
        if (bag != null && bag.IsSelect(item)) return;
        // The list closes up after an item is used; a finger waits for it to settle.
        Play.Wait(0.3);
        // The loop has no limit of its own. The filter on the catch lets tries 0 to 7 drag the
        // list, and on try 8 the exception goes through, so a slot that cannot be reached fails
        // the step after eight drags.
        for (int tries = 0; ; tries++)
        {
            try
            {
                // Called for its exception alone: it throws while a finger could not reach the
                // slot, and the point it returns is dropped.
                Play.Ui.ReachablePoint(Slot(item), "tap");
                break;
            }
            catch (UiDriverException) when (tries < 8)
            {
                var (view, slot) = (Play.Ui.CenterOf(Bag + "/Column/View"), Play.Ui.CenterOf(Slot(item)));
                // Drags the slot towards the middle of the view, at most 150 in one go. With the
                // view's centre at 300 and the slot's at 700, the difference of -400 becomes -150
                // and the next pass measures again; a slot at 380 is moved by -80 at once.
                float dy = Math.Clamp(view.y - slot.y, -150, 150);
                Play.Ui.DragBy(Bag + "/Column/View", new Vector2(0, dy));
                // The list must come to rest before the slot is probed again, or the probe would
                // measure a moving target.
                Play.Wait(0.5);
            }
        }
        Tap(Slot(item));
    }

    /// <summary>Selects <paramref name="item"/> and taps <paramref name="path"/> with it.</summary>
    protected StepScript Use(StepScript script, string item, string path) => script
        .Step($"select {item}", () => SelectItem(item))
        .Check($"{item} is selected", () => Window_Bag.GetWindow() is { } bag && bag.IsSelect(item))
        .Step($"tap {path[(path.LastIndexOf('/') + 1)..]} with it", () => Tap(path));

    /// <summary>Taps an item lying in a close-up or room and checks it is in the bag and the spot saved.</summary>
    protected StepScript Take(StepScript script, string path, string operation, params string[] items) => script
        .Step($"tap {operation}", () => Tap(path + "/" + operation))
        .Check($"{string.Join(", ", items)} in the bag, \"{operation}\" saved", () => Done(operation) ?? items.Where(i => !Has(i)).Select(i => i + " is not in the bag").FirstOrDefault())
        .Wait("its picture fades", 1.1);

    /// <summary>
    /// Full path of a close-up from its bare name, the form Take, Use and the checks need; Open and
    /// Close add the prefix themselves.
    /// </summary>
    protected static string Pop(string name) => Pops + "/" + name;

    /// <summary>Opens a close-up of the room, takes what lies there and closes it.</summary>
    protected StepScript TakeFrom(StepScript script, MissionName mission, string pop, string operation, params string[] items) =>
        Close(Take(OpenIn(script, mission, pop), Pop(pop), operation, items), pop);

    /// <summary>Taps control <paramref name="prefix"/> + i as often as <paramref name="times"/>[i] says, each tap's move given <paramref name="settle"/> seconds.</summary>
    private StepScript TapTimes(StepScript script, string prefix, IReadOnlyList<int> times, double settle)
    {
        // Times of 0, 2, 1 give no tap on control 0, two on control 1 and one on control 2, in
        // that order. A zero settle leaves out the wait, for controls that need no time between
        // taps.
        for (int i = 0; i < times.Count; i++)
            for (int t = 0; t < times[i]; t++)
            {
                // Declared inside the loop so that each tap's lambda keeps its own path; the loop
                // counter itself would have moved on by the time the steps run.
                string control = prefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
                script = script.Step($"tap {control[(control.LastIndexOf('/') + 1)..]}", () => Tap(control));
                if (settle > 0) script = script.Wait("it moves", settle);
            }
        return script;
    }

    /// <summary>Two angles in degrees are the same turn, within half a degree.</summary>
    protected static bool Near(float degrees, float expected) => MathF.Abs(((degrees - expected) % 360 + 540) % 360 - 180) < 0.5f;

    // ---- mission 2 and 3 ----

    private StepScript FirePitFirst(StepScript script)
    {
        script = Notices(script, MissionName.Mission2);
        // The first visit is the one that shows the notice and plays dialogue "22", so NecklaceLeg
        // opens the same close-up later without expecting them.
        script = OpenIn(script, MissionName.Mission2, M2.StonePop)
            .Step("the stone's notice shows", () => WaitUntilText(TopText, "#2033", 2));
        script = Heard(script, "22");
        // The script taken here stays in the bag until the phonograph in mission 5 uses it up.
        script = Take(script, Pop(M2.StonePop), M2.GetScript, M2.Script);
        // Proves the negative case before the match is found: a bare tap must not light the wood,
        // whether its flag is absent or "0", and the fire cannot be put out before it burns.
        return Close(script, M2.StonePop)
            .Step("tap the wood with nothing selected", () => Tap(Scene(MissionName.Mission2) + "/" + M2.Wood))
            .Check("nothing burns", () => Saved(MissionFile, M2.Wood) is null or "0")
            .Check("the fire takes no taps yet", () => SceneObject.Find(Scene(MissionName.Mission2) + "/" + M2.Fire)?.GetComponent<Image>() is { RaycastTarget: false });
    }

    private StepScript Mission3Leg(StepScript script)
    {
        // The door is still shut on arrival, and is checked again after the board bridges the
        // stream. GhostLeg, which closes this leg, is the last thing to happen before the walk
        // goes on through it.
        script = Through(script, MissionName.Mission2, MissionName.Mission3)
            .Check("the door to Mission4 takes no taps yet", () => !DoorOpen(MissionName.Mission3, MissionName.Mission4));
        script = Notices(script, MissionName.Mission3);
        // The tap that brings up the notice also opens the stars' close-up, hence the Close that
        // follows. The puzzle itself waits until later in the leg.
        script = Notice(script, Scene(MissionName.Mission3) + "/Btn" + M3.StarsPop, "2007");
        script = Close(script, M3.StarsPop);
        script = OpenIn(ClearAudio(script), MissionName.Mission3, M3.HutPop);
        // The hut's three items serve different places: the board goes over the stream in this
        // room, the rocker into the engine of mission 4, and the match is used in missions 2, 7
        // and 9.
        script = Take(script, Pop(M3.HutPop), M3.GetBoard, M3.Board).Check("the board knocks", () => HeardEffect(Sound.knockOnWood));
        script = Take(script, Pop(M3.HutPop), M3.GetRocker, M3.Rocker);
        script = Take(script, Pop(M3.HutPop), M3.GetMatch, QuellinRoad.Match);
        script = Close(script, M3.HutPop);
        script = OpenIn(script, MissionName.Mission3, M3.RiverPop).Check("the river loops while its close-up is open", () => Loops(Sound.river));
        script = Close(Take(script, Pop(M3.RiverPop), M3.GetPipe, M3.Pipe), M3.RiverPop).Check("and stops when it closes", () => Looping is null);
        // Placing the pipe is what brings up the handle, which must be both opaque and tappable.
        // The next step takes the water from it.
        script = Use(script, M3.Pipe, Scene(MissionName.Mission3) + "/" + M3.PutPipe)
            .Check("the pipe is used up, the handle shows and takes taps", () => Done(M3.PutPipe) ?? (Has(M3.Pipe) ? "the pipe is still in the bag" : null)
                ?? (SceneObject.Find(Scene(MissionName.Mission3) + "/" + M3.GetWater)?.GetComponent<Image>() is { RaycastTarget: true, Color.a: > 0.99f } ? null : "no handle"));
        script = Take(script, Scene(MissionName.Mission3), M3.GetWater, QuellinRoad.Water)
            .Check("the pump and the water sound", () => HeardEffect(Sound.waterPumping) ?? HeardEffect(Sound.fetchWater));
        script = Heard(script, "46");
        script = PhoneLeg(OpenIn(script, MissionName.Mission3, M3.PhonePop));
        script = StarsLeg(OpenIn(script, MissionName.Mission3, M3.StarsPop));
        // Possible now that StarsLeg has loosened the dagger; it is needed again to cut down the
        // map in mission 6.
        script = Take(script, Pop(M3.StarsPop), M3.GetDagger, M3.Dagger);
        script = Close(script, M3.StarsPop);
        // The board closes the gap but does not open the door: the check fails if the door already
        // takes taps at this point.
        script = Use(script, M3.Board, Scene(MissionName.Mission3) + "/" + M3.Bridge)
            .Check("the board bridges the stream, used up; the door to Mission4 still shut", () => Done(M3.Bridge) ?? (Has(M3.Board) ? "the board is still in the bag" : null)
                ?? (DoorOpen(MissionName.Mission3, MissionName.Mission4) ? "the door is open" : null));
        return GhostLeg(script);
    }

    /// <summary>A wrong try (five taps on star 2: "25"), then the answer, one tap per picture change.</summary>
    private StepScript StarsLeg(StepScript script)
    {
        string stars = Pop(M3.StarsPop);
        script = script.Step("tap Start", () => Tap(stars + "/Btn_Start")).Wait("the stars fade in", 1.1);
        // Five taps on one star use up a try. The 0.35 s after each tap lets the picture change
        // before the next.
        for (int i = 0; i < 5; i++) script = script.Step("tap star 2", () => Tap(stars + "/Star2")).Wait("the picture changes", 0.35);
        // The lost try must leave the flag unsaved and the puzzle playable. The stars have to fade
        // out before Start is tapped again, and fade in before the answer begins.
        script = script.Step("dialogue \"25\": the try is over", () => Play.WaitUntil(() => Playing == LockClickStar.LoseChat, "dialogue 25", 2))
            .Step("play it through", PlayDialogue)
            .Check("the dagger is still stuck", () => Saved(MissionFile, M3.Stars) is null)
            .Wait("the stars fade out", 1.1)
            .Step("tap Start again", () => Tap(stars + "/Btn_Start")).Wait("the stars fade in", 1.1);
        // Each entry of StarTaps is one tap on the star with that number, so a star that needs
        // several changes appears several times.
        foreach (int star in M3.StarTaps) script = script.Step($"tap star {star}", () => Tap(stars + "/Star" + star)).Wait("the picture changes", 0.35);
        return script.Step("dialogue \"26\": the dagger came loose", () => Play.WaitUntil(() => Playing == LockClickStar.WinChat, "dialogue 26", 2))
            .Step("play it through", PlayDialogue)
            .Check("\"LockM2Dagger\" is saved", () => Done(M3.Stars))
            .Wait("the dagger turns", 1.1)
            .Check("the dagger is turned by -10 degrees", () => SceneObject.Find(stars + "/" + M3.GetDagger) is { } d && Near(d.Transform.LocalEulerAngles.z, -10));
    }

    private StepScript FirePitLeg(StepScript script)
    {
        string room = Scene(MissionName.Mission2);
        // The match must stay in the bag: the rock in mission 7 and the red lamp in mission 9 are
        // lit with it.
        script = Use(script, QuellinRoad.Match, room + "/" + M2.Wood).Check("the wood burns, the match kept", () => Done(M2.Wood) ?? (Has(QuellinRoad.Match) ? null : "the match is gone"));
        script = Heard(script, "23").Check("the fire crackles on a loop", () => Loops(Sound.ignition));
        // Runs between lighting the fire and putting it out, while the crackle is still looping.
        script = FireLoopLeg(script);
        script = Use(script, QuellinRoad.Water, room + "/" + M2.Fire).Check("the fire is out, the water kept", () => Done(M2.Fire) ?? (Has(QuellinRoad.Water) ? null : "the water is gone"));
        // Two conditions in one check: a missing hiss is reported first, and otherwise the effect
        // source must no longer be set to loop.
        script = Heard(script, "43").Check("the hiss, and looping is off", () => HeardEffect(Sound.putOutFire) ?? (Scrpts.Game01.SoundManager.Instance!.m_ASEffect!.Loop ? "still looping" : null));
        return Take(script, room, M2.GetBadge, M2.Badge);
    }

    // ---- mission 4 ----

    private StepScript Mission4Leg(StepScript script)
    {
        // The well's spot is asleep now and is opened at the end of EngineLeg, after the stone has
        // dropped.
        script = script.Check("the door to Mission5, the well and the gate take no taps", () =>
            !DoorOpen(MissionName.Mission4, MissionName.Mission5) && SceneObject.Find(Scene(MissionName.Mission4) + "/Btn" + M4.WellPop)?.GetComponent<Image>() is { RaycastTarget: false });
        script = Notices(script, MissionName.Mission4);
        script = Heard(OpenIn(script, MissionName.Mission4, M4.ShopPop), "29");
        script = Close(Take(script, Pop(M4.ShopPop), M4.GetOil, M4.Oil), M4.ShopPop);
        return EngineLeg(OpenIn(script, MissionName.Mission4, M4.EnginePop));
    }

    /// <summary>The engine: both sides oiled (the oil kept), the crank fitted; the stone drops 5 s later as the close-up closes.</summary>
    protected StepScript EngineLeg(StepScript script)
    {
        string engine = Pop(M4.EnginePop);
        // Sets the starting point for the later check, where the same slot must be awake once both
        // sides are oiled.
        script = script.Check("the crank's slot takes no taps before the oil", () => SceneObject.Find(engine + "/" + M4.UseRocker)?.GetComponent<Image>() is { RaycastTarget: false });
        script = Use(script, M4.Oil, engine + "/" + M4.OilRight);
        script = Use(script, M4.Oil, engine + "/" + M4.OilLeft)
            .Check("both sides oiled, each side's sound once, the oil kept, the slot takes taps", () => Done(M4.OilLeft, M4.OilRight, "OilleftSound", "OilrightSound")
                ?? (Has(M4.Oil) ? null : "the oil is gone") ?? (SceneObject.Find(engine + "/" + M4.UseRocker)?.GetComponent<Image>() is { RaycastTarget: true } ? null : "the slot is asleep"));
        // Filled while the script runs and read several steps later. Reading the place here, while
        // the steps are being chained, would be too early, since the room may not be loaded yet.
        var stoneAt = new Vector2();
        script = script.Step("keep the stone's place", () => stoneAt = SceneObject.Find(Scene(MissionName.Mission4) + "/Stone")!.Transform.AnchoredPosition);
        // The crank starts a timed sequence that closes the close-up itself, so no Close is
        // called, and the missing back button confirms that the player cannot leave early. The
        // stone must end more than 50 below its noted place: from a y of 100, somewhere under 50.
        script = Use(script, QuellinRoad.M3.Rocker, engine + "/" + M4.UseRocker)
            .Check("the crank is used up and saved", () => Done(M4.UseRocker) ?? (Has(QuellinRoad.M3.Rocker) ? "the crank is still in the bag" : null))
            .Step("dialogue \"27\"", () => Play.WaitUntil(() => Playing == OnsetAnim.Chat, "dialogue 27", 2))
            .Step("play it through", PlayDialogue)
            .Check("the engine's close-up is still open, its back button hidden", () => Shows(engine) && !Shows(engine + "/Btn_Back"))
            .Step("5 s after the crank the close-up closes", () => Play.WaitUntil(() => !Shows(engine), "the engine closes", OnsetAnim.DropSeconds + 0.5))
            .Wait("the stone drops", 1)
            .Check("the stone has dropped", () => SceneObject.Find(Scene(MissionName.Mission4) + "/Stone")!.Transform.AnchoredPosition.y < stoneAt.y - 50);
        script = Heard(OpenIn(script, MissionName.Mission4, M4.WellPop), "31");
        return Close(Take(script, Pop(M4.WellPop), M4.GetBadge, M4.Badge), M4.WellPop);
    }

    /// <summary>The gate: a badge in a wrong slot stays selected, then the four in their own; the wheels turn, "44", the door to Mission5 wakes.</summary>
    protected StepScript GateLeg(StepScript script)
    {
        string gate = Pop(M4.GatePop);
        script = OpenIn(script, MissionName.Mission4, M4.GatePop)
            .Step("tap a slot with nothing selected", () => Tap(gate + "/Slot0"))
            .Step("the top notice asks for colours", () => WaitUntilText(TopText, "#" + M4.GateFailText, 2));
        // A refused badge must be neither used up nor deselected. The loop below depends on that,
        // because it still needs this badge for its own slot.
        script = Use(script, M4.Badge, gate + "/Slot1").Check("the red badge stays in the bag, selected", () => Has(M4.Badge) && Window_Bag.GetWindow()!.IsSelect(M4.Badge));
        for (int i = 0; i < LockSetItemAnim.Badges.Length; i++)
        {
            // The check runs after the loop has ended, when i equals the number of badges and
            // would index past the array. The copy keeps this round's slot; the arguments of Use
            // are worked out at once and can take i directly.
            int slot = i;
            // A filled slot saves its own index as text, so slot 0 holds "0" and slot 3 holds "3".
            // Done, which wants "1", would not do here.
            script = Use(script, LockSetItemAnim.Badges[i], gate + "/Slot" + i)
                .Check($"{LockSetItemAnim.Badges[slot]} is used up into its slot", () => Has(LockSetItemAnim.Badges[slot]) ? "still in the bag" : Saved(MissionFile, SetItemLock.SlotKey(M4.Gate, slot)) == slot.ToString(System.Globalization.CultureInfo.InvariantCulture) ? null : "the slot is not saved");
        }
        // Filling the last slot does not open the gate at once. Its flag must be absent while the
        // wheels turn, and is checked again after the dialogue has been played.
        script = script.Check("the gate is not open while its wheels turn", () => Saved(MissionFile, M4.Gate) is null)
            .Step("the four wheels turn, then dialogue \"44\"", () => Play.WaitUntil(() => Playing == LockSetItemAnim.Chat, "dialogue 44", 5))
            .Check("the last wheel stands at 270 degrees", () => SceneObject.Find(gate + "/Wheel3") is { } w && Near(w.Transform.LocalEulerAngles.z, 270))
            .Step("play it through", PlayDialogue)
            .Check("\"OpenM4Gate\" is saved", () => Done(M4.Gate));
        return Close(script, M4.GatePop).Check("the door to Mission5 takes taps", () => DoorOpen(MissionName.Mission4, MissionName.Mission5));
    }

    // ---- mission 5 ----

    private StepScript Mission5Leg(StepScript script)
    {
        string disks = Pop(M5.DisksPop);
        script = Notices(script, MissionName.Mission5);
        script = OpenIn(script, MissionName.Mission5, M5.DisksPop);
        script = TapTimes(script, disks + "/Disk", M5.DiskKey, 0.15);
        // Five steps of -45 make -225 degrees. Near compares turns and not numbers, so an angle
        // reported as 135 passes as well: 135 + 225 is 360, a full turn apart.
        script = script.Wait("the lights come on", 1.1)
            .Check("the disks are solved, at -45 degrees a step", () => Done(M5.Disks)
                ?? (SceneObject.Find(disks + "/Disk1") is { } d && Near(d.Transform.LocalEulerAngles.z, -45 * 5) ? null : "disk 1 is not at -225"));
        // The solved disks must change the room behind the close-up: the coffin's spot wakes for
        // the steps below, and the taiji that TaijiLeg works on becomes visible.
        script = Close(script, M5.DisksPop).Check("the coffin wakes, the taiji shows", () =>
            SceneObject.Find(Scene(MissionName.Mission5) + "/Btn" + M5.CoffinPop)?.GetComponent<Image>() is { RaycastTarget: true }
            && SceneObject.Find(Scene(MissionName.Mission5) + "/TaiJi")?.GetComponent<Image>() is { Color.a: > 0.99f });
        script = TaijiLeg(script);
        script = Heard(OpenIn(script, MissionName.Mission5, M5.CoffinPop), "34");
        script = Heard(Take(script, Pop(M5.CoffinPop), M5.GetNecklace, M5.Necklace), "35");
        script = Close(script, M5.CoffinPop);

        string box = Pop(M5.BoxPop);
        script = OpenIn(script, MissionName.Mission5, M5.BoxPop);
        script = TapTimes(script, box + "/Window", M5.BoxKey, 0.12);
        script = script.Check("the box is open", () => Done(M5.Box));
        // One tap gives two pieces, so both names are passed and each must be in the bag.
        script = Take(script, box, M5.GetOrgan23, "M5Organ2", "M5Organ3");
        script = Close(script, M5.BoxPop);

        string phonograph = Pop(M5.PhonographPop);
        script = OpenIn(script, MissionName.Mission5, M5.PhonographPop);
        // A try as long as the key but made of left presses alone, which must free nothing. The
        // half second afterwards lets the buttons flash before the real answer is entered.
        for (int i = 0; i < M5.PhonographKey.Length; i++)
            script = script.Step("a wrong press", () => Tap(phonograph + "/Btn_Left")).Wait("the dial turns", 0.55);
        script = script.Wait("the buttons flash", 0.5).Check("nothing freed", () => Saved(MissionFile, "PhonographGame") is null);
        // Reads the key one character at a time: '1' presses right and any other character presses
        // left. Each press waits 0.55 s for the dial to finish its turn.
        foreach (char press in M5.PhonographKey)
            script = script.Step(press == '1' ? "press right" : "press left", () => Tap(phonograph + (press == '1' ? "/Btn_Right" : "/Btn_Left"))).Wait("the dial turns", 0.55);
        script = script.Check("the piece is freed, the script used up", () => Done("PhonographGame") ?? (Has(M2.Script) ? "the script is still in the bag" : null));
        script = Take(script, phonograph, M5.GetOrgan4, "M5Organ4");
        return Close(script, M5.PhonographPop);
    }

    private StepScript NecklaceLeg(StepScript script)
    {
        // Looping is null when no loop plays, which passes the check; otherwise the text it
        // returns becomes the failure message.
        script = script.Check("with the fire out, Mission2 is silent", () => Looping);
        script = OpenIn(script, MissionName.Mission2, M2.StonePop);
        script = Use(script, M5.Necklace, Pop(M2.StonePop) + "/" + M2.PutNecklace).Check("the necklace is used up", () => Done(M2.PutNecklace) ?? (Has(M5.Necklace) ? "still in the bag" : null));
        script = Take(script, Pop(M2.StonePop), M2.GetOrgan1, "M5Organ1").Check("the stone moved", () => HeardEffect(Sound.stoneMobile));
        // There is no Close here, since taking the piece shuts the close-up by itself. Calling
        // Close as well would look for a close-up that is gone.
        return script.Check("the piece taken closes the stone's close-up", () => !Shows(Pop(M2.StonePop)));
    }

    private StepScript OrganLeg(StepScript script)
    {
        string organ = Pop(M5.OrganPop);
        script = OpenIn(script, MissionName.Mission5, M5.OrganPop);
        // Any piece in any slot: the fourth opens the organ.
        string[] order = ["M5Organ4", "M5Organ1", "M5Organ3", "M5Organ2"];
        // Piece 4 goes into pipe 0, piece 1 into pipe 1, piece 3 into pipe 2 and piece 2 into pipe
        // 3, to show that the order does not matter.
        for (int i = 0; i < order.Length; i++) script = Use(script, order[i], organ + "/Pipe" + i);
        // The organ's slots hold "1" whichever piece went in, unlike the gate's, which hold their
        // own index.
        script = script.Check("the organ is open, its four slots saved", () => Done([M5.Organ, .. Enumerable.Range(0, 4).Select(i => SetItemLock.SlotKey(M5.Organ, i))]));
        return Close(script, M5.OrganPop).Check("the door to Mission6 takes taps", () => DoorOpen(MissionName.Mission5, MissionName.Mission6));
    }

    // ---- missions 6 and 7 ----

    private StepScript Mission6Leg(StepScript script)
    {
        string room = Scene(MissionName.Mission6);
        // The board is given in the middle of the push: not yet after 1 s, but in the bag after
        // 1.6 s. It stays there until mission 9, where it covers the gap before the bedroom.
        return AppearanceLeg(script)
            .Check("no plain door to Mission7", () => !Shows(room + "/To_Mission7"))
            .Step("push the fallen wood", () => Tap(room + "/" + M6.FallenWood))
            .Wait("1 s", 1)
            .Check("the board has not come yet", () => !Has(M6.Board) && Saved(MissionFile, M6.FallenWood) is null)
            .Wait("1.5 s after the tap", 0.6)
            .Check("the board is in the bag, the push saved", () => Done(M6.FallenWood) ?? (Has(M6.Board) ? null : "no board"))
            .Wait("the push ends", 0.6)
            .Check("the map wakes", () => SceneObject.Find(room + "/Btn" + M6.MapPop)?.GetComponent<Image>() is { RaycastTarget: true })
            .Step("tap the pushed wood", () => Tap(room + "/Logs"))
            .Step("it knocks and dialogue \"37\" plays", () => Play.WaitUntil(() => Playing == "37", "dialogue 37", 2))
            .Check("the knock", () => HeardEffect(Sound.knockOnWood))
            .Step("play it through", PlayDialogue);
    }

    /// <summary>The map cut down with the dagger: its story types; then the bridge collapses, "12", and its end opens Mission7.</summary>
    protected StepScript BridgeLeg(StepScript script)
    {
        string room = Scene(MissionName.Mission6), map = Pop(M6.MapPop) + "/MapTextSpot";
        script = Heard(OpenIn(script, MissionName.Mission6, M6.MapPop), "36");
        // The dagger cuts the map down, and that alone starts the story; the written page must be
        // tapped away before the close-up is closed.
        script = Use(script, QuellinRoad.M3.Dagger, Pop(M6.MapPop) + "/" + M6.Map)
            .Step("the map's story types", () => WaitUntilText(map + "/MapTextStory/Text", "#2029", StoryPanel.TypeSeconds + 0.5))
            .Check("\"BreakdownMap\" and \"PlayStory3\" are saved", () => Done(M6.Map, "PlayStory3"))
            .Step("tap the page", () => Tap(map + "/MapTextStory"));
        // The collapse is bracketed in time: after 3.9 s there is no dialogue and no flag, and
        // within 0.5 s more dialogue "12" must play. The flag is saved as the dialogue starts, but
        // Mission7 must not show until it has been played through.
        script = Close(script, M6.MapPop)
            .Step("tap the sign", () => Tap(room + "/BridgeSign"))
            .Step("it says the bridge is closed", () => WaitUntilText(TopText, "#" + BridgeAnim.SignText, 2))
            .Step("tap the bridge", () => Tap(room + "/Bridge"))
            .Wait("3.9 s of pictures", 3.9)
            .Check("no dialogue yet, still in Mission6", () => Playing is null && Saved(MissionFile, BridgeAnim.Flag) is null)
            .Step("dialogue \"12\" after 4 s", () => Play.WaitUntil(() => Playing == BridgeAnim.Chat, "dialogue 12", 0.5))
            .Check("\"BrokenBridage\" is saved, Mission7 not shown yet", () => Done(BridgeAnim.Flag) ?? (Shows(Scene(MissionName.Mission7)) ? "Mission7 already shows" : null))
            .Step("play it through", PlayDialogue)
            .Step("Mission7 shows", () => WaitUntil(Scene(MissionName.Mission7)))
            .Wait("the cover fades", CoverFade)
            .Step("play Mission7's entry dialogue", () =>
            {
                Adverts.CloseShown();
                if (Playing is not null) PlayDialogue();
            });
        return script;
    }

    private StepScript Mission7Leg(StepScript script)
    {
        string room = Scene(MissionName.Mission7);
        // The way back is gone with the bridge, so no door to Mission6 may show. The interlude
        // from the tunnel has to fade out before the room can be used.
        script = script
            .Check("no plain door back, the door to Mission8 asleep", () => !Shows(room + "/To_Mission6") && !DoorOpen(MissionName.Mission7, MissionName.Mission8))
            .Step("tap the tunnel", () => Tap(room + "/Tunnel"))
            .Check("the black interlude shows", () => Shows(room + "/BlackMask"))
            .Wait("it fades", 2.2)
            .Check("and goes", () => !Shows(room + "/BlackMask"));
        script = OpenIn(Notices(script, MissionName.Mission7), MissionName.Mission7, M7.MuralPop)
            .Step("tap the mural's story", () => Tap(Pop(M7.MuralPop) + "/MuralTextSpot/MuralText"))
            .Step("it types", () => WaitUntilText(Pop(M7.MuralPop) + "/MuralTextSpot/MuralTextStory/Text", "#2030", StoryPanel.TypeSeconds + 0.5))
            .Step("tap the page", () => Tap(Pop(M7.MuralPop) + "/MuralTextSpot/MuralTextStory"));
        script = Close(script, M7.MuralPop);
        // The yang half is one of the two the door takes; the yin half lies behind the rock and
        // comes last.
        script = TakeFrom(script, MissionName.Mission7, M7.StonePop, M7.GetYang, M7.Yang);

        script = OpenIn(script, MissionName.Mission7, M7.CabinetPop);
        // The cabinet holds two more close-ups whose spots are inside it, so their paths start at
        // the cabinet and not at the room.
        script = Open(script, Pop(M7.CabinetPop) + "/Btn" + M7.LeftLock, M7.LeftLock);
        script = TapTimes(script, Pop(M7.LeftLock) + "/Tile", M7.TileKey, 0);
        script = script.Check("the left lock is open", () => Done(M7.LeftLock));
        script = Take(script, Pop(M7.LeftLock), M7.GetSulphur, M7.Sulphur).Check("the compartment's gears", () => HeardEffect(Sound.gear));
        script = Close(script, M7.LeftLock);
        script = Open(script, Pop(M7.CabinetPop) + "/Btn" + M7.RightLock, M7.RightLock);
        script = TapTimes(script, Pop(M7.RightLock) + "/Window", M7.RightKey, 0.12);
        script = script.Check("the right lock is open", () => Done(M7.RightLock));
        script = Take(script, Pop(M7.RightLock), M7.GetSaltpetre, M7.Saltpetre);
        // The inner close-up goes first, then the cabinet beneath it.
        script = Close(Close(script, M7.RightLock), M7.CabinetPop);

        // Charcoal joins the sulphur and saltpetre from the cabinet; the rock can be blasted once
        // all three powders are in the bag.
        script = Use(script, QuellinRoad.Shovel, room + "/" + M7.Threshold)
            .Check("the dig", () => HeardEffect(Sound.Hedug))
            .Check("the threshold gives charcoal, the shovel kept", () => Done(M7.Threshold) ?? (Has(M7.Charcoal) && Has(QuellinRoad.Shovel) ? null : "no charcoal or no shovel"));
        script = TakeFrom(script, MissionName.Mission7, M7.ShoesPop, M7.GetRecipe, M7.Recipe);
        script = RockLeg(OpenIn(script, MissionName.Mission7, M7.RockPop));
        script = Take(script, Pop(M7.RockPop), M7.GetYin, M7.Yin);
        script = Close(script, M7.RockPop);

        string door = Pop(M7.DoorPop);
        // The maze is played with the yin and yang halves already in the bag, just before the door
        // that takes them.
        script = MazeLeg(script);
        script = OpenIn(script, MissionName.Mission7, M7.DoorPop);
        // Free mode: a half in the wrong slot shows there and comes back on a tap.
        script = Use(script, M7.Yang, door + "/Half0").Check("the yang half sits in slot 0", () => !Has(M7.Yang) ? null : "still in the bag")
            .Step("tap it back", () => Tap(door + "/Half0"))
            .Check("it is back in the bag", () => Has(M7.Yang) && Saved(MissionFile, SetItemLock.SlotKey(M7.Door, 0)) == "");
        // With slot 0 empty again, the halves go into their right places: yin in 0, yang in 1.
        script = Use(script, M7.Yin, door + "/Half0");
        script = Use(script, M7.Yang, door + "/Half1").Check("the door is open", () => Done(M7.Door));
        return Close(script, M7.DoorPop).Check("the door to Mission8 takes taps", () => DoorOpen(MissionName.Mission7, MissionName.Mission8));
    }

    /// <summary>The rock: one sulphur and the match darken it ("19"), the powders kept; then the recipe's order blasts it.</summary>
    private StepScript RockLeg(StepScript script)
    {
        string place = Pop(M7.RockPop) + "/SetIcon";
        script = Use(script, M7.Sulphur, place);
        // One sulphur and the match make a wrong mixture. It must cost nothing, because the right
        // order needs the same powders and the match again.
        script = Use(script, QuellinRoad.Match, place)
            .Step("dialogue \"19\"", () => Play.WaitUntil(() => Playing == M7MakeExplosive.FailChat, "dialogue 19", 2))
            .Step("play it through", PlayDialogue)
            .Check("nothing blasted, every powder and the match kept", () => Saved(MissionFile, M7MakeExplosive.Flag) is null
                && M7MakeExplosive.Powders.Append(QuellinRoad.Match).All(Has))
            .Wait("the light comes back", 1.1);
        // Each character of the key is an index into Powders, so '2' picks Powders[2]. A powder
        // stays in the bag when used and may come up more than once.
        foreach (char digit in M7MakeExplosive.Key)
            script = Use(script, M7MakeExplosive.Powders[digit - '0'], place);
        // The match sets off what has been laid. Success clears the powders and the recipe from
        // the bag, while the match must remain for mission 9.
        script = Use(script, QuellinRoad.Match, place)
            .Check("\"Ignite\": the powders and the recipe go, the match stays", () => Done(M7MakeExplosive.Flag)
                ?? M7MakeExplosive.Powders.Append(QuellinRoad.M7.Recipe).Where(Has).Select(i => i + " is still in the bag").FirstOrDefault() ?? (Has(QuellinRoad.Match) ? null : "the match is gone"))
            .Wait("the smoke", 1.1);
        return script;
    }

    // ---- mission 9 ----

    private StepScript Mission9Leg(StepScript script)
    {
        string room = Scene(MissionName.Mission9);
        script = Notices(script, MissionName.Mission9);
        script = Heard(OpenIn(script, MissionName.Mission9, M9.PastPop), "40");
        // The red lamp is lit with the match, the yellow one below by a plain tap.
        script = Use(script, QuellinRoad.Match, Pop(M9.PastPop) + "/" + M9.LightRed).Check("the red lamp is lit", () => Done(M9.LightRed));
        script = Heard(script.Step("tap its beam", () => Tap(Pop(M9.PastPop) + "/Beam")), "39").Check("\"LightLantern\" saved", () => Done(M9FirstSound.LanternFlag));
        script = Take(script, Pop(M9.PastPop), M9.GetProp2, M9.Props[1]);
        script = Close(script, M9.PastPop);
        // The order of the lamps decides the sound: the first beam plays "39" and saves one flag,
        // while the second saves the flag for both and must start no dialogue.
        script = Heard(OpenIn(script, MissionName.Mission9, M9.FuturePop), "41")
            .Step("light the yellow lamp", () => Tap(Pop(M9.FuturePop) + "/" + M9.LightYellow))
            .Wait("it lights", 1.1)
            .Step("tap its beam", () => Tap(Pop(M9.FuturePop) + "/Beam"))
            .Check("both lanterns: \"LightTwoLantern\" saved, no dialogue", () => Done(M9FirstSound.BothFlag) ?? (Playing is null ? null : "dialogue " + Playing));
        script = Take(script, Pop(M9.FuturePop), M9.GetProp3, M9.Props[2]);
        // The book's prop arrives by itself about 1.5 s after the tap, so it is checked after a
        // wait and not taken by a second tap. It is the first entry of Props; the lamps gave the
        // other two.
        script = Close(script, M9.FuturePop)
            .Step("open the book", () => Tap(room + "/" + M9.Book))
            .Wait("1.5 s", 1.6)
            .Check("its prop is in the bag", () => Done(M9.Book) ?? (Has(M9.Props[0]) ? null : "no prop"))
            .Step("tap its pages", () => Tap(room + "/PagesSpot/Pages"))
            .Check("\"OpenFutureBook\" saved", () => Done("OpenFutureBook"))
            .Step("their story types", () => WaitUntilText(room + "/PagesSpot/PagesStory/Text", "#2031", StoryPanel.TypeSeconds + 0.5))
            .Step("tap the page", () => Tap(room + "/PagesSpot/PagesStory"));
        string board = Pop(M9.BoardPop);
        script = OpenIn(script, MissionName.Mission9, M9.BoardPop)
            .Step("tap a slot with nothing selected", () => Tap(board + "/Prop0"))
            .Step("the top notice asks for three things", () => WaitUntilText(TopText, "#" + M9.BoardFailText, 2));
        // Prop i belongs in slot i.
        for (int i = 0; i < M9.Props.Length; i++) script = Use(script, M9.Props[i], board + "/Prop" + i);
        // The flag follows the last prop by about a second, so it must be absent at once and
        // present after 1.1 s.
        script = script.Check("not open at the door's sound", () => Saved(MissionFile, M9.Board) is null)
            .Wait("a second later", 1.1)
            .Check("the board is open", () => Done(M9.Board));
        script = Close(script, M9.BoardPop)
            .Check("the way to the bedroom takes no taps yet", () => SceneObject.Find(room + "/" + M9.ToBedroom)?.GetComponent<Image>() is { RaycastTarget: false });
        // Covering the gap is what makes the way passable: the check above found it asleep even
        // with the board puzzle solved. The bedroom is opened and left again, to prove the doorway
        // works.
        script = Use(script, M6.Board, room + "/" + M9.Gap)
            .Check("the board lies over the gap, used up", () => Done(M9.Gap) ?? (Has(M6.Board) ? "still in the bag" : null))
            .Step("tap the way to the bedroom", () => Tap(room + "/" + M9.ToBedroom))
            .Step("the bedroom opens, full-screen", () => WaitUntil(Pop(M9.BedroomPop), 2))
            .Wait("it fades in", 0.4)
            .Step("tap its back button", () => Tap(Pop(M9.BedroomPop) + "/Btn_Back"))
            .Wait("it closes", 0.6);
        // Checked at the very end, because the voices are collected along the whole chain and the
        // last of them play in this room.
        return script.Check("the bedroom is closed", () => !Shows(Pop(M9.BedroomPop)))
            .Check("every voice's flag is saved", () => Done(VoiceFlags));
    }
}

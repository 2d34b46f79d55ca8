/*
 * Extends a walkthrough script with mission 15, from the shaded room to the appearance of mission
 * 16's room. The colour battle is replayed from a fixed list of winning moves, and the opponent's
 * health text is compared with a parallel list after each one, so a wrong result shows at the move
 * that caused it. The win's dialogues lead back to the room, where the corn is traded for the key
 * and the key opens the door's close-up.
 */
using System.Globalization;
using Engine;
using Game.Tests.Walkthrough;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>
/// The leg of mission 15: dialogue "PCM15_1" over the shade, the colour battle won by tapping the
/// colour buttons in the winning order (the opponent's health checked after each), the victory's
/// two dialogues, the corn, the chicken's key and the door's close-up to mission 16.
/// </summary>
public abstract partial class BraskoWalkTest
{
    public const string Room15 = Region + "/MissionPanel/" + M15.Scene + "(Clone)", Battle15 = Pops + "/PCM15Game";

    /// <summary>A colour tap's icons fade for a second; the next tap does not wait for them.</summary>
    public const double ColourRest = 0.2;

    protected StepScript PlayMission15(StepScript script)
    {
        // The shade and the absent bag are checked before the wait, because the shade is expected
        // to be gone by the time the battle is up.
        script = script
            .Check("the shade covers the room and the bag is away", () => Seen(Room15 + "/Shade") && !Shows(Region + "/WindowPanel0/Window_Bag(Clone)"))
            .Wait("the battle's dialogue comes a second after the entry", Mission15.ChatDelay);
        script = CloseDialogue(script, M15.StartChat)
            .Step("the battle: wait for it", () => WaitUntil(Battle15 + "/Color0", 3))
            .Wait("it scales in", PopScalesIn)
            .Check("the shade is gone and the board is fresh", () => !Seen(Room15 + "/Shade") && TextAt(Battle15 + "/Opponent/OpponentHp") == "160/160");
        for (int i = 0; i < M15.WinningColours.Length; i++)
        {
            // Declared inside the loop, so each step's lambda keeps its own colour and health
            // text. OpponentAfter needs an entry for each winning colour, or building the script
            // fails on the index.
            int move = i, colour = M15.WinningColours[i];
            // Built the way the label shows it, as current/maximum: an entry of 120 with a maximum
            // of 160 gives "120/160". The invariant culture keeps the machine's locale out of the
            // comparison.
            string health = M15.OpponentAfter[i].ToString(CultureInfo.InvariantCulture) + "/" + PCM15Board.RightMax.ToString(CultureInfo.InvariantCulture);
            script = script
                .Step($"the battle: move {move + 1}, colour {colour}", () => Tap(Battle15 + "/Color" + colour.ToString(CultureInfo.InvariantCulture)))
                .Wait("the region takes the colour", ColourRest)
                .Check($"the battle: the opponent is at {health}", () => TextAt(Battle15 + "/Opponent/OpponentHp") == health);
        }
        // The compared value comes from PlayerEnds; the 58 in the check's name is only text and
        // has to be changed along with it.
        script = script.Check("the player ends the battle at 58", () => TextAt(Battle15 + "/Player/PlayerHp") == M15.PlayerEnds.ToString(CultureInfo.InvariantCulture) + "/100")
            .Check("the victory is saved", () => Flag(M15.Won));
        script = CloseDialogue(script, M15.WinChat)
            .Check("the battle is closed", () => !Shows(Battle15));
        // The corn must be in the bag before it can be selected for the chicken, and feeding swaps
        // it for the key. The wait covers the grains' fade in, hold and fade out, plus 0.3 s,
        // before the bag is checked for that swap.
        script = CloseDialogue(script, M15.AfterChat)
            .Step("the corn: take it", () => Tap(Room15 + "/Room/Corn"))
            .Wait("it flies to the bag", 1)
            .Check("the corn is in the bag", () => Shows(Bag + "/" + M15.Corn))
            .Step("the chicken: select the corn", () => SelectItem(M15.Corn))
            .Step("the chicken: feed it", () => Tap(Room15 + "/Room/Chicken"))
            .Wait("the grains show, stay and go", Use_PC_M15Corn.FadeSeconds * 2 + Use_PC_M15Corn.HoldSeconds + 0.3)
            .Check("the chicken is fed and its key is in the bag", () => Flag(M15.FeedChicken) && Shows(Bag + "/" + M15.Key) && !Shows(Bag + "/" + M15.Corn))
            .Step("the door: its close-up", () => Tap(Room15 + "/Room/Door"))
            .Step("the door: wait for it", () => WaitUntil(Room15 + "/DoorPanel/Lock", 3))
            .Step("the door: select the key", () => SelectItem(M15.Key))
            .Step("the door: unlock it", () => Tap(Room15 + "/DoorPanel/Lock"))
            .Step("the door: wait until it opens", () => WaitUntil(Room15 + "/DoorPanel/DoorOpen", 3))
            .Wait("it fades open", 1)
            .Step("the door: go through", () => Tap(Room15 + "/DoorPanel/DoorOpen"));
        // Returns once the room appears, with no wait for a scene cover, so whatever follows
        // starts from that moment.
        return script.Step("wait for mission 16", () => WaitUntil(Region + "/MissionPanel/G2_Mission16(Clone)", 5));
    }
}

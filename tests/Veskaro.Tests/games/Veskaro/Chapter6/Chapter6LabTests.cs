/*
 * Takes the mixing desk through one long run in which each phase starts from the state the last
 * one left: an empty machine, a beaker on its stand, a sum without colour, a full machine, a
 * finished mix and a beaker brought back. Pour adds a bottle and waits it out, and the checks
 * compare the desk's counters with the saved colour and the bag. The phases cannot be reordered
 * freely, as a mix needs a beaker standing there.
 */
using Engine;
using L = GameContent.Chapter6Locks;
using P = GameContent.Chapter6Scenes.Parts;
using K = Veskaro.VkKeys.Chapter6;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The laboratory's mixing desk on a save with the empty beaker and the four bottles: what it refuses, its smoke, and a coloured beaker brought back.</summary>
public sealed class Chapter6LabTests : Chapter6Leg
{
    private static Vsk.Vk6LRDesk Desk => LockOf<Vsk.Vk6LRDesk>(P.Desk);

    /// <summary>A pour of <paramref name="bottle"/>; <paramref name="again"/>: it is still in hand (tapping its slot again would put it down), so only the machine is tapped.</summary>
    private StepScript Pour(StepScript script, string bottle, bool again = false) => script
        .Step($"pour {bottle}", () =>
        {
            if (again) Tap(InPop(P.Desk, L.Machine));
            else Use(bottle, InPop(P.Desk, L.Machine));
        })
        .Wait("the pour", 3);

    [Fact]
    public void The_desk_refuses_an_empty_switch_a_fourth_pour_and_pours_after_a_mix_smokes_a_sum_without_colour_until_its_end_and_empties_a_beaker_brought_back()
    {
        // The laboratory's remark is marked as watched, so that it does not start on arrival,
        // before the desk is opened.
        SeedPart2(57, [K.Part1OverFlag, Vsk.VkKeys.Watched(K.LaboratoryChat)], [K.Beaker, .. K.Bottles]);
        var script = OpenPop(Continue(TitleReady(), M.VkLaboratoryRoom), M.VkLaboratoryRoom, P.DeskSpot, P.Desk)
            .Step("the switch with nothing poured", () => Tap(InPop(P.Desk, L.Switch)))
            .Check("903", () => TopLine, "Nothing is in the machine yet.")
            .Step("the empty beaker on its stand", () => Use(K.Beaker, InPop(P.Desk, L.TestTube)))
            .Check("it stands there, saved", () => (MissionValue(K.BeakerColour), Done(K.BeakerPlaced), Bagged(K.Beaker)), ("0", true, false));
        // Red counts 1, so red twice makes m_colorVuale 2, a sum without a colour, and the machine
        // smokes. While m_isAim is set a pour changes nothing, and the smoke's end clears the
        // count. The saved colour stays 0 and the beaker stays on its stand, so the next pours
        // need no new one.
        script = Pour(Pour(script, K.RedBottle), K.RedBottle, again: true)
            .Step("the switch: red twice has no colour", () => Tap(InPop(P.Desk, L.Switch)))
            .Wait("the smoke rises", 0.5)
            .Check("it smokes, the desk locked", () => (Desk.m_bombImage!.GameObject.ActiveSelf, Desk.m_isAim), (true, true))
            .Step("blue into the smoking machine", () => Use(K.BlueBottle, InPop(P.Desk, L.Machine)))
            .Check("ignored: the machine still holds red twice", () => (Desk.m_addColorCount, Desk.m_colorVuale), (2, 2))
            .Until("the smoke's end empties the machine", () => !Desk.m_isAim, 5 * 60)
            .Check("empty, the smoke gone, nothing saved", () => (Desk.m_addColorCount, Desk.m_bombImage!.GameObject.ActiveSelf, MissionValue(K.BeakerColour)), (0, false, "0"));
        // Red, blue and green sum to 111, and the refused yellow leaves that alone. The finished
        // beaker goes to the bag and the stand is empty, so the next pour is refused with the
        // count at 0. Putting the brown beaker back takes it from the bag and sets the saved
        // colour to 0.
        script = Pour(Pour(Pour(script, K.RedBottle), K.BlueBottle), K.GreenBottle)
            .Step("a fourth bottle", () => Use(K.YellowBottle, InPop(P.Desk, L.Machine)))
            .Check("902, the machine keeps three", () => (TopLine, Desk.m_addColorCount), ("The machine is full. Press the switch to mix.", 3))
            .Step("the switch", () => Tap(InPop(P.Desk, L.Switch)))
            .Until("the brown beaker comes", () => Bagged(K.Beakers[6]), 8 * 60)
            .Check("its sum is saved", () => MissionValue(K.BeakerColour), "111")
            .Wait("the desk settles", 1.2)
            .Step("a bottle after the mix", () => Use(K.RedBottle, InPop(P.Desk, L.Machine)))
            .Check("901, nothing poured", () => (TopLine, Desk.m_addColorCount), ("The beaker is not on the desk. Put a beaker back on its stand first.", 0))
            .Step("the brown beaker back on the stand", () => Use(K.Beakers[6], InPop(P.Desk, L.TestTube)))
            .Check("it is empty again: gone from the bag, the colour 0", () => (Bagged(K.Beakers[6]), MissionValue(K.BeakerColour)), (false, "0"));
        // One counted pour shows that the returned beaker has opened the desk for a new mix.
        Pour(script, K.RedBottle)
            .Check("the machine pours again", () => Desk.m_addColorCount, 1)
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }
}

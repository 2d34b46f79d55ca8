/*
 * Runs the two clinic legs from their seeds and checks what entering and leaving the clinic does
 * for different saved flags. Each test seeds the save first, then builds the script with
 * EnterClinic, adds its own steps or a whole leg, and ends with Run. The seeded flags and bag are
 * the only difference between the starting states, so they decide what each check may expect.
 */
using Engine;
using GameContent;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The legs "Clinic" and "Reagent" played by taps, waits and drags, and the clinic's entry and exit rules over seeded saves.</summary>
public sealed class ClinicLegTests : ClinicLeg
{
    [Fact]
    public void Leg_Clinic()
    {
        // No extra flags are given, so \"10011\" is not marked as watched by the test, and the
        // leg's first check needs it to play on entry. With no flags and no bag, SeedClinic hands
        // a null bag on; with flags alone it hands on an empty one.
        SeedClinic([]);
        PlayClinic(EnterClinic()).Run();
    }

    [Fact]
    public void Leg_Reagent()
    {
        // The bag is given outright because the leg ends by checking that the clean cloth is taken
        // when the drugs are made. The stove key among the flags is what makes the doctor gone.
        SeedClinic(Day3Flags, [Ov.OsKeys.CleanCloth]);
        PlayReagent(EnterClinic()).Run();
    }

    /// <summary>
    /// The first value only names the row. The last row sets both flags and shows that the stove
    /// key wins: the doctor neither sits nor stands.
    /// </summary>
    [Theory]
    [InlineData("seated", false, false, 1f, 0f)]
    [InlineData("stood up", true, false, 0f, 1f)]
    [InlineData("gone", true, true, 0f, 0f)]
    public void Every_entry_recomputes_the_doctor_from_the_flags(string _, bool used, bool stove, float sits, float stands)
    {
        // Each bool adds its flag or nothing, so "stood up" seeds the watched chat and
        // UsedThermometer. As flags are given without a bag, the bag starts empty, and a
        // thermometer found later must come from the entry.
        SeedClinic([Ov.OsKeys.Watched(Ov.OsKeys.Clinic.EnterChat), .. used ? new[] { Ov.OsKeys.Clinic.UsedThermometer } : [], .. stove ? new[] { Ov.OsKeys.StoveKey } : []]);
        EnterClinic()
            .Check("the doctor's looks", () => Alpha(ClinicScene.SitDoctor) == sits && Alpha(ClinicScene.StandDoctor) == stands ? null : Alpha(ClinicScene.SitDoctor) + " " + Alpha(ClinicScene.StandDoctor))
            .Check("the cabinet takes taps only while he stands", () => Touchable(ClinicScene.Cabinet) == (used && !stove))
            .Check("the reagent shelf only once he is gone", () => Touchable(ClinicScene.Reagent) == stove)
            .Check("a thermometer comes back only while he has not taken one", () => Bagged(Ov.OsKeys.Clinic.Thermometer) == !used)
            .Run();
    }

    [Fact]
    public void A_thermometer_already_in_the_bag_is_not_given_twice()
    {
        // UsedThermometer is not set, so this is a state in which entry hands out a thermometer.
        // The one already in the bag must stop that, which is why slots are counted instead of
        // asking Bagged.
        SeedClinic([Ov.OsKeys.Watched(Ov.OsKeys.Clinic.EnterChat)], [Ov.OsKeys.Clinic.Thermometer]);
        EnterClinic()
            .Check("one thermometer in the bag", () => Ov.Window_Bag.GetWindow()!.m_ItemList.Count(slot => slot.m_Info is { } info && info.m_ItemName == Ov.OsKeys.Clinic.Thermometer) == 1)
            .Run();
    }

    [Fact]
    public void A_thermometer_left_in_the_flask_comes_back_as_a_second_one_and_the_first_exit_speaks_once()
    {
        SeedClinic([Ov.OsKeys.Watched(Ov.OsKeys.Clinic.EnterChat)]);
        // The flask is left with the thermometer inside, so the bag is empty of it on the way out.
        // The second exit is checked for a chat straight after the tap, before the wait for the
        // passage, because a remark would hold the player in the clinic.
        EnterClinic()
            .Check("a first entry with \"10011\" watched returns the thermometer", () => Bagged(Ov.OsKeys.Clinic.Thermometer))
            .Step("open the flask", () => OpenCloseUp(ClinicScene.Flask, ClinicScene.FlaskPop))
            .Step("select the thermometer", () => SelectBagItem(Ov.OsKeys.Clinic.Thermometer))
            .Step("tap the flask", () => Tap(Flask("")))
            .Step("close the flask", () => CloseCloseUp(ClinicScene.FlaskPop))
            .Step("tap the way to the second passage", () => Tap(Door(Ov.MissionName.MissionClinic, Ov.MissionName.SecondFloorPassage2)))
            .Step("play out \"10094\"", () => PlayOut(Ov.OsKeys.Clinic.ExitChat))
            .Step("wait for the passage", () => Play.WaitUntil(() => Current == Ov.MissionName.SecondFloorPassage2, "the second passage", 5))
            .Step("wait for the cover", WaitForCovers)
            .Step("tap the door back into the clinic", () => Tap(Door(Ov.MissionName.SecondFloorPassage2, Ov.MissionName.MissionClinic)))
            .Step("wait for the clinic", () => Play.WaitUntil(() => Current == Ov.MissionName.MissionClinic, "the clinic", 5))
            .Check("a second thermometer is in the bag while the first sits in the flask", () =>
                Bagged(Ov.OsKeys.Clinic.Thermometer) && ClinicCloseUp<Ov.OsClinicVacuumCup>().m_cupInThermometer)
            .Step("wait for the cover", WaitForCovers)
            .Step("tap the way out again", () => Tap(Door(Ov.MissionName.MissionClinic, Ov.MissionName.SecondFloorPassage2)))
            .Check("it leaves at once, saying nothing", () => Chat == null)
            .Step("wait for the passage", () => Play.WaitUntil(() => Current == Ov.MissionName.SecondFloorPassage2, "the second passage", 2))
            .Run();
    }
}

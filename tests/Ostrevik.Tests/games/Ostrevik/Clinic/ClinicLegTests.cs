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
        SeedClinic([]);
        PlayClinic(EnterClinic()).Run();
    }

    [Fact]
    public void Leg_Reagent()
    {
        SeedClinic(Day3Flags, [Ov.OsKeys.CleanCloth]);
        EnterClinic()
            .Check("Reagent: the doctor is gone, the reagent shelf takes taps and the cabinet none", () =>
                Alpha(ClinicScene.SitDoctor) == 0f && Alpha(ClinicScene.StandDoctor) == 0f && Touchable(ClinicScene.Reagent) && !Touchable(ClinicScene.Cabinet)
                && !Touchable(ClinicScene.ReagentChat) && Alpha("GlassDoor_Open") == 1f)
            .Step("Reagent: open the tube", () => OpenCloseUp(ClinicScene.Reagent, Ov.OsKeys.Clinic.Reagent))
            .Step("Reagent: drop a wrong mix", () => Drops("RRRRR"))
            .Step("Reagent: play out \"10172\"", () => PlayOut(Ov.OsCliniReagent.SmokeChat))
            .Check("Reagent: the tube is empty", () => Tube.m_colorIndex == 0 && Tube.m_MyKey.All(k => k == -1))
            .Step("Reagent: drop the microscope's mix", () => Drops("RBRGY"))
            .Check("Reagent: the drugs are in the bag and the clean cloth is taken", () => Bagged(Ov.OsKeys.Clinic.Drugs) && !Bagged(Ov.OsKeys.CleanCloth))
            .Step("Reagent: wait for the tube to close", () => Play.WaitUntil(() => !Shows(Pop(Ov.OsKeys.Clinic.Reagent)), "the tube closes", 3))
            .Check("Reagent: \"MissionInlet\" holds the drugs' flag, the bag the drugs", () =>
                Missing(MissionFile, Ov.OsKeys.Clinic.GetDrugs, Ov.OsKeys.Clinic.Reagent) ?? Missing(BagFile, Ov.OsKeys.Clinic.Drugs))
            .Run();
    }

    private static T CloseUp<T>() where T : Ov.PopBase => SceneObject.Find(Clinic)!.GetComponent<Ov.MissionClinic>()!.m_Pops.OfType<T>().Single();

    private static Ov.OsCliniReagent Tube => CloseUp<Ov.OsCliniReagent>();

    private void Drops(string colours)
    {
        var tube = Pop(Ov.OsKeys.Clinic.Reagent);
        foreach (char c in colours)
        {
            Tap(tube + "/" + ClinicLocks.BottleName("RBGY".IndexOf(c)));
            Tap(tube + "/" + ClinicLocks.TubeName);
        }
    }

    [Theory]
    [InlineData("seated", false, false, 1f, 0f)]
    [InlineData("stood up", true, false, 0f, 1f)]
    [InlineData("gone", true, true, 0f, 0f)]
    public void Every_entry_recomputes_the_doctor_from_the_flags(string _, bool used, bool stove, float sits, float stands)
    {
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
        SeedClinic([Ov.OsKeys.Watched(Ov.OsKeys.Clinic.EnterChat)], [Ov.OsKeys.Clinic.Thermometer]);
        EnterClinic()
            .Check("one thermometer in the bag", () => Ov.Window_Bag.GetWindow()!.m_ItemList.Count(slot => slot.m_Info is { } info && info.m_ItemName == Ov.OsKeys.Clinic.Thermometer) == 1)
            .Run();
    }

    [Fact]
    public void A_thermometer_left_in_the_flask_comes_back_as_a_second_one_and_the_first_exit_speaks_once()
    {
        SeedClinic([Ov.OsKeys.Watched(Ov.OsKeys.Clinic.EnterChat)]);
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
                Bagged(Ov.OsKeys.Clinic.Thermometer) && CloseUp<Ov.OsClinicVacuumCup>().m_cupInThermometer)
            .Step("wait for the cover", WaitForCovers)
            .Step("tap the way out again", () => Tap(Door(Ov.MissionName.MissionClinic, Ov.MissionName.SecondFloorPassage2)))
            .Check("it leaves at once, saying nothing", () => Chat == null)
            .Step("wait for the passage", () => Play.WaitUntil(() => Current == Ov.MissionName.SecondFloorPassage2, "the second passage", 2))
            .Run();
    }
}

using Engine;
using Game.Tests.Framework.Ui;
using GameContent;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>
/// The clinic legs of the Ostrevik road, each from its own seed so it runs without the earlier
/// legs: "Clinic" (day 1 after the first night: the thermometer, the flask, the doctor, the
/// cabinet, the model, the microscope, the laser cube, the way out) and "Reagent" (day 3: the
/// doctor gone, the tube). The seed (the clinic script's) enters the clinic directly as the last
/// scene.
/// </summary>
public abstract class ClinicLeg : OstrevikRoute
{
    public static readonly string Clinic = Scene(Ov.MissionName.MissionClinic);
    public static string Spot(string name) => Clinic + "/" + name;

    /// <summary>The seed of the script "ostrevik-clinic", copied beside the tests.</summary>
    public const string SeedFolder = "ostrevik-clinic";

    /// <summary>Day 3 on top of the seed: the clinic's day-1 work done (the doctor accepted the thermometer, the blade taken), the microscope read, the stove key taken.</summary>
    public static readonly string[] Day3Flags =
    [
        Ov.OsKeys.Watched(Ov.OsKeys.Clinic.EnterChat), Ov.OsKeys.Clinic.GetThermometer, Ov.OsKeys.Clinic.UsedThermometer,
        Ov.OsKeys.Blade, Ov.OsKeys.Clinic.GetGlue, Ov.OsKeys.Clinic.Microscope, Ov.OsKeys.StoveKey,
    ];

    /// <summary>
    /// The seed of the clinic script (day 1 after the first night, the tutorial's guide step and the
    /// title animation seen, the clinic as the hub's last scene), with <paramref name="moreFlags"/>
    /// added to its flags and <paramref name="bag"/> as its bag.
    /// </summary>
    protected void SeedClinic(string[] moreFlags, string[]? bag = null) => SeedFrom(SeedFolder, moreFlags, bag ?? (moreFlags.Length == 0 ? null : []));

    /// <summary>Download, Go, into the clinic with every cover gone.</summary>
    protected StepScript EnterClinic() => Enter(Download())
        .Step("Clinic: play out what it says on entry", PlayWhilePlaying)
        .Check("the clinic shows", () => Current == Ov.MissionName.MissionClinic);

    protected static float Alpha(string spot) => Picture(Spot(spot)).Color.a;

    protected static bool Touchable(string spot) => Picture(Spot(spot)).RaycastTarget;

    /// <summary>Opens a close-up by its spot and waits until it has scaled in and takes taps.</summary>
    protected void OpenCloseUp(string spot, string pop) => OpenCloseUpAt(Spot(spot), pop);
}

using System.Text.Json;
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
    public const string Pops = Region + "/PopLayer/PopScale/PopPanel";

    public static string Pop(string name) => Pops + "/" + name;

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
    protected void SeedClinic(string[] moreFlags, string[]? bag = null)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Seeds", SeedFolder)))
            File.Copy(file, Path.Combine(DataFolder, Path.GetFileName(file)), true);
        if (moreFlags.Length == 0 && bag is null) return;
        using var seeded = JsonDocument.Parse(Saved(Ov.GameDataManager.MissionFileName).TrimStart('\uFEFF'));
        var flags = seeded.RootElement.GetProperty("keys").EnumerateArray().Select(k => k.GetString() ?? "");
        Seed([.. flags, .. moreFlags], bag ?? []);
    }

    /// <summary>Download, Go, into the clinic with every cover gone.</summary>
    protected StepScript EnterClinic() => Enter(Download())
        .Step("Clinic: play out what it says on entry", PlayWhilePlaying)
        .Check("the clinic shows", () => Current == Ov.MissionName.MissionClinic);

    protected static bool Bagged(string item) => Ov.Window_Bag.GetWindow() is { } bag && bag.HasItem(item);

    protected static bool Done(string flag) => Ov.GameDataManager.GetOpreationData(flag);

    protected static Image Picture(string path) => SceneObject.Find(path)!.GetComponent<Image>()!;

    protected static float Alpha(string spot) => Picture(Spot(spot)).Color.a;

    protected static bool Touchable(string spot) => Picture(Spot(spot)).RaycastTarget;

    protected static string? Chat => Dialogues.Playing(MiddleCanvasHostTest.Ostrevik);

    /// <summary>Opens a close-up by its spot and waits until it has scaled in and takes taps.</summary>
    protected void OpenCloseUp(string spot, string pop)
    {
        Tap(Spot(spot));
        WaitUntil(Pop(pop), 3);
        Play.Ui.Hold(PopScaleFrames);
        Play.WaitUntil(() => !Covered(Pop(pop) + "/Btn_Close"), "the close-up takes taps", 3);
    }

    /// <summary>The pop layer's scale-in: a tap while it runs can press one part and lift over another.</summary>
    private const int PopScaleFrames = 24;

    protected void CloseCloseUp(string pop)
    {
        Tap(Pop(pop) + "/Btn_Close");
        Play.WaitUntil(() => !Shows(Pop(pop)), "the close-up is closed", 3);
    }

    protected string MissionFile => Saved(Ov.GameDataManager.MissionFileName);

    protected string BagFile => Saved(Ov.GameDataManager.MissionFileName + Ov.GameDataManager.BagSuffix);

    /// <summary>The saved value of a key in "MissionInlet" on disk; null when absent.</summary>
    protected string? SavedValue(string key) => App.Scripting.SaveFileQuery.Read(Host.World, Ov.GameDataManager.MissionFileName, key, out _);
}

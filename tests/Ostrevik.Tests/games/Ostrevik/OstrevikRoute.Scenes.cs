using System.Text.Json;
using Engine;
using Game.Tests.Framework.Ui;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>What the scene legs share: a seed folder of a script copied in, the close-ups opened and closed by taps, what the bag and the save hold.</summary>
public abstract partial class OstrevikRoute
{
    public const string Pops = Region + "/PopLayer/PopScale/PopPanel";

    public static string Pop(string name) => Pops + "/" + name;

    /// <summary>
    /// The seed of a script (its NAME.data folder, copied beside the tests as Seeds/<paramref name="folder"/>),
    /// with <paramref name="moreFlags"/> added to its flags and <paramref name="bag"/> as its bag.
    /// </summary>
    protected void SeedFrom(string folder, string[] moreFlags, string[]? bag = null)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Seeds", folder)))
            File.Copy(file, Path.Combine(DataFolder, Path.GetFileName(file)), true);
        if (moreFlags.Length == 0 && bag is null) return;
        using var seeded = JsonDocument.Parse(Saved(Ov.GameDataManager.MissionFileName).TrimStart('\uFEFF'));
        var flags = seeded.RootElement.GetProperty("keys").EnumerateArray().Select(k => k.GetString() ?? "");
        Seed([.. flags, .. moreFlags], bag ?? (Exists(Ov.GameDataManager.MissionFileName + Ov.GameDataManager.BagSuffix) ? SeededBag() : []));
    }

    private string[] SeededBag()
    {
        using var bag = JsonDocument.Parse(Saved(Ov.GameDataManager.MissionFileName + Ov.GameDataManager.BagSuffix).TrimStart('\uFEFF'));
        return [.. bag.RootElement.GetProperty("target").EnumerateArray().Select(k => k.GetString() ?? "")];
    }

    protected static bool Bagged(string item) => Ov.Window_Bag.GetWindow() is { } bag && bag.HasItem(item);

    protected static bool Done(string flag) => Ov.GameDataManager.GetOpreationData(flag);

    protected static Image Picture(string path) => SceneObject.Find(path)!.GetComponent<Image>()!;

    protected static string? Chat => Dialogues.Playing(MiddleCanvasHostTest.Ostrevik);

    /// <summary>Taps a spot and waits until its close-up has scaled in and takes taps.</summary>
    protected void OpenCloseUpAt(string spotPath, string pop)
    {
        Tap(spotPath);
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
    protected string? SavedValue(string key) => SavedValue(key, Ov.GameDataManager.MissionFileName);

    /// <summary>The saved value of a key in a key-value save file on disk; null when absent.</summary>
    protected string? SavedValue(string key, string file) => App.Scripting.SaveFileQuery.Read(Host.World, file, key, out _);

    /// <summary>The first of the keys the save file does not hold; null when it holds them all.</summary>
    protected static string? Missing(string file, params string[] keys)
    {
        var missing = keys.Where(k => !file.Contains("\"" + k + "\"", StringComparison.Ordinal)).ToArray();
        return missing.Length == 0 ? null : "missing " + string.Join(", ", missing);
    }
}

using System.Globalization;
using System.Text;
using Engine;
using Game.Tests.Walkthrough;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// The road of an oldest copy (KWPT, ZFQ7) as a player walks it, for every walkthrough of the two:
/// the legs "Enter" (the Quellin title's Start and the list's cell, or the featured sub-game, into
/// the room to continue in) and "Walk" (through the rooms' doors in order), a seeded save written
/// before boot (the hub's ints, the engine-stored unlock keys and the copy's settings file) and
/// what the player sees: the room on screen, the hub's end tip and restart prompt.
/// </summary>
public abstract partial class OldGenRoute : WalkthroughTest
{
    public const string Select = "PlatformRoot/UIRoot/RegionResolution/WindowPanel0/Window_Select(Clone)";
    public const string QuellinStart = "GameRoot/PX_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel0/Window_Start(Clone)/Btn_Start";
    public const string EndTip = "PlatformRoot/UIRoot/RegionResolution/WindowPanel1/Window_EndTip(Clone)";
    public const string Restart = "PlatformRoot/UIRoot/RegionResolution/WindowPanel1/Window_ReStartTip(Clone)";

    public static string Cell(OldGenCopy copy) => Select + "/View/Content/" + copy.Cell;

    // ---- the save ----

    /// <summary>
    /// Writes the save before boot, as the game writes it: <paramref name="hubInts"/> into the hub's
    /// "Setting", <paramref name="unlocks"/> (each 1) into the engine-stored settings (which the
    /// host holds open already) and
    /// <paramref name="settings"/> into the copy's settings file. A part left out is not written.
    /// </summary>
    protected void Seed(OldGenCopy copy, IEnumerable<(string Key, int Value)>? hubInts = null, IEnumerable<string>? unlocks = null,
        IEnumerable<(string Key, string Value)>? settings = null)
    {
        if (hubInts is not null) BraskoSeed.Write(DataFolder, BraskoSeed.HubFile, [.. hubInts.Select(p => (p.Key, p.Value.ToString(CultureInfo.InvariantCulture)))]);
        foreach (var key in unlocks ?? []) Host.World.Settings.SetInt(key, 1);
        if (settings is not null) BraskoSeed.Write(DataFolder, copy.SettingFile, [.. settings]);
    }

    /// <summary>Writes a file of the data folder as it stands.</summary>
    protected void Write(string file, string text) => File.WriteAllText(Path.Combine(DataFolder, file), text, new UTF8Encoding(true));

    protected bool Exists(string file) => File.Exists(Path.Combine(DataFolder, file));

    /// <summary>The saved value of a key in a key-value file of the data folder or in "engine-settings.json", as the scripts' <c>expect-file</c> reads it; null when absent.</summary>
    protected string? SavedValue(string file, string key) => App.Scripting.SaveFileQuery.Read(Host.World, file, key, out _);

    /// <summary>The engine-stored keys, in the order they were first stored.</summary>
    protected IReadOnlyList<string> EngineKeys => Host.World.Settings.Keys;

    // ---- what the player sees ----

    protected static bool Shows(string path) => SceneObject.Find(path) is { } found && found.ActiveInHierarchy;

    /// <summary>The number (from 1) of the room on screen; null while none is.</summary>
    protected static int? Current(OldGenCopy copy)
    {
        var rooms = SceneObject.Find(copy.Rooms);
        var shown = rooms?.Transform.Children.FirstOrDefault(c => c.GameObject.ActiveInHierarchy)?.Name;
        return shown is not null && shown.StartsWith("Mission", StringComparison.Ordinal) && shown.EndsWith("(Clone)", StringComparison.Ordinal)
            ? int.Parse(shown["Mission".Length..^"(Clone)".Length], CultureInfo.InvariantCulture) : null;
    }

    protected string[] Errors => [.. Host.Log.OfKind(LogKind.Error).Select(e => e.Text)];

    protected void WaitForOverlay() => Play.WaitUntil(() => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts, "the hub's overlay has run out", 10);

    /// <summary>Moves the list on until the cell takes the tap, then taps it.</summary>
    protected void TapCell(OldGenCopy copy)
    {
        string cell = Cell(copy);
        WaitUntil(cell, 10);
        WaitForOverlay();
        for (int i = 0; i < 40 && Covered(cell) && Shows(Select + "/Btn_Right"); i++) Tap(Select + "/Btn_Right");
        TapAt(cell, 0, 40);
    }
}

using System.Text.Json;
using App.CommandLine;
using Engine;
using Game.Tests.Walkthrough;

namespace Game.Tests.Framework.Puzzles;

/// <summary>
/// The program booted on an entry of the lock gallery, as "--gallery NAME" boots it, with what the
/// lock tests read: the entry's lock and pop-up, its copy's save files on disk, the sounds played.
/// An entry is named after its copy's namespace and its base ("Game02.LockSwapBase").
/// </summary>
public abstract class LockGalleryTest : WalkthroughTest
{
    /// <summary>What a copy's entries run on: its root object, the files of its first scene and how long a solved lock waits before it closes.</summary>
    protected sealed record CopyRun(string Root, string MissionFile, string BagFile, double CloseSeconds);

    protected static CopyRun CopyOf(string entry) => entry.Split('.')[0] switch
    {
        "Veskaro" => new("VSK_GameManager", "MissionPolice", "MissionPoliceBag", 1),
        "Game02" => new("WD_GameManager", "Game2G2_Mission1", "Game2G2_Mission1Bag", 1),
        "Ostrevik" => new("OV_GameManager", "MissionInlet", "MissionInletBag", 0),
        "Mirelund" => new("Mir_GameManager", "Mirelund_Mission0", "Mirelund_Bag0", 1),
        _ => new("PX_GameManager", "Misssion_PX", "BagData_PX", 0),
    };

    protected string Entry { get; private set; } = "";

    protected CopyRun Run => CopyOf(Entry);

    protected string CanvasPath => "GameManager/GameRoot/" + Run.Root + "/UIRoot(Clone)";

    protected string PopPath => CanvasPath + "/RegionResolution/PopLayer/PopScale/PopPanel/" + Entry + "_Pop";

    /// <summary>The path of a part of the pop-up.</summary>
    protected string Part(string name) => PopPath + "/" + name;

    protected bool Shows(string path) => Host.World.Find(path) is { ActiveInHierarchy: true };

    protected T Component<T>(string path) where T : Component => Host.World.Find(path)!.GetComponent<T>()!;

    /// <summary>What the label at the path shows; empty when there is none.</summary>
    protected string TextAt(string path) => Host.World.Find(path) is { } found && found.GetComponent<Text>() is { } text ? text.Content : "";

    private ILockPop? _lock;

    /// <summary>The entry's lock, as the last boot made it.</summary>
    protected ILockPop Lock => _lock ?? throw new InvalidOperationException("No entry is booted.");

    protected MiddleLock Contract => Lock.Lock;

    protected RecordingAudioBackend Audio => (RecordingAudioBackend)AudioSystem.Of(Host.World).Backend;

    /// <summary>The clips started since the last clear.</summary>
    protected string[] Played => [.. Audio.Events.Where(e => e.Kind == AudioEventKind.Play).Select(e => e.Clip)];

    /// <summary>The value of the key in the copy's mission file on disk; null when absent.</summary>
    protected string? Saved(string key) => Saved(Run.MissionFile, key);

    private string? Saved(string file, string key) => App.Scripting.SaveFileQuery.Read(Host.World, file, key, out _);

    /// <summary>Mirelund keeps its stores, plain or Base64, in a folder of its own (see <see cref="App.Scripting.SaveFileQuery"/>).</summary>
    private bool IsMirelund => Run.Root == "Mir_GameManager";

    private string? MirelundStore(string file)
    {
        var path = Path.Combine(Host.DataDirectory, "corvane/data/mirelund", file);
        return File.Exists(path) ? Mirelund.FileManager.Unwrap(TextCodec.Decode(File.ReadAllBytes(path))) : null;
    }

    /// <summary>The keys of the copy's mission file on disk, in the order the file holds them.</summary>
    protected string[] SavedKeys()
    {
        if (IsMirelund) return MirelundStore(Run.MissionFile) is { } store ? [.. Mirelund.DataBase.Parse<Mirelund.TemplateData>(store).data!.Keys] : [];
        var path = Path.Combine(Host.DataDirectory, Run.MissionFile);
        if (!File.Exists(path)) return [];
        using var json = JsonDocument.Parse(File.ReadAllText(path).TrimStart('\uFEFF'));
        return [.. json.RootElement.GetProperty("keys").EnumerateArray().Select(e => e.GetString() ?? "")];
    }

    /// <summary>The copy canvas's top message while it shows; null otherwise.</summary>
    protected string? TopMessage()
    {
        var line = Host.World.Find(CanvasPath + "/TopMaskBg/TopText");
        var text = line == null ? null : line.GetComponent<Text>();
        return text != null && text.Enabled ? text.Content : null;
    }

    /// <summary>The copy's dialogue window; Mirelund keeps its windows on the second layer.</summary>
    protected virtual string ChatPath => CanvasPath + "/RegionResolution/WindowPanel0/Window_Chat(Clone)";

    /// <summary>The paragraph the copy's dialogue window shows; null while it is shut.</summary>
    protected string? ChatShown()
    {
        var window = Host.World.Find(ChatPath);
        if (window == null || !window.ActiveInHierarchy) return null;
        return window.GetComponents<Component>().OfType<IChatWindow>().Single().Chat.m_ParagraphId;
    }

    /// <summary>Taps the dialogue on to its end.</summary>
    protected void EndChat()
    {
        for (int i = 0; i < 40 && ChatShown() is not null; i++)
        {
            Tap(ChatPath + "/Btn_Content");
            Host.StepSeconds(0.2);
        }
        if (ChatShown() is not null) throw new InvalidOperationException("The dialogue did not end.");
    }

    /// <summary>Taps the pop-up's parts named in <paramref name="taps"/>, in order, separated by spaces.</summary>
    protected void TapAll(string taps)
    {
        foreach (var part in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Tap(Part(part));
    }

    /// <summary>Taps a button of the gallery's bar ("Btn_Skip", "Btn_Open", ...).</summary>
    protected void TapBar(string button) => Tap("GalleryRoot/Bar/" + button);

    /// <summary>The items of the copy's bag file on disk; empty when there is none.</summary>
    protected string[] BagOnDisk()
    {
        if (IsMirelund) return Saved(Run.BagFile, "data") is { Length: > 0 } items ? items.Split(',') : [];
        var path = Path.Combine(Host.DataDirectory, Run.BagFile);
        if (!File.Exists(path)) return [];
        using var json = JsonDocument.Parse(File.ReadAllText(path).TrimStart('\uFEFF'));
        return [.. json.RootElement.GetProperty("target").EnumerateArray().Select(e => e.GetString() ?? "")];
    }

    /// <summary>Boots the program on the entry and waits until its pop-up shows and takes taps.</summary>
    /// <param name="ready">When the pop-up is ready for the test: by default once it takes taps (a box it opens over itself may cover it).</param>
    protected StepScript BootEntry(string entry, StepScript? before = null, Func<bool>? ready = null)
    {
        Entry = entry;
        return Boot(before, new AppOptions { Gallery = entry })
            .Until("the pop-up shows", () => Shows(PopPath), 180)
            .Step("find its lock", () => _lock = Host.World.Find(PopPath)!.GetComponents<Component>().OfType<ILockPop>().SingleOrDefault())
            .Wait("the pop layer scales in", 0.4)
            .Step("tap through the dialogue its opening starts", () =>
            {
                if (EndsOpeningChat) PassOpeningChat();
            })
            .Until("the pop-up takes taps", ready ?? (() => !Covered(PopPath + "/" + CloseButton)), 240);
    }

    /// <summary>The pop-up's close button, which the boot waits to take taps.</summary>
    protected virtual string CloseButton => "Btn_Close";

    /// <summary>True for entries whose opening starts a dialogue, which the boot then taps through.</summary>
    protected virtual bool EndsOpeningChat => false;

    /// <summary>How the boot passes the opening dialogue: tapped to its end, unless an entry answers it.</summary>
    protected virtual void PassOpeningChat() => EndChat();

    /// <summary>The path of an entry that is not a lock (a room under the mission panel).</summary>
    protected string RoomPath => CanvasPath + "/RegionResolution/MissionPanel/" + Entry;

    /// <summary>Boots the program on an entry that is not a lock and waits until its room shows.</summary>
    protected StepScript BootRoom(string entry, StepScript? before = null)
    {
        Entry = entry;
        return Boot(before, new AppOptions { Gallery = entry })
            .Until("the room shows", () => Shows(RoomPath), 180)
            .Wait("the canvas settles", 0.5);
    }

    /// <summary>Drags the object by exactly <paramref name="delta"/> screen pixels once the drag threshold is crossed (y up).</summary>
    protected void DragBy(string path, float dx, float dy) => Play.Ui.DragBy(path, new Vector2(dx, dy));

    /// <summary>
    /// Moves the finger from the object's centre by <paramref name="by"/> (y up) in steps of at least
    /// the drag threshold, so every pixel of it reaches a piece that adds the raw pointer delta.
    /// </summary>
    protected void Shove(string path, Vector2 by)
    {
        var start = Play.Ui.ReachablePoint(path);
        int frames = Math.Max(1, (int)(MathF.Sqrt(by.SqrMagnitude) / 12));
        Play.Ui.DragAt(start, start + by, frames);
    }
}

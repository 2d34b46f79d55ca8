using Engine;
using GameContent;

namespace Game.Tests.Framework.Puzzles.Mirelund;

using global::Mirelund;

/// <summary>A Mirelund entry of the lock gallery as its tests read it: the HUD, the dialogue and the bag on the second window layer, the lock, its parts and the log.</summary>
public abstract class MirelundGalleryTest : LockGalleryTest
{
    protected string HudPath => CanvasPath + "/RegionResolution/WindowPanel1/Window_Common(Clone)";

    protected override string ChatPath => CanvasPath + "/RegionResolution/WindowPanel1/Window_Chat(Clone)";

    protected string BagSlot(string item) => CanvasPath + "/RegionResolution/WindowPanel1/Window_Bag(Clone)/Column/View/Content/" + item + "/Trigger";

    protected LockBase Puzzle => Component<LockBase>(PopPath);

    protected string Errors() => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text));

    protected string Warnings() => string.Join(" | ", Host.Log.OfKind(LogKind.Warning).Select(e => e.Text));

    protected Vector2 At(string part) => Host.World.Find(Part(part))!.Transform.AnchoredPosition;

    protected float Alpha(string part) => Component<Image>(Part(part)).Color.a;

    /// <summary>The dialogue before the solve read, then the flag saved; no error line.</summary>
    protected StepScript ReadToCompletion(StepScript script, string flag) => script
        .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
        .Step("read it", EndChat)
        .Until("the completion", () => Saved(flag) == "1", 180)
        .Check("no error line", Errors, "");

    /// <summary>The entry booted on its seed and played to its flag; after a restart it shows solved at once.</summary>
    protected void SolvedAndKept(string entry, string flag, Action<string>? seed, Action play)
    {
        ReadToCompletion(BootEntry(entry, seed == null ? null : new StepScript(Host).Step("seed", () => seed(Host.DataDirectory))).Step("play it", play), flag).Run();
        RestartHost();
        BootEntry(entry)
            .Check("solved at once", () => Puzzle.m_LockOpend, true)
            .Check("no error line", Errors, "")
            .Run();
    }
}

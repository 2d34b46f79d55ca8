using Engine;

namespace Game.Tests.Games.Tolvann;

/// <summary>The leg "Download": from the boot to the download window's Go.</summary>
public abstract partial class TolvannRoute
{
    /// <summary>Boot, the Quellin title's Start, the list's Tolvann cell, until the download window offers Go.</summary>
    protected StepScript Download(StepScript? before = null)
    {
        SeedOpeningSeen();
        return Downloaded(before);
    }

    private StepScript Downloaded(StepScript? before) => ReadyHub(before)
        .Step("Download: wait for the Quellin title", () => WaitUntil(QuellinStart, 20))
        .Step("Download: wait for the overlay", WaitForOverlay)
        .Step("Download: tap Start", () => Tap(QuellinStart))
        .Step("Download: tap the Tolvann cell", TapCell)
        .Step("Download: wait for Go", () => WaitUntil(Go, 30));
}

using Engine;

namespace Game.Tests.Games.Tolvann;

/// <summary>The leg "Title": the program featuring Tolvann, its download, then its own title.</summary>
public abstract partial class TolvannRoute
{
    public const string TitleButtons = Title + "/ButtonPanel/CnBtns", Extra = Title + "/ExtraPanel";

    protected static global::tolvann.Window_Start TitleWindow => global::tolvann.CopyServices.Shared.Existing<global::tolvann.Window_Start>(global::tolvann.WindowName.Window_Start)
        ?? throw new InvalidOperationException("Tolvann's title is not there");

    /// <summary>Boots with Tolvann featured (in developer mode with <paramref name="dev"/>), taps the download's Go and waits until the title's Start takes taps.</summary>
    protected StepScript TitleReady(bool dev = false) => ReadyHub(null, new App.CommandLine.AppOptions { Featured = "Tolvann", Dev = dev })
        .Step("Title: wait for Go", () => WaitUntil(Go, 30))
        .Step("Title: tap Go", () => Tap(Go))
        .Step("Title: wait for the title", () => WaitUntil(TitleButtons + "/Btn_Start", 15))
        .Step("Title: wait for the overlay", WaitForOverlay);
}

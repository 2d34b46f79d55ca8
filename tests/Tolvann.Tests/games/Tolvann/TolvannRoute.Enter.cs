using Engine;

namespace Game.Tests.Games.Tolvann;

/// <summary>The leg "Enter": into the scene to continue in, and Home back through Tolvann's title to the list.</summary>
public abstract partial class TolvannRoute
{
    /// <summary>Go, then the scene to continue in under the HUD and the bag with every cover gone.</summary>
    protected StepScript Enter(StepScript script) => Entered(script.Step("Enter: tap Go", () => Tap(Go)));

    /// <summary>Back in the list: the Tolvann cell (downloaded already) continues in the scene to continue in.</summary>
    protected StepScript EnterAgain(StepScript script) => Entered(script
        .Step("Enter: wait for the overlay", WaitForOverlay)
        .Step("Enter: tap the Tolvann cell", TapCell));

    private StepScript Entered(StepScript script) => script
        .Step("Enter: wait for the scene", () => Play.WaitUntil(() => Current is not null && Shows(Hud) && Shows(Bag), "a Tolvann scene under the HUD and bag", 15))
        .Step("Enter: wait for the covers", WaitForCovers);

    /// <summary>The settings' Back to start: Tolvann's title, whose Start opens the game list.</summary>
    protected StepScript Home(StepScript script) => script
        .Step("Enter: tap the HUD's settings", () => Tap(Hud + "/Btn_ShowCloseConfirm"))
        .Step("Enter: wait for the scroll to unroll", () => WaitUntil(SettingPage + "/CnBtns/Btn_BackToStart", 2))
        .Wait("Enter: the unrolling", 0.3)
        .Step("Enter: tap Back to start", () => Tap(SettingPage + "/CnBtns/Btn_BackToStart"))
        .Step("Enter: wait for Tolvann's title", () => WaitUntil(TitleButtons + "/Btn_Start", 5))
        .Step("Enter: tap the title's Start", () => Tap(TitleButtons + "/Btn_Start"))
        .Step("Enter: wait for the list", () => WaitUntil(Cell, 5));

    /// <summary>A fresh program on the same data folder, through the Quellin title and the list's cell into the scene to continue in.</summary>
    protected StepScript Restart() => EnterAgain(ReadyHub()
        .Step("Enter: wait for the Quellin title", () => WaitUntil(QuellinStart, 20))
        .Step("Enter: wait for the overlay", WaitForOverlay)
        .Step("Enter: tap Start", () => Tap(QuellinStart)));

    protected bool NoErrors() => !Host.Log.OfKind(LogKind.Error).Any();
}

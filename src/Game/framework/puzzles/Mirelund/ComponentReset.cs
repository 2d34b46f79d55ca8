using Engine;

namespace Mirelund;

/// <summary>The free reset of one puzzle: each press runs its <see cref="LockBase.LockReset"/>.</summary>
public sealed class ComponentReset : PuzzleOffer
{
    /// <summary>The log line of a HUD reset offered while the HUD is not open.</summary>
    public const string NoHudLog = "==";

    protected override void Show(LockBase puzzle)
    {
        if (!OnButton(canvas => canvas.ShowResetBtn(puzzle.LockReset), hud => hud.ShowResetBtn(puzzle.LockReset)) && !isPop) EngineLog.Info(NoHudLog);
    }

    protected override void Hide() => OnButton(canvas => canvas.HideReset(), hud => hud.HideReset());
}

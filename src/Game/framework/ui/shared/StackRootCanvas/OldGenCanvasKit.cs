using System.Collections;
using Engine;

/// <summary>
/// What the oldest root canvases (KWPT and ZFQ7) share: their fit by the logged float aspect, the
/// floating message that rises and turns transparent red, the endless turn of a loading sign, the
/// top tip bar that hides 3 s after the last one shown, and the pointer test of a tap effect. The
/// tweens are built paused and never killed, so they replay for the canvas's whole life.
/// </summary>
public static class OldGenCanvasKit
{
    /// <summary>The oldest profile: the logged float aspect, panels changing without the core's blink (KWPT blinks per panel), and close buttons shown while their stacks hold something.</summary>
    public static readonly StackCanvasProfile Profile = new(StackFitRule.LoggedAspect, BlinkSeconds: null) { ShowsCloseButtons = true };

    /// <summary>Name of the routine that hides the top tip bar.</summary>
    public const string TopTipJob = "FloatingText";

    /// <summary>How long the top tip bar stays after the last one shown.</summary>
    public const float TopTipSeconds = 3f;

    /// <summary>One turn of a loading sign.</summary>
    public const float SignTurnSeconds = 1f;

    /// <summary>The floating message ends transparent red.</summary>
    public static readonly Color FloatingEnd = new(1f, 0f, 0f, 0f);

    /// <summary>Matches width below the design's aspect, height otherwise; logs the screen's width, height and aspect.</summary>
    public static void Fit(Component root)
    {
        var scaler = root.GetComponent<CanvasScaler>();
        if (scaler == null) return;
        var screen = World.Require().Screen;
        scaler.MatchWidthOrHeight = StackFit.For(Profile.Fit, scaler.ReferenceResolution, screen.Width, screen.Height).Match;
    }

    /// <summary>The rise of <paramref name="rect"/> to local y 200 and the text's change to transparent red, both over 3 s, paused and kept.</summary>
    public static (Tween Rise, ValueTween<Color> Colour) Floating(Transform rect, Graphic text)
    {
        var rise = rect.LocalMoveYTo(FloatingMessage.RiseTo, FloatingMessage.Seconds).KeepAfterEnd().Paused();
        var colour = text.ColorTo(FloatingEnd, FloatingMessage.Seconds).KeepAfterEnd().Paused();
        return (rise, colour);
    }

    /// <summary>The sign's endless turn to −360° in 1 s (beyond-360, linear), paused.</summary>
    public static Tween SignTurn(Transform sign) =>
        sign.RotateTo(new Vector3(0f, 0f, -360f), SignTurnSeconds, RotateMode.Beyond360).Eased(Ease.Linear)
            .Looped(-1, LoopKind.Restart).KeepAfterEnd().Paused();

    /// <summary>A loading sign shows turning, or hides with its turn paused.</summary>
    public static void ShowSign(Tween? turn, SceneObject? layer, bool shown)
    {
        if (shown) turn?.Restart();
        else turn?.Pause();
        if (layer != null) layer.SetActive(shown);
    }

    /// <summary>The floating message's text; with <paramref name="restart"/> its rise and colour change run from their start.</summary>
    public static void ShowFloating(Text? text, string content, bool restart, Tween? rise, Tween? colour)
    {
        if (text == null) return;
        text.Content = content;
        if (!restart) return;
        rise?.Restart();
        colour?.Restart();
    }

    /// <summary>Shows the bar with <paramref name="text"/>; the hub's routine "FloatingText" hides it 3 s after the newest call.</summary>
    public static void ShowTop(Text? bar, Image? background, string text)
    {
        if (bar == null || background == null) return;
        bar.Content = text;
        bar.Enabled = true;
        background.Enabled = true;
        var routines = CoroutineManager.Instance;
        if (routines != null) routines.AddCoroutine(TopTipJob, HideTopLater(bar, background));
    }

    private static IEnumerator HideTopLater(Text bar, Image background)
    {
        yield return new WaitSeconds(TopTipSeconds);
        if (bar.IsAlive) bar.Enabled = false;
        if (background.IsAlive) background.Enabled = false;
    }

    /// <summary>What the raycaster finds under the pointer, topmost first; empty without a raycaster.</summary>
    public static List<RaycastResult> HitsAtPointer(UiRaycaster? raycaster)
    {
        var hits = new List<RaycastResult>();
        if (raycaster != null) raycaster.Raycast(new PointerEventData(EventSystem.Current) { Position = Input.MousePosition }, hits);
        return hits;
    }

    /// <summary>Places <paramref name="effect"/> at the pointer in <paramref name="space"/>'s local coordinates.</summary>
    public static void PlaceAtPointer(Transform effect, Transform space, Canvas? canvas)
    {
        var camera = canvas == null ? null : canvas.EventCamera;
        if (RectUtility.ScreenPointToLocalPointInRectangle(space, Input.MousePosition, camera, out var local))
            effect.LocalPosition = new Vector3(local.x, local.y, 0f);
    }
}

using Engine;
using System.Collections.Immutable;

namespace Scrpts.Game01;

/// <summary>How a tutorial step is done: a tap in the lit circle, or a drag over the scroll view under it.</summary>
public enum GuideKind { Tap = 0, Drag = Game.Guide.DragGuide }

/// <summary>A tutorial step: the guide's name and point (centre origin, 1136 x 640), its radius and kind, the dialogue played when it is done (empty: none) and the step after it (empty: the last).</summary>
public sealed record TutorialStep(string Name, Vector2 Point, float Radius, GuideKind Kind, string Dialogue, string Next);

/// <summary>
/// The seven steps of the opening's tutorial as data, and the rules that run them on the hub's
/// guide: a finished step runs its dialogue and then the next step; the last one stores the
/// setting "HasGuide". A scene that loads mid-tutorial resumes at the first unfinished step,
/// some through a stand-in step that first brings the player back to the screen the step needs.
/// </summary>
public static class TutorialChain
{
    public const string HasGuide = "HasGuide";

    public static readonly ImmutableArray<TutorialStep> Steps =
    [
        new("guide01", new Vector2(400, 240), 70, GuideKind.Tap, "", "guide02"),
        new("guide02", new Vector2(0, -100), 80, GuideKind.Tap, "50", "guide03"),
        new("guide03", new Vector2(0, 0), 250, GuideKind.Drag, "", "guide04"),
        new("guide04", new Vector2(390, 210), 70, GuideKind.Tap, "51", "guide05"),
        new("guide05", new Vector2(-280, 30), 70, GuideKind.Tap, "", "guide06"),
        new("guide06", new Vector2(-20, -40), 100, GuideKind.Tap, "52", "guide07"),
        new("guide07", new Vector2(-500, -250), 70, GuideKind.Tap, "", ""),
    ];

    /// <summary>The finger of the drag step: to anchored height 200 in this time, fading from half of it.</summary>
    public const float DragSeconds = 1f, DragFadeAt = 0.5f, DragFadeSeconds = 0.5f, DragFingerY = 200f;

    public static TutorialStep Step(string name) => Steps.First(s => s.Name == name);

    /// <summary>
    /// The resume rule: null while "guide01" or "guide02" is unfinished, else the step to show
    /// and the step after it. A step whose screen must be opened again (the hint viewer, the
    /// trunk) is preceded by a stand-in tap under the name of the step that opens it.
    /// </summary>
    public static (TutorialStep Shown, string Then)? Resume(Func<string, bool> done)
    {
        if (!done("guide01") || !done("guide02")) return (Step("guide01"), "guide02");
        // The viewer closed with the scene; the help button opens it again, with a wider circle.
        var reopenViewer = Step("guide01") with { Radius = 100 };
        if (!done("guide03")) return (reopenViewer, "guide03");
        if (!done("guide04")) return (reopenViewer, "guide04");
        if (!done("guide05")) return (Step("guide05"), "guide06");
        if (!done("guide06")) return (Step("guide05"), "guide06");
        if (!done("guide07")) return (Step("guide07"), "");
        return null;
    }

    /// <summary>Shows <paramref name="step"/>; once done, <paramref name="then"/> (or the setting "HasGuide" after the last).</summary>
    public static void Show(TutorialStep step, string then)
    {
        var guide = Guide;
        if (guide == null) return;
        guide.InitClick(step.Point, step.Radius, step.Name, () => Done(step, then), (int)step.Kind);
        if (step.Kind == GuideKind.Drag) DragFinger(guide);
    }

    /// <summary>Starts the named step of the table with its own next step.</summary>
    public static void Start(string name)
    {
        var step = Step(name);
        Show(step, step.Next);
    }

    /// <summary>Resumes the tutorial of a scene loaded with the opening over.</summary>
    public static void Resume()
    {
        if (Resume(GameDataManager.GetOpreationData) is var (shown, then)) Show(shown, then);
    }

    private static void Done(TutorialStep step, string then)
    {
        if (then.Length == 0)
        {
            GameDataManager.SaveSetting(HasGuide, "1");
            return;
        }
        if (step.Dialogue.Length == 0)
        {
            Start(then);
            return;
        }
        var chat = Window_Chat.GetWindow();
        if (chat == null) Start(then);
        else chat.StartChat(step.Dialogue, _ => Start(then), true);
    }

    /// <summary>The drag step's finger: its running tweens completed, then an endless rise and fade kept as the guide's own tween.</summary>
    private static void DragFinger(Game.Guide guide)
    {
        var finger = guide.m_FingerTrans;
        if (finger == null) return;
        finger.CompleteTweens(withCallbacks: false);
        var image = guide.m_FingerImage;
        if (image != null) image.Color = Color.White;
        // Each pass starts again from where the finger stood, fully opaque.
        var sequence = Tweens.Sequence().At(0f, finger.AnchorMoveTo(new Vector2(finger.AnchoredPosition.x, DragFingerY), DragSeconds));
        if (image != null) sequence.At(DragFadeAt, image.FadeTo(0f, DragFadeSeconds));
        sequence.Looped(Tween.Endless, LoopKind.Restart);
        guide.m_Tweener = sequence;
    }

    private static Game.Guide? Guide
    {
        get
        {
            var canvas = CopyServices.Shared.Root;
            return canvas == null ? null : canvas.m_Guide;
        }
    }
}

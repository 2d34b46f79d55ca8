using Engine;

namespace Mirelund;

/// <summary>
/// A pan-and-zoom cut-scene over a panel's background: the cinema bars in, then per stop its
/// dialogue in the cinema position with scene taps allowed, then (scene taps blocked) the
/// background pans to the stop's point at twice the size, holds and comes back; after the last
/// stop the bars leave and <c>done</c> runs.
/// </summary>
public static class PanCutScene
{
    public const float BarSeconds = 1f, PanSeconds = 1f, HoldSeconds = 2f, PanScale = 2f;

    /// <summary>One stop: its dialogue (saved or not), and the point the background pans to after it (none: no pan).</summary>
    public readonly record struct Stop(string Chat, Vector2? PanTo = null, bool Saved = false);

    public static void Play(PanelBase panel, Transform? background, IReadOnlyList<Stop> stops, Action done)
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowMovieBlack(BarSeconds, null);
        Next(panel, background, stops, 0, () => canvas.HideMovieBlack(BarSeconds, done));
    }

    private static void Next(PanelBase panel, Transform? background, IReadOnlyList<Stop> stops, int index, Action done)
    {
        if (index >= stops.Count || panel == null)
        {
            done();
            return;
        }
        var stop = stops[index];
        panel.CanTouch = true;
        Window_Chat.StartChat(stop.Chat, _ =>
        {
            if (panel == null) return;
            if (stop.PanTo is not { } point || background == null)
            {
                Next(panel, background, stops, index + 1, done);
                return;
            }
            panel.CanTouch = false;
            new Sequence()
                .Then(background.ScaleTo(PanScale, PanSeconds)).With(background.LocalMoveTo(new Vector3(point.x, point.y, 0f), PanSeconds))
                .Wait(HoldSeconds)
                .Then(background.ScaleTo(1f, PanSeconds)).With(background.LocalMoveTo(Vector3.Zero, PanSeconds))
                .WhenDone(() => Next(panel, background, stops, index + 1, done));
        }, stop.Saved, false, true);
    }
}

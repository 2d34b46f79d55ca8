using Engine;

namespace Ostrevik;

/// <summary>
/// The waking blink over the whole screen, held by the root canvas and opened by the cell's night:
/// the open band between two eyelids, whose height is animated, opens, closes and opens again, the
/// lids and band fade out and back, then <see cref="OnEndCall"/> runs and the overlay closes with
/// the lids shut. It is a scene of its own: its <see cref="MissionBase.Init"/> runs once before its
/// first <see cref="Open"/>.
/// </summary>
public class OsMissionBlink : MissionBase
{
    /// <summary>The band's height with the eyes wide open: taller than the screen, so the lids leave it.</summary>
    public const int OpenHeight = 853;

    /// <summary>When the steps of the blink start, after its opening.</summary>
    public const float CloseAt = 1f, ReopenAt = 2f, FadeOutAt = 2.5f, EndAt = 3.5f;

    public const float StepSeconds = 1f;

    /// <summary>The open band between the lids.</summary>
    public Image? m_blinkImage;

    /// <summary>The two lids: the first above the band, the second below it.</summary>
    public Image?[] m_keepOutImage = [];

    /// <summary>What runs when the blink has ended, set by the caller before it opens.</summary>
    public Action? OnEndCall;

    private bool _initialised;
    private Sequence? _sequence;

    /// <summary>Tweens the band's height to <paramref name="value"/> and the lids to ±<paramref name="value"/>/2 (integer halves) over <paramref name="times"/> seconds; 0 s sets them at once.</summary>
    public void SetActionBlink(int value, float times)
    {
        int half = value / 2;
        if (m_blinkImage != null)
        {
            var band = m_blinkImage.Transform;
            var size = new Vector2(band.SizeDelta.x, value);
            if (times <= 0f) band.SizeDelta = size;
            else band.SizeTo(size, times);
        }
        for (int i = 0; i < m_keepOutImage.Length && i < 2; i++)
        {
            var lid = m_keepOutImage[i];
            if (lid == null) continue;
            float y = i == 0 ? half : -half;
            var t = lid.Transform;
            if (times <= 0f) t.LocalPosition = new Vector3(t.LocalPosition.x, y, t.LocalPosition.z);
            else t.LocalMoveYTo(y, times);
        }
    }

    /// <summary>The scene-base open, then the blink: open 0-1 s, close 1-2 s, open 2-3 s, fade out from 2.5 s, and at 3.5 s back in, the end action and the close.</summary>
    public override void Open()
    {
        if (!_initialised)
        {
            _initialised = true;
            Init(MissionName.MissionRoom);
        }
        // The scene base lifts the loading cover by replaying its fade; over a clear cover that would flash it.
        var canvas = CopyServices.Shared.Root;
        bool clear = canvas != null && canvas.m_LoadingBg != null && canvas.m_LoadingBg.Color.a == 0f;
        base.Open();
        if (clear && canvas != null) canvas.m_CloseLoadingTweener?.Complete(true);
        _sequence?.Kill();
        _sequence = Tweens.Sequence()
            .CallAt(0f, () => SetActionBlink(OpenHeight, StepSeconds))
            .CallAt(CloseAt, () => SetActionBlink(0, StepSeconds))
            .CallAt(ReopenAt, () => SetActionBlink(OpenHeight, StepSeconds))
            .CallAt(FadeOutAt, () => FadeAll(0f))
            .CallAt(EndAt, () =>
            {
                _sequence = null;
                FadeAll(1f);
                OnEndCall?.Invoke();
                Close();
            });
    }

    /// <summary>The scene-base close (every panel and pop-up closes too), the lids shut and opaque again, so the next night finds it as the first.</summary>
    public override void Close()
    {
        _sequence?.Kill();
        _sequence = null;
        base.Close();
        foreach (var image in Images())
        {
            image.KillTweens(false);
            image.Transform.KillTweens(false);
            image.Visiable();
        }
        SetActionBlink(0, 0f);
    }

    /// <summary>Whether the blink is running.</summary>
    public bool IsBlinking => _sequence != null;

    private void FadeAll(float alpha)
    {
        foreach (var image in Images()) UiFade.To(image, alpha, StepSeconds);
    }

    private IEnumerable<Image> Images()
    {
        if (m_blinkImage != null) yield return m_blinkImage;
        foreach (var lid in m_keepOutImage)
            if (lid != null) yield return lid;
    }
}

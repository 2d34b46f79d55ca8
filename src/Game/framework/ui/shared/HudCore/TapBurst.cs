using Engine;

/// <summary>
/// The burst a HUD shows where the player taps the scene: one sequence on the burst's rectangle,
/// built once and kept, that turns it a full turn backwards in 0.5 s while it shrinks and fades
/// out from 0.1 s on (or, <see cref="Growing"/>, grows from nothing while it fades out). It is
/// completed at once, so the burst starts invisible; <see cref="Check"/> replays it at the
/// pointer on a press that hits no UI.
/// </summary>
public sealed class TapBurst
{
    public const float TurnSeconds = 0.5f, ShrinkAt = 0.1f, ShrinkSeconds = 0.4f;

    private readonly Transform _burst;
    private readonly List<RaycastResult> _hits = [];

    public TapBurst(Transform burst) : this(burst, Turning(burst)) { }

    private TapBurst(Transform burst, Sequence sequence)
    {
        _burst = burst;
        Sequence = sequence.KeepAfterEnd();
        Sequence.Complete(withCallbacks: false);
    }

    /// <summary>The burst that starts at scale 0 and, from its start, grows to 1 while its image fades out, both over <paramref name="seconds"/>.</summary>
    public static TapBurst Growing(Transform burst, float seconds)
    {
        burst.LocalScale = Vector3.Zero;
        var sequence = Tweens.Sequence().At(0f, burst.ScaleTo(Vector3.One, seconds));
        return new TapBurst(burst, Faded(burst, sequence, 0f, seconds));
    }

    private static Sequence Turning(Transform burst)
    {
        var sequence = Tweens.Sequence()
            .Then(burst.RotateTo(new Vector3(0f, 0f, -360f), TurnSeconds, RotateMode.Beyond360).Eased(Ease.Linear))
            .At(ShrinkAt, burst.ScaleTo(Vector3.Zero, ShrinkSeconds));
        return Faded(burst, sequence, ShrinkAt, ShrinkSeconds);
    }

    private static Sequence Faded(Transform burst, Sequence sequence, float at, float seconds)
    {
        var image = burst.GameObject.GetComponent<Image>();
        return image != null ? sequence.At(at, image.FadeTo(0f, seconds)) : sequence;
    }

    /// <summary>The burst's sequence (the HUD's <c>m_ClickTweener</c>).</summary>
    public Sequence Sequence { get; }

    /// <summary>
    /// Each frame: when the primary button went down in this frame and <paramref name="raycaster"/>
    /// finds no UI under the pointer, the burst moves to the pointer (z 0) and plays from its start.
    /// Hits under one of <paramref name="scenes"/> do not count: a copy whose scenes lie on the same
    /// canvas treats its scene pictures as the scene, not as UI.
    /// </summary>
    public void Check(UiRaycaster? raycaster, params Transform?[] scenes)
    {
        if (!Input.GetMouseButtonDown(0)) return;
        var pointer = Input.MousePosition;
        if (raycaster != null)
        {
            raycaster.Raycast(new PointerEventData(EventSystem.Current) { Position = pointer }, _hits);
            foreach (var hit in _hits)
                if (hit.GameObject == null || !Array.Exists(scenes, scene => hit.GameObject.Transform.IsChildOf(scene))) return;
        }
        // A screen canvas's world units are screen pixels, so the pointer is the world position.
        _burst.Position = new Vector3(pointer.x, pointer.y, 0f);
        Sequence.Restart();
    }
}

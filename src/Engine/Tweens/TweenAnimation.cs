namespace Engine;

/// <summary>
/// A tween set up in a template: what it changes, to what, how long and how it loops are saved
/// fields; its beginning, end and rewind are <see cref="EventHook"/>s, so content binds their
/// handlers by name. By default it plays when the object starts and is kept after its end, so
/// code and content can play it forward, backwards, pause, rewind and restart it.
/// </summary>
public sealed class TweenAnimation : Behaviour
{
    public TweenAnimationKind Kind = TweenAnimationKind.LocalMove;
    /// <summary>The transform to change; null: this object's own.</summary>
    public Transform? Target;
    public Material? Material;
    public string Property = MaterialTweens.ColorProperty;
    /// <summary>End position, angles or scale; punch or shake strength; x is the alpha or float of the material kinds.</summary>
    public Vector3 Value;
    public Color Color = Color.White;
    public float Duration = 1f;
    public float Delay;
    public Ease Ease;
    public int Loops = 1;
    public LoopKind LoopKind;
    public RotateMode RotateMode;
    public bool Relative;
    /// <summary>Runs from <c>Value</c> to the value the target has.</summary>
    public bool FromValue;
    public bool Unscaled;
    public int Vibrato = 10;
    public float Elasticity = 1f;
    public float Randomness = 90f;
    public bool FadeOut = true;
    public float JumpPower = 50f;
    public int Jumps = 1;
    public bool PlayOnStart = true;
    public bool KeepAfterEnd = true;
    public string Id = "";
    public EventHook Began = new();
    public EventHook Ended = new();
    public EventHook Rewound = new();

    private Tween? _tween;

    /// <summary>The tween, built on first use (null when its target is missing).</summary>
    public Tween? Tween => Ensure();

    protected override void Start()
    {
        var tween = Ensure();
        if (PlayOnStart) tween?.Play();
    }

    protected override void OnDestroy()
    {
        _tween?.Kill();
        _tween = null;
    }

    [Bindable] public void PlayForward() => Ensure()?.PlayForward();
    [Bindable] public void PlayBackwards() => Ensure()?.PlayBackwards();
    [Bindable] public void Play() => Ensure()?.Play();
    [Bindable] public void Pause() => Ensure()?.Pause();
    [Bindable] public void Rewind() => Ensure()?.Rewind();
    [Bindable] public void Restart() => Ensure()?.Restart();
    [Bindable] public void Complete(bool withCallbacks) => Ensure()?.Complete(withCallbacks);
    [Bindable] public void Kill() => _tween?.Kill();

    private Tween? Ensure()
    {
        if (!IsAlive) return null;
        if (_tween is { IsAlive: true }) return _tween;
        _tween = Build();
        if (_tween is null) return null;
        _tween.Paused().Eased(Ease).Looped(Loops, LoopKind).Delayed(Delay).Unscaled(Unscaled).KeepAfterEnd(KeepAfterEnd)
            .WithId(Id.Length > 0 ? Id : null)
            .WhenStarted(Began.Invoke).WhenDone(Ended.Invoke).WhenRewound(Rewound.Invoke);
        return _tween;
    }

    private Tween? Build()
    {
        var t = Target != null ? Target : Transform;
        if (Kind is TweenAnimationKind.MaterialColor or TweenAnimationKind.MaterialFade or TweenAnimationKind.MaterialFloat)
        {
            if (Material == null) { EngineLog.Warning($"Tween animation on '{Name}' has no material."); return null; }
            return Kind switch
            {
                TweenAnimationKind.MaterialColor => Shape(Material.ColorTo(Color, Duration, Property)),
                TweenAnimationKind.MaterialFade => Shape(Material.FadeTo(Value.x, Duration, Property)),
                _ => Shape(Material.FloatTo(Property, Value.x, Duration)),
            };
        }
        if (Kind == TweenAnimationKind.GraphicFade)
        {
            var graphic = t.GetComponent<Graphic>();
            if (graphic == null) { EngineLog.Warning($"Tween animation on '{Name}' has no graphic to fade."); return null; }
            return Shape(graphic.FadeTo(Value.x, Duration));
        }
        return Kind switch
        {
            TweenAnimationKind.Move => Shape(t.MoveTo(Value, Duration)),
            TweenAnimationKind.LocalRotate => Shape(t.LocalRotateTo(Value, Duration, RotateMode)),
            TweenAnimationKind.Rotate => Shape(t.RotateTo(Value, Duration, RotateMode)),
            TweenAnimationKind.Scale => Shape(t.ScaleTo(Value, Duration)),
            TweenAnimationKind.PunchPosition => t.PunchPosition(Value, Duration, Vibrato, Elasticity),
            TweenAnimationKind.PunchRotation => t.PunchRotation(Value, Duration, Vibrato, Elasticity),
            TweenAnimationKind.PunchScale => t.PunchScale(Value, Duration, Vibrato, Elasticity),
            TweenAnimationKind.ShakePosition => t.ShakePosition(Duration, Value, Vibrato, Randomness, false, FadeOut),
            TweenAnimationKind.ShakeRotation => t.ShakeRotation(Duration, Value, Vibrato, Randomness, FadeOut),
            TweenAnimationKind.ShakeScale => t.ShakeScale(Duration, Value, Vibrato, Randomness, FadeOut),
            TweenAnimationKind.LocalJump => t.LocalJumpTo(Value, JumpPower, Jumps, Duration),
            _ => Shape(t.LocalMoveTo(Value, Duration)),
        };
    }

    private ValueTween<T> Shape<T>(ValueTween<T> tween)
    {
        if (Relative) tween.Relative();
        if (FromValue) tween.From();
        return tween;
    }
}

namespace Engine;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum MovementType { Unrestricted, Elastic, Clamped }

/// <summary>
/// A viewport over a larger content rectangle that a drag moves. Elastic lets the content be
/// pulled past its ends and springs back (over <see cref="Elasticity"/> seconds); clamped stops
/// at them. After a drag the content glides on (inertia) and slows down. The normalised position
/// is 0..1 per axis (0 left / bottom, 1 right / top); <see cref="OnValueChanged"/> reports it
/// whenever the content moved in a frame. Drags handed on by game code work like real ones.
/// Content smaller than the viewport rests at the top (vertical) and left (horizontal).
/// </summary>
public sealed class ScrollView : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public Transform? Content;
    /// <summary>The visible area; the scroll view's own rectangle when not set.</summary>
    public Transform? Viewport;
    public bool Horizontal = true;
    public bool Vertical = true;
    public MovementType MovementType = MovementType.Elastic;
    public float Elasticity = 0.1f;
    public bool Inertia = true;
    /// <summary>Share of the glide speed kept after one second.</summary>
    public float DecelerationRate = 0.135f;
    public EventHook<Vector2> OnValueChanged = new();

    private Vector2 _pointerStart, _contentStart, _lastPosition;
    private bool _dragging, _hasLast;

    public Vector2 Velocity { get; set; }
    public bool IsDragging => _dragging;

    private Transform ViewRect => Viewport != null ? Viewport : Transform;

    private Rect ViewBounds => ViewRect.Rect;

    /// <summary>The content's rectangle in the viewport's local units.</summary>
    private Rect ContentBounds
    {
        get
        {
            if (Content == null) return default;
            var view = ViewRect;
            var corners = Content.GetWorldCorners();
            float xMin = float.MaxValue, yMin = float.MaxValue, xMax = float.MinValue, yMax = float.MinValue;
            foreach (var c in corners)
            {
                var p = view.InverseTransformPoint(c);
                xMin = MathF.Min(xMin, p.x); yMin = MathF.Min(yMin, p.y); xMax = MathF.Max(xMax, p.x); yMax = MathF.Max(yMax, p.y);
            }
            return Rect.MinMax(xMin, yMin, xMax, yMax);
        }
    }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set { HorizontalNormalizedPosition = value.x; VerticalNormalizedPosition = value.y; }
    }

    public float HorizontalNormalizedPosition { get => Normalized(0); set => SetNormalized(0, value); }
    public float VerticalNormalizedPosition { get => Normalized(1); set => SetNormalized(1, value); }

    private float Normalized(int axis)
    {
        var view = ViewBounds; var content = ContentBounds;
        float viewMin = axis == 0 ? view.XMin : view.YMin, contentMin = axis == 0 ? content.XMin : content.YMin;
        float free = axis == 0 ? content.width - view.width : content.height - view.height;
        if (free <= 0f) return viewMin > contentMin ? 1f : 0f;
        return (viewMin - contentMin) / free;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content == null) return;
        var view = ViewBounds; var content = ContentBounds;
        float free = axis == 0 ? content.width - view.width : content.height - view.height;
        float viewMin = axis == 0 ? view.XMin : view.YMin, contentMin = axis == 0 ? content.XMin : content.YMin;
        float wantMin = viewMin - value * free;
        var pos = Content.AnchoredPosition;
        if (axis == 0) pos.x += wantMin - contentMin; else pos.y += wantMin - contentMin;
        Content.AnchoredPosition = pos;
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnInitializePotentialDrag(PointerEventData eventData) => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !IsActiveAndEnabled || Content == null) return;
        // From the press, so that the content stays under the finger across the drag threshold.
        if (!RectUtility.ScreenPointToLocalPointInRectangle(ViewRect, eventData.PressPosition, eventData.PressEventCamera, out _pointerStart)) return;
        _contentStart = Content.AnchoredPosition;
        _dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || eventData.Button != PointerButton.Left || !IsActiveAndEnabled || Content == null) return;
        if (!RectUtility.ScreenPointToLocalPointInRectangle(ViewRect, eventData.Position, eventData.PressEventCamera, out var local)) return;
        var delta = local - _pointerStart;
        var pos = _contentStart + new Vector2(Horizontal ? delta.x : 0f, Vertical ? delta.y : 0f);
        var offset = Overshoot(pos - Content.AnchoredPosition);
        if (MovementType == MovementType.Clamped) pos += offset;
        else if (MovementType == MovementType.Elastic)
        {
            var view = ViewBounds;
            pos += new Vector2(Stretch(offset.x, view.width), Stretch(offset.y, view.height));
        }
        Content.AnchoredPosition = pos;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left) _dragging = false;
    }

    /// <summary>How far back inside the bounds the content must move after moving by <paramref name="delta"/> (zero when it is inside).</summary>
    private Vector2 Overshoot(Vector2 delta)
    {
        if (MovementType == MovementType.Unrestricted || Content == null) return Vector2.Zero;
        var view = ViewBounds; var content = ContentBounds;
        content.x += delta.x; content.y += delta.y;
        float ox = 0f, oy = 0f;
        if (Horizontal)
        {
            if (content.width <= view.width) ox = view.XMin - content.XMin;
            else if (content.XMin > view.XMin) ox = view.XMin - content.XMin;
            else if (content.XMax < view.XMax) ox = view.XMax - content.XMax;
        }
        if (Vertical)
        {
            if (content.height <= view.height) oy = view.YMax - content.YMax;
            else if (content.YMax < view.YMax) oy = view.YMax - content.YMax;
            else if (content.YMin > view.YMin) oy = view.YMin - content.YMin;
        }
        return new Vector2(ox, oy);
    }

    /// <summary>
    /// How much of the way back an elastic drag moves content that is <paramref name="offset"/>
    /// past its bounds: the overshoot shown grows ever slower and never reaches the view's size.
    /// </summary>
    private static float Stretch(float offset, float viewSize)
    {
        if (offset == 0f || viewSize <= 0f) return offset;
        float shown = offset * viewSize / (viewSize + MathF.Abs(offset));
        return offset - shown;
    }

    protected override void LateUpdate()
    {
        if (Content == null) return;
        float dt = World.Of(this).Clock.UnscaledDeltaTime;
        var pos = Content.AnchoredPosition;
        if (!_dragging && dt > 0f)
        {
            var offset = Overshoot(Vector2.Zero);
            var v = Velocity;
            float nx = Glide(pos.x, offset.x, ref v.x, dt), ny = Glide(pos.y, offset.y, ref v.y, dt);
            Velocity = v;
            var next = new Vector2(nx, ny);
            if (MovementType == MovementType.Clamped) next += Overshoot(next - pos);
            if (next != pos) Content.AnchoredPosition = pos = next;
        }
        else if (_dragging && Inertia && dt > 0f && _hasLast)
        {
            var now = (pos - _lastPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, now, dt * 10f);
        }

        if (!_hasLast || pos != _lastPosition) { if (_hasLast) OnValueChanged.Invoke(NormalizedPosition); _lastPosition = pos; _hasLast = true; }
    }

    private float Glide(float position, float offset, ref float velocity, float dt)
    {
        if (MovementType == MovementType.Elastic && offset != 0f)
            return SmoothTowards(position, position + offset, ref velocity, Elasticity, dt);
        if (!Inertia) { velocity = 0f; return position; }
        velocity *= MathF.Pow(DecelerationRate, dt);
        if (MathF.Abs(velocity) < 1f) velocity = 0f;
        return position + velocity * dt;
    }

    /// <summary>A critically damped spring towards <paramref name="target"/> that settles in about <paramref name="time"/> seconds.</summary>
    private static float SmoothTowards(float current, float target, ref float velocity, float time, float dt)
    {
        float omega = 2f / MathF.Max(0.0001f, time);
        float x = omega * dt;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        float result = target + (change + temp) * decay;
        if (MathF.Abs(result - target) < 0.01f) { velocity = 0f; return target; }
        return result;
    }
}

/*
 * Maps a pointer position to a number in a range and shows that number through the anchors of a
 * fill and a handle. A press or drag goes through FollowPointer to NormalizedValue, then Value and
 * Set, which clamps, stores, redraws and finally notifies listeners if the stored number changed.
 * The direction is applied twice, when reading the pointer and when drawing, and the two must
 * agree for the handle to stay under the finger.
 */
namespace Engine;

/// <summary>Which way a slider's value grows.</summary>
public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> set by pressing or dragging
/// along the slider; the fill rectangle's anchors and the handle follow the value.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    [Serialized] private float _value;
    public Transform? FillRect;
    public Transform? HandleRect;
    public SliderDirection Direction = SliderDirection.LeftToRight;
    public float MinValue;
    public float MaxValue = 1f;
    public bool WholeNumbers;
    public EventHook<float> OnValueChanged = new();

    /// <summary>
    /// Clamped on reading too, because the limits are public fields that can change after the value
    /// was stored.
    /// </summary>
    public float Value { get => Clamp(_value); set => Set(value, true); }

    public void SetValueWithoutNotify(float value) => Set(value, false);

    /// <summary>The value as a fraction 0..1 of the range.</summary>
    public float NormalizedValue
    {
        // A range of no width has no meaningful fraction, so it counts as 0. In a range of 10 to
        // 20, 15 gives 0.5.
        get => MinValue == MaxValue ? 0f : Maths.InverseLerp(MinValue, MaxValue, Value);
        set => Value = Maths.Lerp(MinValue, MaxValue, value);
    }

    private bool Vertical => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private float Clamp(float v)
    {
        // Sorted first, so a MinValue above MaxValue still gives a valid interval.
        float lo = MathF.Min(MinValue, MaxValue), hi = MathF.Max(MinValue, MaxValue);
        v = Maths.Clamp(v, lo, hi);
        // Halves round to the even number: 2.5 becomes 2 and 3.5 becomes 4.
        return WholeNumbers ? MathF.Round(v) : v;
    }

    private void Set(float value, bool notify)
    {
        float v = Clamp(value);
        bool changed = v != _value;
        _value = v;
        // Runs even when the value is unchanged, as the limits or direction may have moved the
        // visuals.
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    private void UpdateVisuals()
    {
        if (!IsAttached) return;
        float n = NormalizedValue;
        int axis = Vertical ? 1 : 0;
        if (FillRect != null)
        {
            var min = Vector2.Zero; var max = Vector2.One;
            // At 0.3 the fill spans 0 to 0.3 of its parent, or 0.7 to 1 when reversed; the other
            // axis stays fully stretched.
            if (Reversed) Set(ref min, axis, 1f - n); else Set(ref max, axis, n);
            FillRect.AnchorMin = min;
            FillRect.AnchorMax = max;
        }
        if (HandleRect != null)
        {
            var min = Vector2.Zero; var max = Vector2.One;
            float at = Reversed ? 1f - n : n;
            // Equal anchors pin the handle to one point along the axis.
            Set(ref min, axis, at); Set(ref max, axis, at);
            HandleRect.AnchorMin = min;
            HandleRect.AnchorMax = max;
        }
    }

    private static void Set(ref Vector2 v, int axis, float value) { if (axis == 0) v.x = value; else v.y = value; }

    private void FollowPointer(PointerEventData eventData)
    {
        // Anchors are fractions of the parent, so the pointer is measured in the handle's parent,
        // else the fill's, else the slider itself.
        var area = HandleRect != null && HandleRect.Parent is not null ? HandleRect.Parent
            : FillRect != null && FillRect.Parent is not null ? FillRect.Parent : Transform;
        if (!RectUtility.ScreenPointToLocalPointInRectangle(area, eventData.Position, eventData.PressEventCamera, out var local)) return;
        var r = area.Rect;
        // In an area starting at -100 and 200 wide, a local x of 50 gives 0.75, or 0.25 after
        // reversal below. An area without size gives 0.
        float t = Vertical ? (r.height > 0 ? (local.y - r.y) / r.height : 0f) : (r.width > 0 ? (local.x - r.x) / r.width : 0f);
        NormalizedValue = Reversed ? 1f - Maths.Clamp01(t) : Maths.Clamp01(t);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        // The base call selects the control and shows it pressed before the value jumps to the
        // pointer.
        base.OnPointerDown(eventData);
        if (eventData.Button == PointerButton.Left && IsActiveAndEnabled && IsInteractable()) FollowPointer(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left && IsActiveAndEnabled && IsInteractable()) FollowPointer(eventData);
    }

    /// <summary>A slider follows the finger from the first pixel.</summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;
}

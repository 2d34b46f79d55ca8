/*
 * Turns pointer, selection and interactability changes into one visible state for the controls
 * that derive from it. The event handlers set flags and call Refresh, which works out
 * CurrentState, compares it with the state last shown and repaints the target graphic only on a
 * difference. Update polls the canvas groups, whose changes would otherwise go unnoticed. Derived
 * classes that override OnEnable, OnDisable, Update or the pointer handlers must call the base
 * method, or the flags and the picture stop matching.
 */
namespace Engine;

/// <summary>How a control shows its state.</summary>
public enum SelectionTransition { None, ColorTint, SpriteSwap }

/// <summary>The state a control shows.</summary>
public enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }

/// <summary>
/// Base of the controls: interactable (and allowed by the canvas groups above), pointer inside,
/// pressed and selected make its state, which it shows on its target graphic by a colour tint
/// or by swapping the image's sprite (the pressed sprite while pressed).
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    [Serialized] private bool _interactable = true;
    [Serialized] private ColorBlock _colors = ColorBlock.Default;
    public SelectionTransition Transition = SelectionTransition.ColorTint;
    public SpriteState SpriteState;
    /// <summary>The graphic that shows the state; the graphic on the same object when not set.</summary>
    public Graphic? TargetGraphic;

    /// <summary>
    /// _groupsAllow holds the last answer of the canvas groups, so that Update refreshes only when
    /// it changes.
    /// </summary>
    private bool _inside, _down, _selected, _groupsAllow = true;
    /// <summary>
    /// Null means nothing has been shown yet, which makes the next Refresh repaint whatever the
    /// state.
    /// </summary>
    private SelectionState? _shown;

    public bool Interactable { get => _interactable; set { if (_interactable == value) return; _interactable = value; Refresh(false); } }

    /// <summary>
    /// The state itself is unchanged by new colours, so _shown is cleared to get past the early
    /// return in Refresh.
    /// </summary>
    public ColorBlock Colors { get => _colors; set { _colors = value; _shown = null; Refresh(false); } }

    /// <summary>The target graphic when it is an image.</summary>
    public Image? Image => TargetGraphic as Image;

    /// <summary>Interactable, and no canvas group above turns interaction off.</summary>
    public bool IsInteractable() => _interactable && (!IsAttached || CanvasGroup.AllowsInteraction(GameObject));

    public bool IsPointerInside => _inside;
    public bool IsPointerDown => _down;

    /// <summary>
    /// The first match wins, so Disabled hides all the others. A held press that slides off the
    /// control is no longer Pressed: it shows Selected if the press selected it, and Pressed again
    /// when the pointer returns.
    /// </summary>
    public SelectionState CurrentState =>
        !IsInteractable() ? SelectionState.Disabled
        : _down && _inside ? SelectionState.Pressed
        : _inside ? SelectionState.Highlighted
        : _selected ? SelectionState.Selected
        : SelectionState.Normal;

    protected override void Awake()
    {
        // A graphic already assigned is kept.
        if (TargetGraphic == null) TargetGraphic = GetComponent<Graphic>();
    }

    protected override void OnEnable()
    {
        _groupsAllow = CanvasGroup.AllowsInteraction(GameObject);
        _shown = null;
        Refresh(true);
    }

    protected override void OnDisable()
    {
        // Forgets the pointer and selection, so a control disabled in mid-press does not come back
        // pressed.
        _inside = _down = _selected = false;
        if (TargetGraphic != null)
        {
            // Takes the tint off at once, with a zero fade, so the graphic is not left in a state
            // colour.
            if (Transition == SelectionTransition.ColorTint) TargetGraphic.CrossFadeColor(Color.White, 0f, true, true);
            if (TargetGraphic is Image img) img.OverrideSprite = null;
        }
        _shown = null;
    }

    /// <summary>Follows changes of the canvas groups above.</summary>
    protected override void Update()
    {
        bool allow = CanvasGroup.AllowsInteraction(GameObject);
        if (allow == _groupsAllow) return;
        _groupsAllow = allow;
        Refresh(false);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left) return;
        if (IsInteractable() && eventData.EventSystem != null) eventData.EventSystem.SetSelected(GameObject, eventData);
        // Recorded even when not interactable; if the control becomes interactable while still
        // held, it shows Pressed.
        _down = true;
        Refresh(false);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left) return;
        _down = false;
        Refresh(false);
    }

    public virtual void OnPointerEnter(PointerEventData eventData) { _inside = true; Refresh(false); }
    public virtual void OnPointerExit(PointerEventData eventData) { _inside = false; Refresh(false); }
    public virtual void OnSelect(BaseEventData eventData) { _selected = true; Refresh(false); }
    public virtual void OnDeselect(BaseEventData eventData) { _selected = false; Refresh(false); }

    private void Refresh(bool instant)
    {
        // The flags have already been updated by the caller; OnEnable clears _shown and refreshes,
        // so a change skipped here is shown then.
        if (!IsAttached || !IsActiveAndEnabled) return;
        var state = CurrentState;
        if (state == _shown) return;
        _shown = state;
        if (TargetGraphic == null) return;
        switch (Transition)
        {
            case SelectionTransition.ColorTint:
                // The multiplier applies to whichever colour the switch picks; with the defaults,
                // pressed grey 0.78 times 1 stays 0.78.
                var c = state switch
                {
                    SelectionState.Highlighted => _colors.HighlightedColor,
                    SelectionState.Pressed => _colors.PressedColor,
                    SelectionState.Selected => _colors.SelectedColor,
                    SelectionState.Disabled => _colors.DisabledColor,
                    _ => _colors.NormalColor,
                } * _colors.ColorMultiplier;
                // Instant is passed only from OnEnable, so a control appears in its right colour
                // instead of fading into it.
                TargetGraphic.CrossFadeColor(c, instant ? 0f : _colors.FadeDuration, true, true);
                break;
            // With a target that is not an image no case matches, and the graphic stays as it is.
            case SelectionTransition.SpriteSwap when TargetGraphic is Image img:
                img.OverrideSprite = state switch
                {
                    SelectionState.Highlighted => SpriteState.HighlightedSprite,
                    SelectionState.Pressed => SpriteState.PressedSprite,
                    SelectionState.Selected => SpriteState.SelectedSprite,
                    SelectionState.Disabled => SpriteState.DisabledSprite,
                    _ => null,
                };
                break;
        }
    }
}

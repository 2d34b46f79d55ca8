namespace Engine;

/// <summary>Whether a toggle's check mark fades or switches at once.</summary>
public enum ToggleTransition { None, Fade }

/// <summary>
/// An on/off control: a tap flips it and raises <see cref="OnValueChanged"/>; its check mark
/// graphic shows while on. In a group, turning one on turns the others off.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    [Serialized] private bool _isOn;
    [Serialized] private ToggleGroup? _group;
    /// <summary>The check mark.</summary>
    public Graphic? Graphic;
    public ToggleTransition ToggleTransition = ToggleTransition.Fade;
    public EventHook<bool> OnValueChanged = new();

    public bool IsOn { get => _isOn; set => Set(value, true); }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public ToggleGroup? Group
    {
        get => _group != null ? _group : null;
        set
        {
            if (_group != null) _group.Unregister(this);
            _group = value;
            if (value != null && IsActiveAndEnabled) value.Register(this);
            if (value != null && _isOn && IsActiveAndEnabled) value.NotifyOn(this);
        }
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        if (!value && Group is { AllowSwitchOff: false } g && IsActiveAndEnabled && !g.ActiveToggles().Any(t => t != this)) return;
        _isOn = value;
        if (value && Group != null && IsActiveAndEnabled) Group.NotifyOn(this);
        ShowMark(ToggleTransition == ToggleTransition.None);
        if (notify) OnValueChanged.Invoke(value);
    }

    private void ShowMark(bool instant)
    {
        if (Graphic != null) Graphic.CrossFadeAlpha(_isOn ? 1f : 0f, instant ? 0f : 0.1f, true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Group != null) Group.Register(this);
        ShowMark(true);
    }

    protected override void OnDisable()
    {
        if (Group != null) Group.Unregister(this);
        base.OnDisable();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !IsActiveAndEnabled || !IsInteractable()) return;
        IsOn = !IsOn;
    }
}

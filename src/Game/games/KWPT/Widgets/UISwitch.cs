using Engine;

namespace KWPT;

/// <summary>
/// KWPT's ON/OFF switch: its child "Bg" is the button, its child "Image" the bar, at x
/// <see cref="leftX"/> when on and at the far end when off. A tap flips it, moves the bar in
/// 0.3 s and runs <see cref="OnSwithch"/>; a tap during the move is ignored. Writing
/// <see cref="IsOn"/> redraws without the event.
/// </summary>
public class UISwitch : Behaviour
{
    public const float MoveSeconds = 0.3f;

    private bool isOn;

    /// <summary>Shows "ON" or "OFF".</summary>
    public Text? uiText;

    /// <summary>Runs after every tap's change, never on a write of <see cref="IsOn"/>.</summary>
    public event Action? OnSwithch;

    [NonSerialized] private Transform? switchBar;
    [NonSerialized] private bool isMoveing;
    private readonly float leftX = 4;
    [NonSerialized] private float rightX;
    [NonSerialized] private bool _started;

    public bool IsOn
    {
        get => isOn;
        set
        {
            isOn = value;
            SetSwitch();
        }
    }

    /// <summary>The bar is moving; taps are ignored.</summary>
    public bool IsMoving => isMoveing;

    protected override void OnEnable()
    {
        if (_started) return;
        _started = true;
        var bg = Transform.Find("Bg");
        if (bg != null)
        {
            var button = bg.GameObject.AddComponent<Button>();
            button.OnClick.AddListener(SwithcTouch);
        }
        switchBar = Transform.Find("Image");
        if (switchBar != null) rightX = Transform.SizeDelta.x - switchBar.SizeDelta.x - leftX;
        SetSwitch();
    }

    public void SetSwitch()
    {
        if (uiText != null) uiText.Content = isOn ? "ON" : "OFF";
        if (switchBar != null) switchBar.AnchoredPosition = new Vector2(isOn ? leftX : rightX, switchBar.AnchoredPosition.y);
    }

    public void SwithcTouch()
    {
        if (isMoveing) return;
        bool on = !isOn;
        if (uiText != null) uiText.Content = on ? "ON" : "OFF";
        isMoveing = true;
        if (switchBar != null) switchBar.AnchorMoveXTo(on ? leftX : rightX, MoveSeconds).WhenDone(() => isMoveing = false);
        else isMoveing = false;
        isOn = on;
        SetSwitch();
        OnSwithch?.Invoke();
    }
}

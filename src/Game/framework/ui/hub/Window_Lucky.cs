using Engine;

namespace Game;

/// <summary>
/// The hub's daily lucky wheel (see <see cref="LuckyWheelCore"/>), opened by the sub-games' HUDs:
/// the hub's spins, clock and gold, the hub canvas's floating text, one out-of-spins check on
/// opening, and after every result the gold signals on both buses ("RefreshLucky" too when no
/// spin is left). A prize of 15 ≤ r &lt; 25 is nothing.
/// </summary>
public class Window_Lucky : WindowBase
{
    private static readonly LuckyWheelProfile Wheel = new()
    {
        Services = CopyServices.Shared,
        OutOfSpins = CopyServices.SignalLuckyRefresh,
        AfterResult = CopyServices.SignalGold,
    };

    public delegate void OnFinishCallback();

    private OnFinishCallback? _onFinish;

    /// <summary>Callers may add and remove callbacks; the wheel never raises it.</summary>
    public event OnFinishCallback? OnFinish { add => _onFinish += value; remove => _onFinish -= value; }

    /// <summary>The disc that turns.</summary>
    public Transform? node;

    public Button? m_BtnStart, m_LockVidoBtn, m_CloseBtn;
    public Text? m_NotCountText, m_SyCountText;

    /// <summary>The slice labels.</summary>
    public Text[] m_LuckyText = [];

    /// <summary>Top turning speed, degrees per second.</summary>
    public int velocity = 3000;

    /// <summary>Seconds to reach the top speed.</summary>
    public float AcceleateTime = 1f;

    /// <summary>Seconds of turning before the slowing may begin.</summary>
    public float _minTime = 3f;

    private LuckyWheelCore? _core;

    /// <summary>The wheel itself: its state, its draw, its turning and its result.</summary>
    internal LuckyWheelCore Core => _core ??= new(this, Wheel,
        new(node, m_BtnStart, m_LockVidoBtn, m_CloseBtn, m_NotCountText, m_SyCountText, m_LuckyText), velocity, AcceleateTime, _minTime);

    /// <summary>Opens the wheel through the hub's window manager with that wording (1: jade, else gold); null without a hub.</summary>
    public static Window_Lucky? OpenWindow(int type)
    {
        var windows = WindowManager.Instance;
        var window = windows == null ? null : windows.OpenWindow<Window_Lucky>(WindowName.Window_Lucky);
        if (window != null) window.Core.SetType(type);
        return window;
    }

    /// <summary>The base, then the sound, the gold wording and the idle look.</summary>
    public override void Open()
    {
        base.Open();
        Core.Open();
    }

    [Bindable]
    public void Btn_LockVideo() => Core.Btn_LockVideo();

    [Bindable]
    public void OnStartClick() => Core.OnStartClick();

    protected override void Update() => Core.Update(Time.DeltaTime);
}

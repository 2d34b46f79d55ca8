using Engine;

namespace Mirelund;

/// <summary>
/// The Mirelund daily lucky wheel (see <see cref="LuckyWheelCore"/>), opened by the HUD: the spins
/// in the setting "LuckyCount" (refilled each day by the controller), the hub's clock and gold,
/// the root canvas's floating text, the checks every second while no spin is left (so the wheel
/// comes back with the refill while it stays open), the video button labelled "观看视频"; a draw
/// of 15 ≤ r &lt; 25 wins nothing, and no signal follows a result.
/// </summary>
public class Window_Lucky : WindowBase
{
    /// <summary>The video button's label.</summary>
    public const string VideoLabel = "观看视频";

    private static readonly LuckyWheelProfile Wheel = new()
    {
        Services = CopyServices.Shared,
        KeepsChecking = true,
        VideoLabel = VideoLabel,
    };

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

    internal LuckyWheelCore Core => _core ??= new(this, Wheel,
        new(node, m_BtnStart, m_LockVidoBtn, m_CloseBtn, m_NotCountText, m_SyCountText, m_LuckyText), velocity, AcceleateTime, _minTime);

    /// <summary>Opens the wheel through the window manager; null without a controller.</summary>
    public static Window_Lucky? OpenWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.OpenWindow<Window_Lucky>(WindowName.Window_Lucky);
    }

    /// <summary>The base, then the sound, the gold wording, the idle look and the video label.</summary>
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

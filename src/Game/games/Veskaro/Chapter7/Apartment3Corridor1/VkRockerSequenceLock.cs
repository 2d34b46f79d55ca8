using Engine;

namespace Veskaro;

/// <summary>
/// The entry of the two joystick locks of scene 61: each direction (1 up, 2 down, 3 left, 4 right)
/// lights the next arrow lamp turned its way and adds its digit; the entry holding
/// <see cref="m_Key"/> solves it, a full-length wrong one blinks every lamp three times behind the
/// touch blocker and clears, also when cut short.
/// </summary>
public abstract class VkRockerSequenceLock : LockBase
{
    /// <summary>Seconds of each step of the failure blink.</summary>
    public const float BlinkSeconds = 0.3f;

    /// <summary>The answer as direction digits.</summary>
    public string m_Key = "";

    /// <summary>The digits entered so far.</summary>
    public string m_MyKey = "";

    /// <summary>One arrow lamp per entry position.</summary>
    public Image?[] m_arrowsImage = [];

    /// <summary>Enters direction <paramref name="direction"/> (1 to 4).</summary>
    public void AddArrows(int direction)
    {
        if (m_LockOpend) return;
        PlayTouchSound();
        if (m_MyKey.Length < m_arrowsImage.Length && m_arrowsImage[m_MyKey.Length] is var lamp && lamp != null)
        {
            lamp.GameObject.SetActive(true);
            lamp.Transform.LocalRotationZ = Angle(direction);
        }
        m_MyKey += direction.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (m_Key.Length > 0 && m_MyKey.Contains(m_Key, StringComparison.Ordinal)) LockOpen();
        else if (m_MyKey.Length >= m_Key.Length) LightAction();
    }

    /// <summary>The arrow's turn for a direction: up 0, down −180, left −270, right −90.</summary>
    public static float Angle(int direction) => direction switch
    {
        2 => -180f,
        3 => -270f,
        4 => -90f,
        _ => 0f,
    };

    /// <summary>Every arrow lamp on or off.</summary>
    public void ArrowSetActive(bool on)
    {
        foreach (var lamp in m_arrowsImage)
            if (lamp != null) lamp.GameObject.SetActive(on);
    }

    /// <summary>The failure blink: on, off, on, 0.3 s each, then off and cleared; touches held meanwhile.</summary>
    public void LightAction()
    {
        var copy = m_Lock.Copy;
        copy.BlockTouches(true);
        var blink = new Sequence()
            .CallAt(0f, () => ArrowSetActive(true))
            .CallAt(BlinkSeconds, () => ArrowSetActive(false))
            .CallAt(2 * BlinkSeconds, () => ArrowSetActive(true))
            .Wait(BlinkSeconds);
        m_Lock.Run(blink, () =>
        {
            ArrowSetActive(false);
            m_MyKey = "";
            copy.BlockTouches(false);
        });
    }

    [Bindable]
    public override void LockReset()
    {
        ArrowSetActive(false);
        m_MyKey = "";
    }
}

using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// The dodge game's heart: the joystick moves it by a direction at <see cref="m_HeartSpeed"/>, kept
/// inside its bounds; its box trigger takes the contacts of the game's objects (raindrops, the bird,
/// diagonal objects and the dog hurt, a pick-up heals). It shows the hearts as a bar and "2/5".
/// Without a lock (a joystick sample) it only moves.
/// </summary>
public class M1DTSEludeHeart : GameBase, ITriggerEnter2D
{
    public Transform? m_HeartTrans;

    /// <summary>Canvas units a second at full stick (0.5 world units).</summary>
    public float m_HeartSpeed = 0.5f * WorldUnit.Canvas;

    public int m_MinX = -186, m_MaxX = 186;
    public int m_MinY = -135, m_MaxY = 135;
    public int m_MaxHp = 5;

    /// <summary>The hearts at the start; during a game the lock's field counts them.</summary>
    public int m_GetHeart = 2;

    [NonSerialized] public int m_InitHeart;
    [NonSerialized] public M1DTSEludeLock? m_Lock;
    public ImageBlink? m_HeartBlink;
    public Image? m_HeartHp;
    public Text? m_HeartText;

    private Transform Heart => m_HeartTrans != null ? m_HeartTrans : Transform;

    /// <summary>The hearts now: the lock's count, else the start count.</summary>
    public int Hearts => m_Lock != null ? m_Lock.Field.Hearts : m_GetHeart;

    public bool m_IsInjured => m_Lock != null && m_Lock.Field.Injured;

    protected override void Start()
    {
        m_InitHeart = m_GetHeart;
        UpdateText();
    }

    /// <summary>One frame's step along <paramref name="direction"/>; the part of it past a bound is undone. Ignored once the game is over or won.</summary>
    public void HeartMove(Vector3 direction)
    {
        if (m_Lock != null && (m_Lock.Field.IsOver || m_Lock.Field.IsWon)) return;
        var step = direction * m_HeartSpeed * Time.DeltaTime;
        var heart = Heart;
        heart.Position += step;
        var at = heart.AnchoredPosition;
        if (direction.y > 0 && at.y >= m_MaxY || direction.y < 0 && at.y <= m_MinY) heart.Position -= new Vector3(0f, step.y, 0f);
        if (direction.x < 0 && at.x <= m_MinX || direction.x > 0 && at.x >= m_MaxX) heart.Position -= new Vector3(step.x, 0f, 0f);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        var info = other.GetComponent<M1DTSEludeInfo>();
        if (info == null || m_Lock == null || !m_Lock.IsRunning) return;
        switch (info.m_Type)
        {
            case 0: m_Lock.DeletemElude(info); SetInjured(); break;
            case 1: m_Lock.DeletemBirdElude(info); SetInjured(); break;
            case 2 or 3: m_Lock.DeletemLeftElude(info); SetInjured(); break;
            case 4:
                m_Lock.DeletemEatHeartElude(info);
                bool won = m_Lock.Field.PickUp();
                UpdateText();
                if (won) m_Lock.LockOpen();
                break;
            case 5: SetInjured(); break;
        }
    }

    /// <summary>A hit: ignored while injured; one heart less, shown; the heart blinks, or with none left the scene's taps are blocked until the game over.</summary>
    public void SetInjured()
    {
        if (m_Lock == null) return;
        var hit = m_Lock.Field.Hit();
        if (hit == DodgeHit.Ignored) return;
        UpdateText();
        if (hit == DodgeHit.Hurt)
        {
            if (m_HeartBlink != null) m_HeartBlink.Play();
        }
        else CanTouch = false;
    }

    /// <summary>The injured window ended: the blink stops.</summary>
    public void HeartBlinkOver()
    {
        if (m_HeartBlink != null) m_HeartBlink.Stop();
    }

    /// <summary>The start hearts shown, the blink stopped.</summary>
    public void RestHeart()
    {
        HeartBlinkOver();
        UpdateText();
    }

    public Vector2 GetHearPoint() => Heart.AnchoredPosition;

    public void SetHearPoint(Vector2 point)
    {
        Heart.GameObject.SetActive(true);
        Heart.AnchoredPosition = point;
    }

    /// <summary>The bar filled hearts / most hearts, and the hearts as "2/5".</summary>
    public void UpdateText()
    {
        int hearts = Hearts;
        if (m_HeartHp != null) m_HeartHp.FillAmount = m_MaxHp > 0 ? (float)hearts / m_MaxHp : 0f;
        if (m_HeartText != null) m_HeartText.Content = hearts.ToString(CultureInfo.InvariantCulture) + "/" + m_MaxHp.ToString(CultureInfo.InvariantCulture);
    }
}

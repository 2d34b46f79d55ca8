using Engine;

namespace Veskaro;

/// <summary>
/// A bomb room's countdown display: shown, it reads "P10BombTime"; each frame while its object is
/// active and no bomb has gone off it takes a second off every second (the first tick at once),
/// saving each one, and at 0 it runs the room's bomb action once.
/// </summary>
public class BombCountDown : Behaviour
{
    public Text? m_timesText;

    /// <summary>A second display that mirrors the first; optional.</summary>
    public Text? m_mainTimesText;

    /// <summary>Seconds to the next tick; it carries over while the display is hidden.</summary>
    public float attackTimer;

    /// <summary>The open room's <c>Bomb</c>; set on opening, cleared on closing.</summary>
    [NonSerialized] public Action? m_bombAction;

    protected override void OnEnable() => Show(GameDataManager.P10BombTime);

    protected override void Update()
    {
        if (GameDataManager.IsBomb || !GameObject.ActiveInHierarchy) return;
        attackTimer -= Time.DeltaTime;
        if (attackTimer < 0f) attackTimer = 0f;
        if (attackTimer > 0f) return;
        int left = GameDataManager.P10BombTime - 1;
        GameDataManager.P10BombTime = left;
        Show(left);
        if (left < 1)
        {
            GameDataManager.P10BombTime = 0;
            var bomb = m_bombAction;
            m_bombAction = null;
            bomb?.Invoke();
        }
        attackTimer = 1f;
    }

    private void Show(int seconds)
    {
        if (TimeText.Of(seconds) is not string text) return;
        if (m_timesText != null) m_timesText.Content = text;
        if (m_mainTimesText != null) m_mainTimesText.Content = text;
    }
}

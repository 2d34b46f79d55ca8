using Engine;

namespace Veskaro;

/// <summary>
/// The side-scroller's character: its three animator states, the head tip above it that offers
/// the action of the zone it stands in, and the contacts of its collider handed to the panel.
/// Entering an action zone (one whose <see cref="VkPlayerTipsBase"/> shows tips) makes it the
/// current one and fades the tip in; the tip goes when the count of action zones it is inside
/// returns to 0. Only entering and leaving are passed on: the panel follows a zone that stays
/// occupied itself.
/// </summary>
public class VkPlayerMove : Behaviour, ITriggerEnter2D, ITriggerExit2D
{
    /// <summary>How many action zones the player is inside.</summary>
    public int m_collisionCount;

    /// <summary>The head tip above the player.</summary>
    public Image? m_tipsImage;

    /// <summary>The object name of the current action zone; empty when none.</summary>
    public string m_crashName = "";

    public VkSmallGamePanelBase? m_panelBase;

    /// <summary>The current action zone's marker.</summary>
    [NonSerialized] public VkPlayerTipsBase? m_crashTips;

    /// <summary>Hazards are ignored (after a revival).</summary>
    [NonSerialized] public bool m_isInvincible;

    [KeptForTemplates("Written when the level switches the head tip; nothing reads it.")]
    [NonSerialized] public bool m_isHideHeadTip;

    [KeptForTemplates("Made with the component; nothing raises it.")]
    public EventHook onClickDown = new();

    /// <summary>How long the head tip takes to fade in or out.</summary>
    public const float TipFadeSeconds = 1f;

    public void PlayerMove() => PlayState(VkKeys.Chapter4.WalkState);

    public void PlayerStop() => PlayState(VkKeys.Chapter4.StandState);

    public void PlayerUpMove() => PlayState(VkKeys.Chapter4.ClimbState);

    /// <summary>No current zone, no count, the head tip fading out.</summary>
    public void PlayerReset()
    {
        m_collisionCount = 0;
        m_crashName = "";
        FadeTip(0f);
    }

    /// <summary>The head tip's object shown or hidden.</summary>
    public void SetShowHeadTip(bool value)
    {
        m_isHideHeadTip = value;
        if (m_tipsImage != null) m_tipsImage.GameObject.SetActive(value);
    }

    /// <summary>Bound to a tap on the head tip: the current zone's action; a zone that drops its tip is forgotten after it.</summary>
    [Bindable]
    public void OnClickHead()
    {
        if (string.IsNullOrEmpty(m_crashName) || m_crashTips == null) return;
        var zone = m_crashTips;
        zone.TouchTips();
        if (!zone.m_isHideTips) return;
        PlayerReset();
        m_crashTips = null;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        var zone = ActionZone(other);
        if (zone != null)
        {
            m_crashTips = zone;
            FadeTip(1f);
            m_crashName = other.GameObject.Name;
            m_collisionCount++;
        }
        if (m_panelBase != null) m_panelBase.OnPlayerEnter(other);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (ActionZone(other) != null)
        {
            m_collisionCount--;
            if (m_collisionCount <= 0)
            {
                PlayerReset();
                m_crashTips = null;
            }
        }
        if (m_panelBase != null) m_panelBase.OnPlayerExit(other);
    }

    private static VkPlayerTipsBase? ActionZone(Collider2D other)
    {
        var zone = other == null ? null : other.GetComponent<VkPlayerTipsBase>();
        return zone != null && zone.m_isShowTips ? zone : null;
    }

    private void FadeTip(float alpha)
    {
        if (m_tipsImage == null) return;
        m_tipsImage.KillTweens(false);
        m_tipsImage.FadeTo(alpha, TipFadeSeconds);
    }

    private void PlayState(string state)
    {
        var animator = GetComponent<Animator>();
        if (animator != null) animator.Play(state, 0);
    }
}

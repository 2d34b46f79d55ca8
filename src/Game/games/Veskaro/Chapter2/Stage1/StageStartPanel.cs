namespace Veskaro;

/// <summary>The two variants of stage 1's start panel: once the start animation was shown ("P2LevelStartAnim"), an opening plays only the opening dialogue.</summary>
public abstract class StageStartPanel : MPanelBase
{
    public AnimBase? m_StartAnim;

    /// <summary>With the animation shown before: the animation off and the normal opening, and true.</summary>
    protected bool OpenAfterShown()
    {
        if (!DataMgr.GetBool(VkKeys.Chapter2.StageStartAnim, false)) return false;
        if (m_StartAnim != null) m_StartAnim.GameObject.SetActive(false);
        IsOpenPlayChat = true;
        base.Open();
        return true;
    }

    /// <summary>The animation on and played, then <paramref name="ended"/> (at once without one).</summary>
    protected void PlayStart(Action ended)
    {
        if (m_StartAnim == null)
        {
            ended();
            return;
        }
        m_StartAnim.GameObject.SetActive(true);
        m_StartAnim.PlayAnim(ended);
    }
}

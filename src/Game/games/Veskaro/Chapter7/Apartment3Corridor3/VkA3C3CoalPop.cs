using Engine;

namespace Veskaro;

/// <summary>The coal's close-up: its clip's first key blocks touches and plays the coal falling; its last frees them and takes what lay under it.</summary>
public class VkA3C3CoalPop : BagPopBase
{
    public Animator? m_coalAnimator;

    public OperationAnimaion? m_coalOperation;

    [Bindable]
    public void CoalBeginAnimOver()
    {
        HoldsTouches = true;
        if (m_coalAnimator != null) m_coalAnimator.Play(VkKeys.Chapter7.CoalState, 0);
    }

    [Bindable]
    public void CoalAnimOver()
    {
        HoldsTouches = false;
        if (m_coalOperation != null) m_coalOperation.OnPointerClick();
    }
}

using Engine;

namespace Mirelund;

/// <summary>
/// The paper strips' close-up: opened over the decorative paintings' puzzle once its line puzzle
/// is solved, it shows its coloured light (saving its flag the first time);
/// closing hides the light again.
/// </summary>
public class MRL_1YC_PaperStrips : BagPopBase
{
    public SceneObject? m_LightObject;

    public override void Open()
    {
        base.Open();
        if (!PopMgr.Instance.IsOpenLockBaseName(MrKeys.Chapter1.PaintingsLock) || !DataMgr.IsDo(MrKeys.Chapter1.PaintingsLineLock)) return;
        if (m_LightObject != null) m_LightObject.SetActive(true);
        if (!DataMgr.IsDo(MrKeys.Chapter1.ShowColor)) DataMgr.SaveDo(MrKeys.Chapter1.ShowColor);
    }

    /// <summary>The light off first: an item-layer close-up is destroyed by the base close.</summary>
    public override void Close()
    {
        if (m_LightObject != null) m_LightObject.SetActive(false);
        base.Close();
    }
}

using Engine;

namespace ZFQ7;

/// <summary>The bank hall's counter: its computer and notice to read, its bin and its safe (close-ups this counter owns).</summary>
public class Panel10_Counter : PanelBase
{
    public Sprite? m_ComputerSprite, m_TipSprite;

    public SceneObject? m_GarbageGo, m_SafeBoxGo;

    [Bindable]
    public void Btn_OpenComputer()
    {
        GameDataManager.SetOperData("10_1007");
        ZfqItems.Tip(m_ComputerSprite, null);
    }

    [Bindable]
    public void Btn_WallTip()
    {
        GameDataManager.SetOperData("10_1004");
        ZfqItems.Tip(m_TipSprite, null);
    }

    [Bindable] public void Btn_OpenGarbage() => ZfqItems.Open(m_GarbageGo, this);

    [Bindable] public void Btn_OpenSafeBox() => ZfqItems.Open(m_SafeBoxGo, this);
}

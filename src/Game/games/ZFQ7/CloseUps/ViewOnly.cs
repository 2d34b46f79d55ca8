using Engine;

namespace ZFQ7;

/// <summary>The billboard room's billboard, up close.</summary>
public class ME7BiliBoard : MissionExtendsBase { }

/// <summary>The billboard room's cards, up close.</summary>
public class ME7Cards : MissionExtendsBase { }

/// <summary>The billboard room's floor tiles, up close.</summary>
public class ME7Floor : MissionExtendsBase { }

/// <summary>The billboard room's second card table.</summary>
public class Panel7_Table2 : PanelBase { }

/// <summary>The joined paper from the bag: its picture shows and takes taps once made.</summary>
public class ME9CombiTip : MissionExtendsBase
{
    public Image? m_TipImage;

    public override void Init(object? o)
    {
        m_TipImage.Visiable();
        if (m_TipImage != null) m_TipImage.RaycastTarget = true;
    }
}

using Engine;

namespace tolvann;

/// <summary>The bedroom table's close-up: eight drawers that open and close on each tap; nothing is saved, so a new object starts with all closed.</summary>
public class Pop1_Table : PopBase
{
    public const int DrawerCount = 8;

    /// <summary>The open-drawer pictures: shown and touchable while open.</summary>
    public Image?[] m_TableImages = new Image?[DrawerCount];

    [NonSerialized] public bool[] m_TableOpens = new bool[DrawerCount];

    [Bindable]
    public void Btn_OpenTable(int drawer)
    {
        if (drawer < 0 || drawer >= m_TableOpens.Length) return;
        CloseUpKit.Sound(SoundName.effect_opendraw);
        var image = drawer < m_TableImages.Length ? m_TableImages[drawer] : null;
        if (m_TableOpens[drawer]) image.InVisiable(false);
        else image.Visiable(true);
        m_TableOpens[drawer] = !m_TableOpens[drawer];
    }
}

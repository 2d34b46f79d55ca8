using Engine;

namespace Veskaro;

/// <summary>
/// The sliding door of scene 58: six number tiles (its triggers). A tap selects a tile (its
/// highlight turns gray); a second tap on another tile swaps the two, on the same tile only
/// deselects it. After every tap the door opens when the three pairs add up alike (<see cref="PairSums"/>).
/// </summary>
public class VkA2C2SlidingDoorLock : LockBase
{
    /// <summary>Each tile's number: the template's are the start.</summary>
    public int[] m_MyKey = [];

    /// <summary>The numbers the solved look shows.</summary>
    public int[] m_Key = [];

    /// <summary>The picture of each number.</summary>
    public Sprite?[] m_Sprites = [];

    /// <summary>One highlight per tile.</summary>
    public Image?[] m_shadow = [];

    public int[] m_initKey = [];

    /// <summary>The selected tile, -1 for none.</summary>
    public int chooseIndex = -1;

    public override void CloseInit()
    {
        base.CloseInit();
        m_initKey = [.. m_MyKey];
        chooseIndex = -1;
        ShowAll(m_MyKey);
    }

    public override void OpenInit()
    {
        base.OpenInit();
        ShowAll(m_Key);
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || !m_Lock.Within(index, m_MyKey.Length, "tiles")) return;
        PlayButtonSound();
        if (chooseIndex < 0)
        {
            chooseIndex = index;
            Highlight(index, Color.Gray);
        }
        else
        {
            int chosen = chooseIndex;
            Highlight(chosen, Color.White);
            if (index != chosen)
            {
                (m_MyKey[index], m_MyKey[chosen]) = (m_MyKey[chosen], m_MyKey[index]);
                Show(index, m_MyKey[index]);
                Show(chosen, m_MyKey[chosen]);
            }
            chooseIndex = -1;
        }
        if (PairSums.Opens(m_MyKey)) LockOpen();
    }

    [Bindable]
    public override void LockReset()
    {
        if (m_initKey.Length == m_MyKey.Length) m_MyKey = [.. m_initKey];
        if (chooseIndex >= 0) Highlight(chooseIndex, Color.White);
        chooseIndex = -1;
        ShowAll(m_MyKey);
    }

    private void Highlight(int tile, Color color)
    {
        var shadow = tile < m_shadow.Length ? m_shadow[tile] : null;
        if (shadow != null) shadow.Color = color;
    }

    private void ShowAll(int[] numbers)
    {
        for (int i = 0; i < numbers.Length; i++) Show(i, numbers[i]);
    }

    private void Show(int tile, int number) => SpriteLock.Draw(m_Sprites, tile < m_Lock.m_Triggers.Length ? m_Lock.m_Triggers[tile] : null, number);
}

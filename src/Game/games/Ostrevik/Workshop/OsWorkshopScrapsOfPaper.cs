using Engine;

namespace Ostrevik;

/// <summary>
/// The strip of paper scraps coloured with pens: a pen fills the tapped cell and the run of its
/// old colour on both sides. The first of the three accepted colourings matched decides which
/// fingerprint paper comes out (saved as the flag + "keyIndex"); a skip keeps the index, so it
/// gives the green one. A partial colouring lives only in the lock.
/// </summary>
public class OsWorkshopScrapsOfPaper : LockBase
{
    /// <summary>The scale of the pen in hand.</summary>
    public const float PenInHand = 1.2f;

    /// <summary>The three accepted colourings, one colour per cell.</summary>
    public int[] m_Key1 = [], m_Key2 = [], m_Key3 = [];

    /// <summary>The colour of each cell; the template's value is the start colouring.</summary>
    public int[] m_MyKey = [];

    /// <summary>The pen in hand; -1 = none.</summary>
    public int m_chooseIndex = -1;

    public Image?[] m_penColor = [];

    /// <summary>Per colour: the look of the two end cells, and of the inner cells.</summary>
    public Sprite?[] m_firstColorSprite = [], m_colorSprite = [];

    /// <summary>The colouring matched: 0, 1 or 2.</summary>
    public int m_keyIndex;

    /// <summary>The papers given by matched colouring.</summary>
    public string[] m_papers = [.. OsKeys.Workshop.Papers];

    private string IndexKey => m_OpreationName + OsKeys.Workshop.ColouringSuffix;

    public override void Btn_Open() => base.Btn_Open();

    public override void OpenInit()
    {
        m_keyIndex = GameDataManager.GetMissionData(IndexKey, 0);
        initKey();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        for (int i = 0; i < m_MyKey.Length; i++) Paint(i, m_MyKey[i]);
        base.CloseInit();
    }

    /// <summary>Nothing to reset.</summary>
    public override void LockReset() { }

    public override void LockOpen()
    {
        initKey();
        base.LockOpen();
        var paper = m_keyIndex >= 0 && m_keyIndex < m_papers.Length ? m_papers[m_keyIndex] : null;
        var bag = Bag();
        if (paper != null && bag != null) bag.GetItem(GameDataManager.GetItemInfo(paper), true, true);
    }

    /// <summary>A pen: the one in hand goes back to scale 1; another is taken up at <see cref="PenInHand"/>.</summary>
    [Bindable]
    public void SetColorPen(int pen)
    {
        int previous = m_chooseIndex;
        Scale(previous, 1f);
        if (pen == previous) return;
        m_chooseIndex = pen;
        Scale(pen, PenInHand);
    }

    /// <summary>A cell: the touch sound, then with a pen in hand the fill.</summary>
    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend) return;
        CopyServices.Shared.PlayEffect(m_touchSoundName);
        if (m_chooseIndex < 0 || index < 0 || index >= m_MyKey.Length) return;
        DrawColor(index, m_MyKey[index], m_chooseIndex);
    }

    /// <summary>Fills the cell and the run of <paramref name="old"/> on each side of it with <paramref name="color"/>, then checks the colourings in order.</summary>
    public void DrawColor(int index, int old, int color)
    {
        for (int i = index - 1; i >= 0 && m_MyKey[i] == old; i--) Paint(i, color);
        for (int i = index + 1; i < m_MyKey.Length && m_MyKey[i] == old; i++) Paint(i, color);
        Paint(index, color);
        int matched = Array.FindIndex([m_Key1, m_Key2, m_Key3], isCheckKey);
        if (matched < 0) return;
        m_keyIndex = matched;
        GameDataManager.SaveMissionData(IndexKey, matched.ToString(System.Globalization.CultureInfo.InvariantCulture));
        LockOpen();
    }

    /// <summary>Paints the cells with the matched colouring.</summary>
    public void initKey()
    {
        var key = m_keyIndex switch { 1 => m_Key2, 2 => m_Key3, _ => m_Key1 };
        for (int i = 0; i < key.Length && i < m_MyKey.Length; i++) Paint(i, key[i]);
    }

    /// <summary>True when every cell has the colouring's colour.</summary>
    public bool isCheckKey(int[] key)
    {
        if (key.Length < m_MyKey.Length) return false;
        for (int i = 0; i < m_MyKey.Length; i++)
            if (m_MyKey[i] != key[i]) return false;
        return true;
    }

    private void Paint(int cell, int color)
    {
        m_MyKey[cell] = color;
        var image = cell < m_Lock.m_Triggers.Length ? m_Lock.m_Triggers[cell] : null;
        var sprites = cell == 0 || cell == m_MyKey.Length - 1 ? m_firstColorSprite : m_colorSprite;
        if (image != null && color >= 0 && color < sprites.Length) image.Sprite = sprites[color];
    }

    private void Scale(int pen, float scale)
    {
        var image = pen >= 0 && pen < m_penColor.Length ? m_penColor[pen] : null;
        if (image != null) image.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}

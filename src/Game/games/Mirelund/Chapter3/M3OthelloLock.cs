using Engine;

namespace Mirelund;

/// <summary>
/// The balanced grid: 8 × 8 cells, fifteen given; a tap cycles a free cell through empty, white
/// and black. A full grid is judged (<see cref="GetErrorIndex"/>): no run of three in a row or
/// column, four of each colour in every line, no row like the first row and no column like the
/// first column; a broken rule marks its row or column during the wrong-answer flash.
/// </summary>
public class M3OthelloLock : LockBase
{
    public const int Width = 8, Height = 8;

    /// <summary>The start grid (0 free) and the answer, rows from the top.</summary>
    public static readonly int[] StartGrid =
    [
        2, 0, 0, 0, 1, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 1, 1,
        0, 0, 2, 0, 0, 0, 1, 0,
        0, 0, 2, 1, 0, 0, 0, 0,
        1, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 2, 0, 0, 1, 0,
        1, 0, 0, 2, 2, 0, 0, 1,
        0, 0, 0, 0, 0, 0, 0, 0,
    ];

    public static readonly int[] Answer =
    [
        2, 1, 1, 2, 1, 1, 2, 2,
        2, 2, 1, 1, 2, 2, 1, 1,
        1, 1, 2, 2, 1, 2, 1, 2,
        2, 1, 2, 1, 2, 1, 2, 1,
        1, 2, 1, 1, 2, 1, 2, 2,
        2, 1, 2, 2, 1, 2, 1, 1,
        1, 2, 1, 2, 2, 1, 2, 1,
        1, 2, 2, 1, 1, 2, 1, 2,
    ];

    public Image?[] m_SpriteImage = [];

    /// <summary>Optional second pictures of the cells.</summary>
    public Image?[] m_MainSpriteImage = [];

    /// <summary>[0] empty, [1] white, [2] black.</summary>
    public Sprite?[] m_Sprites = [];

    public int m_Row = Width, m_List = Height;

    /// <summary>0 to 7 mark rows 0 to 7, 8 to 15 columns 0 to 7.</summary>
    public Image?[] m_ErrorImage = [];

    public SceneObject? m_ErrorLight;

    [NonSerialized] public int m_CurrIndex = 2;

    /// <summary>The base's keys, then the fixed start and answer.</summary>
    public override void RandomInit()
    {
        base.RandomInit();
        m_MyKey = [.. StartGrid];
        m_Key = [.. Answer];
        m_InitKey = [.. m_MyKey];
        InitSprite();
    }

    /// <summary>Every cell's picture from its value; only free cells take taps.</summary>
    public void InitSprite()
    {
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            Paint(i);
            var trigger = i < m_Triggers.Length ? m_Triggers[i] : null;
            if (trigger != null) trigger.RaycastTarget = m_MyKey[i] == 0;
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (index < 0 || index >= m_MyKey.Length || m_Sprites.Length == 0) return;
        m_MyKey[index] = (m_MyKey[index] + 1) % m_Sprites.Length;
        Paint(index);
        if (Array.IndexOf(m_MyKey, 0) >= 0) return;
        var errors = GetErrorIndex(m_MyKey, m_Row, m_List);
        if (errors.Length == 0)
        {
            LockOpen();
            return;
        }
        CanTouch = false;
        foreach (int mark in errors)
        {
            var image = mark < m_ErrorImage.Length ? m_ErrorImage[mark] : null;
            if (image != null) image.GameObject.SetActive(true);
        }
        FlickerAction(FlickerActionOver);
    }

    /// <summary>
    /// The marks of the first broken rule of a full grid (rows then columns: a run of three, or not
    /// four of each colour; then a row equal to row 0, a column equal to column 0); empty when right.
    /// </summary>
    public static int[] GetErrorIndex(int[] grid, int width = Width, int height = Height)
    {
        int At(int column, int row) => grid[row * width + column];
        for (int r = 0; r < height; r++)
            if (Broken(width, c => At(c, r))) return [r];
        for (int c = 0; c < width; c++)
            if (Broken(height, r => At(c, r))) return [width + c];
        for (int r = 1; r < height; r++)
            if (Same(width, c => At(c, r), c => At(c, 0))) return [0, r];
        for (int c = 1; c < width; c++)
            if (Same(height, r => At(c, r), r => At(0, r))) return [width, width + c];
        return [];
    }

    // A run of three equal cells, more than four 2s, or not as many 2s as 1s.
    private static bool Broken(int length, Func<int, int> cell)
    {
        int ones = 0, twos = 0;
        for (int i = 0; i < length; i++)
        {
            if (i >= 2 && cell(i) == cell(i - 1) && cell(i) == cell(i - 2)) return true;
            if (cell(i) == 1) ones++;
            else if (cell(i) == 2) twos++;
        }
        return twos > length / 2 || twos != ones;
    }

    private static bool Same(int length, Func<int, int> a, Func<int, int> b)
    {
        for (int i = 0; i < length; i++)
            if (a(i) != b(i)) return false;
        return true;
    }

    /// <summary>After the flash: taps back, every mark hidden.</summary>
    public void FlickerActionOver()
    {
        CanTouch = true;
        foreach (var image in m_ErrorImage)
            if (image != null) image.GameObject.SetActive(false);
    }

    public override void SetLightActive(bool isActive)
    {
        if (m_ErrorLight != null) m_ErrorLight.SetActive(isActive);
    }

    /// <summary>Skipped: the answer laid out first; then the base's success.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip)
        {
            m_MyKey = [.. m_Key];
            InitSprite();
        }
        base.LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        m_MyKey = [.. m_InitKey];
        InitSprite();
    }

    private void Paint(int i)
    {
        int value = m_MyKey[i];
        var sprite = value >= 0 && value < m_Sprites.Length ? m_Sprites[value] : null;
        var image = i < m_SpriteImage.Length ? m_SpriteImage[i] : null;
        if (image != null) image.Sprite = sprite;
        var second = i < m_MainSpriteImage.Length ? m_MainSpriteImage[i] : null;
        if (second != null) second.Sprite = sprite;
    }
}

using Engine;

namespace Ostrevik;

/// <summary>
/// The exchange lock whose every swap shows on a second row too: a picked piece is tinted grey
/// (white again when put down), taps are silent, and solving first slides the bar over the solved
/// picture up to <see cref="BarY"/> over a second; only then does the base's opening run.
/// </summary>
public class EXChanageLock : ExchangeLock
{
    public const float BarY = 250f, BarSeconds = 1f;

    public static readonly Color Picked = new(100f / 255f, 100f / 255f, 100f / 255f, 1f);

    /// <summary>The second row: image i mirrors piece i.</summary>
    public Image?[] m_FullTriggers = [];

    /// <summary>The bar that hides the solved picture.</summary>
    public SceneObject? m_battenObject;

    public Sprite?[] m_spriste { get => m_Puzzle.m_Sprites; set => m_Puzzle.m_Sprites = value; }
    public int[] m_Key { get => m_Puzzle.m_Key; set => m_Puzzle.m_Key = value; }
    public int[] m_MyKey { get => m_Puzzle.m_MyKey; set => m_Puzzle.m_MyKey = value; }
    public int[] m_initKey { get => m_Puzzle.m_initKey; set => m_Puzzle.m_initKey = value; }
    public int chooseIndex { get => m_Puzzle.chooseIndex; set => m_Puzzle.chooseIndex = value; }

    private bool _sliding;

    public override void OpenInit()
    {
        ShowAll(m_Key);
        m_Lock.OpenInit(null);
        if (m_battenObject != null) m_battenObject.Transform.LocalPosition = new Vector3(m_battenObject.Transform.LocalPosition.x, BarY, 0f);
    }

    public override void CloseInit()
    {
        chooseIndex = -1;
        ShowAll(m_MyKey);
        m_initKey = [.. m_MyKey];
        m_Lock.CloseInit(null);
    }

    public override void Btn_TriggerClick(int index)
    {
        if (_sliding || !m_Lock.Within(index, m_MyKey.Length, "m_MyKey")) return;
        if (chooseIndex < 0)
        {
            chooseIndex = index;
            Tint(index, Picked);
        }
        else
        {
            int picked = chooseIndex;
            Tint(picked, Color.White);
            if (index != picked && picked < m_MyKey.Length)
            {
                (m_MyKey[picked], m_MyKey[index]) = (m_MyKey[index], m_MyKey[picked]);
                Show(picked, m_MyKey[picked]);
                Show(index, m_MyKey[index]);
            }
            chooseIndex = -1;
        }
        if (DigitWheels.Matches(m_MyKey, m_Key)) LockOpen();
    }

    /// <summary>The start arrangement back on both rows; the base's reset is not run.</summary>
    public override void LockReset()
    {
        if (chooseIndex >= 0) Tint(chooseIndex, Color.White);
        chooseIndex = -1;
        m_MyKey = [.. m_initKey];
        ShowAll(m_initKey);
    }

    /// <summary>Key pictures, the pieces frozen, then the bar's slide; the flag and the rest of the base's opening after it.</summary>
    public override void LockOpen()
    {
        if (_sliding || !m_Lock.MayOpen()) return;
        if (chooseIndex >= 0) Tint(chooseIndex, Color.White);
        ShowAll(m_Key);
        m_Lock.LockOver();
        _sliding = true;
        var bar = m_battenObject;
        if (bar == null)
        {
            Finish();
            return;
        }
        m_Lock.Run(bar.Transform.LocalMoveYTo(BarY, BarSeconds), Finish);
    }

    private void Finish()
    {
        _sliding = false;
        m_Lock.LockOpen(null);
    }

    private void Tint(int piece, Color color)
    {
        var image = piece >= 0 && piece < m_Lock.m_Triggers.Length ? m_Lock.m_Triggers[piece] : null;
        if (image != null) image.Color = color;
    }

    private void ShowAll(int[] pictures)
    {
        for (int i = 0; i < pictures.Length; i++) Show(i, pictures[i]);
    }

    private void Show(int piece, int picture)
    {
        if (picture < 0 || picture >= m_spriste.Length) return;
        var sprite = m_spriste[picture];
        var top = piece < m_Lock.m_Triggers.Length ? m_Lock.m_Triggers[piece] : null;
        if (top != null) top.Sprite = sprite;
        var row = piece < m_FullTriggers.Length ? m_FullTriggers[piece] : null;
        if (row != null) row.Sprite = sprite;
    }
}

using Engine;

namespace Veskaro;

/// <summary>
/// A 5 × 5 board of two-colour stones, cell i being trigger i (row-major): a tap flips a free
/// stone's colour, fixed stones (values h .. 2h − 1) take no taps, holes (4) and values past the
/// pictures are off the board. After every tap side-by-side stones of one colour are joined by
/// lines (<see cref="StoneLines"/>); the lock opens when every cell holds its key value.
/// </summary>
public class LockClickChess : LockBase
{
    /// <summary>The stone pictures: the first half the free colours, the second half the fixed stones.</summary>
    public Sprite?[] m_Sprites = [];

    /// <summary>The value of each cell.</summary>
    public int[] m_myKey = [];

    public int[] m_Key = [];

    /// <summary>The start values, copied when the unsolved look is built.</summary>
    public int[] m_initKey = [];

    /// <summary>Line i joins cell i and i + 1 (none at the row ends).</summary>
    public Image?[] HorizonLine = [];

    /// <summary>Line j joins cell j and j + 5.</summary>
    public Image?[] VerticalLine = [];

    private int Half => m_Sprites.Length / 2;

    public override void CloseInit()
    {
        base.CloseInit();
        m_initKey = [.. m_myKey];
        InitKey();
    }

    /// <summary>Every cell back on its start value, at once; no lines are drawn.</summary>
    public void InitKey()
    {
        var triggers = m_Lock.m_Triggers;
        for (int i = 0; i < m_initKey.Length; i++)
        {
            if (i < m_myKey.Length) m_myKey[i] = m_initKey[i];
            var cell = i < triggers.Length ? triggers[i] : null;
            if (cell == null) continue;
            int value = m_initKey[i];
            if (value >= 0 && value < m_Sprites.Length)
            {
                cell.Sprite = m_Sprites[value];
                UiFade.Set(cell, 1f);
                if (value > 1) cell.RaycastTarget = false;
            }
            else UiFade.Set(cell, 0f);
        }
    }

    /// <summary>A tap: the "button" sound, the stone's next colour, the lines, then the test.</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        PlayButtonSound();
        var triggers = m_Lock.m_Triggers;
        if (!m_Lock.Within(index, Math.Min(m_myKey.Length, triggers.Length), "m_myKey")) return;
        if (Half < 1)
        {
            EngineLog.Warning("The stone board " + GameObject.Name + " has no pictures; the tap is ignored");
            return;
        }
        int value = m_myKey[index] = (m_myKey[index] + 1) % Half;
        var cell = triggers[index];
        if (cell != null)
        {
            UiFade.Set(cell, 1f);
            cell.Sprite = m_Sprites[value];
        }
        LightLine();
        if (m_myKey.Length == m_Key.Length && GridMath.Matches(m_myKey, m_Key)) LockOpen();
    }

    /// <summary>Every line shown or hidden, at once, by the stones it joins.</summary>
    public void LightLine()
    {
        Draw(HorizonLine, StoneLines.Horizontal(m_myKey, Half));
        Draw(VerticalLine, StoneLines.Vertical(m_myKey, Half));
    }

    /// <summary>The reset button: every line hidden at once, the start values back.</summary>
    [Bindable]
    public override void LockReset()
    {
        foreach (var line in HorizonLine.Concat(VerticalLine))
            if (line != null) UiFade.Set(line, 0f);
        InitKey();
    }

    private static void Draw(Image?[] images, StoneLines.Line[] lines)
    {
        for (int i = 0; i < images.Length && i < lines.Length; i++)
        {
            var image = images[i];
            if (image == null) continue;
            if (!lines[i].Visible)
            {
                UiFade.Set(image, 0f);
                continue;
            }
            image.CompleteTweens(withCallbacks: true);
            image.Color = lines[i].Black ? Color.Black : Color.White;
        }
    }
}

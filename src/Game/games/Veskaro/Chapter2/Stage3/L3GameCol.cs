using Engine;

namespace Veskaro;

/// <summary>
/// A looped column of six cells (<see cref="LightColumn"/>): a move slides every cell one position
/// down in 0.3 s, the bottom one wrapping to the spare slot above; no move starts during a slide.
/// </summary>
public class L3GameCol : Behaviour
{
    /// <summary>A move's slide.</summary>
    public const float SlideSeconds = 0.3f;

    /// <summary>The start pattern, one entry per cell: 1 or more lit.</summary>
    public int[] m_initKey = [];

    /// <summary>The six cells, top first.</summary>
    public Image?[] m_Images = [];

    public bool isMoveOk = true;

    /// <summary>Set by the game when it is created.</summary>
    [NonSerialized] public L3Game? l3Game;

    private L3GameItem? Cell(int i) => m_Images[i] == null ? null : m_Images[i]!.GetComponent<L3GameItem>();

    /// <summary>The start pattern at its start places.</summary>
    public void Reset()
    {
        for (int i = 0; i < m_Images.Length; i++)
        {
            var cell = Cell(i);
            if (cell == null) continue;
            cell.index = i;
            SetLit(i, cell, i < m_initKey.Length && m_initKey[i] >= 1);
            m_Images[i]!.Transform.AnchoredPosition = new Vector2(0, LightColumn.Y(i));
        }
    }

    /// <summary>The cell now at that position; null when none is.</summary>
    public L3GameItem? GetById(int index)
    {
        for (int i = 0; i < m_Images.Length; i++)
        {
            var cell = Cell(i);
            if (cell != null && cell.index == index) return cell;
        }
        return null;
    }

    [Bindable]
    public void Btn_Move()
    {
        if (!isMoveOk || m_Images.Length != LightColumn.Cells) return;
        SetMoveOk(false);
        var lit = new bool[LightColumn.Cells];
        for (int i = 0; i < m_Images.Length; i++)
        {
            var cell = Cell(i);
            if (cell != null && cell.index is >= 0 and < LightColumn.Cells) lit[cell.index] = cell.IsShow;
        }
        var moved = LightColumn.Move(lit);
        Image? wrapping = null;
        for (int i = 0; i < m_Images.Length; i++)
        {
            var cell = Cell(i);
            if (cell == null) continue;
            var image = m_Images[i]!;
            cell.index = (cell.index + 1) % LightColumn.Cells;
            if (cell.index == LightColumn.Spare) wrapping = image;
            var rect = image.Transform;
            rect.AnchorMoveYTo(rect.AnchoredPosition.y - LightColumn.Step, SlideSeconds).WithTarget(rect).WhenDone(() =>
            {
                if (wrapping != null) wrapping.Transform.AnchoredPosition = new Vector2(0, LightColumn.TopY);
                SetMoveOk(true);
            });
        }
        for (int i = 0; i < m_Images.Length; i++)
        {
            var cell = Cell(i);
            if (cell != null) SetLit(i, cell, moved[cell.index]);
        }
    }

    private void SetMoveOk(bool ok)
    {
        isMoveOk = ok;
        if (l3Game != null) l3Game.isMoveOk = ok;
    }

    /// <summary>A lit cell shows white, a dark one is fully transparent.</summary>
    private void SetLit(int i, L3GameItem cell, bool lit)
    {
        cell.IsShow = lit;
        m_Images[i]!.Color = Color.White.WithAlpha(lit ? 1f : 0f);
    }
}

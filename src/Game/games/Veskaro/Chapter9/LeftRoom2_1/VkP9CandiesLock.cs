using Engine;

namespace Veskaro;

/// <summary>
/// The candy slide board (<see cref="CandyBoard"/>): a tapped candy shows the arrows whose
/// neighbour is free; an arrow slides it cell by cell (0.15 s a cell) until the next is not free,
/// turning at cells 20 and 21. Both reds in the red holes and both greens in the green ones solve
/// it; a candy in the other colour's hole shows "1106" and restarts the board. Until the green cube
/// is in, the candies show in the wrong holes.
/// </summary>
public class VkP9CandiesLock : LockBase
{
    public const float StepSeconds = 0.15f, SetUpSeconds = 2f, FadeSeconds = 1f;

    /// <summary>Where each candy shows before the board is set up, and once solved.</summary>
    public static readonly int[] WrongHoles = [6, 36, 0, 40], SolvedHoles = [0, 40, 6, 36];

    public int[] m_myKey = [];
    public int[] m_initKey = [.. CandyBoard.Start];
    public int Row = CandyBoard.Row;
    public int List = CandyBoard.List;
    public Image?[] m_ChunkImage = [];
    public int m_chooseIndex = -1;
    public Image? m_directionImage;
    public Image?[] m_touchDirections = [];
    public VkP9CandiesChunk?[] m_chunkInfo = [];
    [NonSerialized] public bool isMove;

    public override void OpenInit() => base.OpenInit();

    public override void CloseInit()
    {
        base.CloseInit();
        m_myKey = new int[CandyBoard.Cells];
        foreach (var chunk in m_chunkInfo)
            if (chunk != null) chunk.Init();
        InitChunk();
    }

    /// <summary>The board back to its start, the arrows hidden, each candy at its start cell (shown in the wrong holes until set up).</summary>
    public void InitChunk()
    {
        isMove = false;
        m_myKey = [.. m_initKey];
        HideDirection();
        bool setUp = GameDataManager.GetOpreationData(VkKeys.Chapter9.GreenCubeUsed);
        for (int k = 0; k < m_chunkInfo.Length; k++)
        {
            var chunk = m_chunkInfo[k];
            if (chunk == null) continue;
            chunk.RestIndex();
            ShowAt(chunk, setUp || k >= WrongHoles.Length ? chunk.m_index : WrongHoles[k]);
        }
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        var chunk = index >= 0 && index < m_chunkInfo.Length ? m_chunkInfo[index] : null;
        if (isMove || chunk == null) return;
        if (CandyBoard.IsHole(chunk.m_index)) return;
        PlayButtonSound();
        if (m_chooseIndex == -1 || m_chooseIndex != chunk.m_index)
        {
            m_chooseIndex = chunk.m_index;
            ShowDirections(chunk.m_index);
        }
        else HideDirection();
    }

    /// <summary>Bound to the arrows: slides the chosen candy in <paramref name="direction"/> (0 up, 1 down, 2 left, 3 right).</summary>
    [Bindable]
    public void OnClickDirections(int direction)
    {
        int k = Array.FindIndex(m_chunkInfo, c => c != null && c.m_index == m_chooseIndex);
        if (k < 0) return;
        PlayButtonSound();
        Slide(k, direction);
    }

    [Bindable]
    public void HideDirection()
    {
        m_chooseIndex = -1;
        if (m_directionImage != null) m_directionImage.GameObject.SetActive(false);
    }

    /// <summary>Bound to the green cube's operation: the candies slide from the wrong holes to their cells over 2 s.</summary>
    [Bindable]
    public void MoveCandies()
    {
        foreach (var chunk in m_chunkInfo)
        {
            if (chunk == null || chunk.m_candiesImage == null) continue;
            var cell = Cell(chunk.m_index);
            if (cell != null) chunk.m_candiesImage.Transform.AnchorMoveTo(cell.Transform.AnchoredPosition, SetUpSeconds);
        }
    }

    [Bindable]
    public override void LockOpen()
    {
        for (int k = 0; k < m_chunkInfo.Length && k < SolvedHoles.Length; k++)
        {
            var chunk = m_chunkInfo[k];
            if (chunk != null) ShowAt(chunk, SolvedHoles[k]);
        }
        HoldsTouches = true;
        foreach (var chunk in m_chunkInfo)
            if (chunk != null && chunk.m_candiesImage != null) chunk.m_candiesImage.FadeTo(0f, FadeSeconds);
        DelayStart(FadeSeconds, () =>
        {
            HoldsTouches = false;
            base.LockOpen();
        });
    }

    [Bindable]
    public override void LockReset() => InitChunk();

    /// <summary>The candies' cells now.</summary>
    public int[] CandyCells => [.. m_chunkInfo.Select(c => c == null ? -1 : c.m_index)];

    private void ShowDirections(int cell)
    {
        if (m_directionImage == null) return;
        var at = Cell(cell);
        if (at != null) m_directionImage.Transform.AnchoredPosition = at.Transform.AnchoredPosition;
        m_directionImage.GameObject.SetActive(true);
        var free = CandyBoard.Arrows(m_myKey, cell);
        for (int d = 0; d < m_touchDirections.Length && d < free.Length; d++)
            if (m_touchDirections[d] != null) m_touchDirections[d]!.GameObject.SetActive(free[d]);
    }

    private void Slide(int k, int direction)
    {
        var chunk = m_chunkInfo[k]!;
        int from = chunk.m_index, next = CandyBoard.Next(from, direction);
        if (next < 0 || m_myKey[next] != (int)ChunkType.ChunkTypeNull)
        {
            isMove = false;
            return;
        }
        isMove = true;
        HideDirection();
        var cell = Cell(next);
        void Arrive()
        {
            m_myKey[from] = (int)ChunkType.ChunkTypeNull;
            m_myKey[next] = (int)(chunk.IsRed ? ChunkType.ChunkTypeRed : ChunkType.ChunkTypeGreen);
            chunk.m_index = next;
            switch (CandyBoard.Judge(CandyCells, [.. m_chunkInfo.Select(c => c != null && c.IsRed)]))
            {
                case CandyBoard.Verdict.Solved:
                    isMove = false;
                    LockOpen();
                    break;
                case CandyBoard.Verdict.WrongHole:
                    ShowTop(VkKeys.Chapter9.WrongHole);
                    InitChunk();
                    break;
                default:
                    Slide(k, CandyBoard.Continue(next, direction));
                    break;
            }
        }
        if (chunk.m_candiesImage != null && cell != null)
            chunk.m_candiesImage.Transform.AnchorMoveTo(cell.Transform.AnchoredPosition, StepSeconds).Eased(Ease.Linear).WhenDone(Arrive);
        else Arrive();
    }

    private Image? Cell(int cell) => cell >= 0 && cell < m_ChunkImage.Length ? m_ChunkImage[cell] : null;

    private void ShowAt(VkP9CandiesChunk chunk, int cell)
    {
        var at = Cell(cell);
        if (chunk.m_candiesImage == null || at == null) return;
        chunk.m_candiesImage.Transform.KillTweens(complete: false);
        chunk.m_candiesImage.Transform.AnchoredPosition = at.Transform.AnchoredPosition;
    }
}

using Engine;

namespace Veskaro;

/// <summary>
/// The second role's water pipes: each tap turns a pipe one step; the set is right when every pipe
/// shows its key step, a straight pipe also at its key step + 2 (half a turn on, no wrap-around).
/// Steps are not saved.
/// </summary>
public class Vk5R2WaterPipeLock : LockRotateBase
{
    /// <summary>Per pipe: straight pieces look the same half a turn on.</summary>
    public bool[] isStraightPipe = [];

    public override void CloseInit()
    {
        base.CloseInit();
        var pipes = m_Puzzle.m_Trans;
        for (int i = 0; i < pipes.Length && i < m_Puzzle.m_MyKey.Length; i++)
        {
            var pipe = pipes[i];
            if (pipe != null) pipe.LocalRotationZ = m_Puzzle.m_Power * m_Puzzle.m_MyKey[i];
        }
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        var puzzle = m_Puzzle;
        if (!m_Lock.Within(index, puzzle.m_MyKey.Length, "pipes (m_MyKey)") || puzzle.m_MaxKey <= 0) return;
        puzzle.m_MyKey[index] = (puzzle.m_MyKey[index] + 1) % puzzle.m_MaxKey;
        PlayButtonSound();
        var turning = index < puzzle.m_Trans.Length ? puzzle.m_Trans[index] : null;
        if (turning != null) RotateLock.TurnBy(turning, puzzle.m_Power);
        if (Enumerable.Range(0, puzzle.m_MyKey.Length).All(i => PipeRight(puzzle.m_MyKey[i], i < puzzle.m_Key.Length ? puzzle.m_Key[i] : -1, i < isStraightPipe.Length && isStraightPipe[i])))
            LockOpen();
    }

    /// <summary>A pipe at <paramref name="step"/> is right at its key step, a straight one also at the key step + 2.</summary>
    public static bool PipeRight(int step, int key, bool straight) => step == key || (straight && step == key + 2);
}

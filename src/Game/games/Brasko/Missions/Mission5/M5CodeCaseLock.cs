using Engine;

namespace Game02;

/// <summary>The picture case: each dial tapped shows the next shape, on the case in the room too; the right shapes open it.</summary>
public class M5CodeCaseLock : LockSpriteBase
{
    /// <summary>The same dials on the case in the room.</summary>
    public Image?[] m_mainTriggers = [];

    public override void OpenInit()
    {
        m_Puzzle.m_mainTrigger = m_mainTriggers;
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_Puzzle.m_mainTrigger = m_mainTriggers;
        base.CloseInit();
    }
}

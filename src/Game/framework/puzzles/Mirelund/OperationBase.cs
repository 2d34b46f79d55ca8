namespace Mirelund;

/// <summary>A scene operation of a Mirelund mission (minimal: its saved state; the mission's start-up initialises it).</summary>
public class OperationBase : GameBase
{
    /// <summary>The key of the operation's state in the progress store.</summary>
    public string m_OperationName = "";

    /// <summary>The saved state: 1 once done, 0 while not.</summary>
    public int m_Value => DataMgr.IsDo(m_OperationName) ? 1 : 0;
}

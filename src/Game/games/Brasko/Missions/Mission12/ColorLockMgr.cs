/*
 * Starts the tile lock from a fixed scramble and, once solved, hands its image lists to the step
 * shared with the number lock.
 */
using Engine;
using System.Collections.Immutable;

namespace Game02;

/// <summary>Mission 12's colour-tile lock on the window: its tiles start on red-yellow-green-blue's scramble [4, 2, 1, 0].</summary>
public class ColorLockMgr : LockSpriteBase
{
    public const string HintText = "21200";

    public static readonly ImmutableArray<int> Scramble = [4, 2, 1, 0];

    public Image?[] m_MyImageHide = [], m_MyImageShow = [], m_MyImageRaycastTrue = [], m_MyImageRaycastFalse = [];

    public override void CloseInit()
    {
        base.CloseInit();
        m_Puzzle.m_MyKey = [.. Scramble];
    }

    [Bindable]
    public void IWantShowTop() => ShowTip(HintText);

    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        base.LockOpen();
        // Comes after the base's solve because it returns early, changing nothing, unless both
        // locks' flags are already saved.
        WindowLocks.AfterSolve(m_MyImageHide, m_MyImageShow, m_MyImageRaycastTrue, m_MyImageRaycastFalse);
    }
}

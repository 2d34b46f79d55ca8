using Engine;

namespace Veskaro;

/// <summary>
/// The key-gated sliding blocks (<see cref="VkSlideBlockLock"/>): nothing drags until
/// <see cref="VkKeys.Chapter3.KlotskiKey"/> is done (and the bars light at set-up once it is);
/// when <see cref="m_TargetItem"/> stands on (<see cref="m_TargetX"/>, <see cref="m_TargetY"/>) it
/// slides out to local x <see cref="ExitX"/> in 1 s behind the touch blocker, then it opens.
/// </summary>
public class VkLockKlotskiBase : VkSlideBlockLock
{
    /// <summary>Where the freed bar slides, past the board's right edge, and how long it takes.</summary>
    public const float ExitX = 310, ExitSeconds = 1f;

    public VkLockKlotskiDragItem? m_TargetItem;
    public int m_TargetX, m_TargetY;

    private bool KeyUsed => m_Lock.Copy.IsDone(VkKeys.Chapter3.KlotskiKey);

    protected override bool MayDrag => KeyUsed;

    protected override void InitLights()
    {
        if (KeyUsed) SetLight();
    }

    /// <summary>The solved look: the contract's, with the freed bar out where its slide left it.</summary>
    public override void OpenInit()
    {
        base.OpenInit();
        if (m_TargetItem != null) m_TargetItem.Transform.AnchoredPosition = m_TargetItem.Transform.AnchoredPosition with { x = ExitX };
    }

    public override void ChargeOpen()
    {
        var target = m_TargetItem;
        if (target == null || target.m_PosX != m_TargetX || target.m_PosY != m_TargetY) return;
        var copy = m_Lock.Copy;
        copy.BlockTouches(true);
        m_Lock.Run(target.Transform.AnchorMoveXTo(ExitX, ExitSeconds), () =>
        {
            LockOpen();
            copy.BlockTouches(false);
        });
    }
}

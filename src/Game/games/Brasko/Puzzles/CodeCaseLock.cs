using Engine;

namespace Game02;

/// <summary>
/// A digit case (a tap adds 1 modulo <c>m_MaxKey</c>; solved when every digit shows the key):
/// solving freezes its wheels, plays the switch, slides the link out to x 334 and then lifts the
/// lid to y 85 before the base opening. Its tip shows only while it is unsolved.
/// </summary>
public class CodeCaseLock : LockTextBase
{
    public const float LinkX = 334, LinkY = -86, LidY = 85, LinkSeconds = 0.4f, LidSeconds = 0.8f;

    /// <summary>The case's link.</summary>
    public Image? m_linkImage;

    /// <summary>The lid.</summary>
    public Image? m_lib;

    [NonSerialized] private bool _opening;

    [Bindable]
    public override void LockOpen()
    {
        if (_opening || !m_Lock.MayOpen()) return;
        _opening = true;
        Freeze();
        BraskoSounds.Effect(SoundName.openSwitch);
        var open = Tweens.Sequence();
        if (m_linkImage != null) open.Then(m_linkImage.Transform.LocalMoveXTo(LinkX, LinkSeconds));
        if (m_lib != null) open.Then(m_lib.Transform.LocalMoveYTo(LidY, LidSeconds));
        open.ThenCall(() =>
        {
            if (!IsAlive) return;
            _opening = false;
            base.LockOpen();
        });
    }

    public override void OpenInit()
    {
        if (m_linkImage != null) m_linkImage.Transform.LocalPosition = new Vector3(LinkX, LinkY, 0f);
        if (m_lib != null) m_lib.Transform.LocalPosition = new Vector3(0f, LidY, 0f);
        base.OpenInit();
    }

    [Bindable]
    public override void ShowTip(string tipId)
    {
        if (!GameDataManager.GetOpreationData(m_OpreationName)) base.ShowTip(tipId);
    }
}

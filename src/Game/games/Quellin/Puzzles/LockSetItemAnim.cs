using Engine;
using System.Collections.Immutable;

namespace Scrpts.Game01;

/// <summary>
/// The four-badge gate: once every badge is in its slot the slots freeze, the finale's pictures
/// show, and its four wheels turn one after another (each second picture fading as the next wheel
/// starts, the iron gate sounding before the last); then the lock opens and dialogue "44" plays.
/// </summary>
public class LockSetItemAnim : SlotPuzzle
{
    public const string Chat = "44";

    /// <summary>Each wheel's turn, and its target angle about z (alternating).</summary>
    public const float TurnSeconds = 1f;
    public static readonly ImmutableArray<float> TurnAngles = [-270f, 270f, -270f, 270f];

    public static readonly ImmutableArray<string> Badges = ["M3RedBadge", "M2BlueBadge", "M1GreenBadge", "M1PurpleBadge"];

    public List<Image?> imagesAnim = [];
    public List<Image?> imagesVis = [];
    public List<Image?> imagesHide = [];

    private bool _turning;

    protected override IReadOnlyList<string> Expected => Badges;

    public override void LockOpen()
    {
        if (_turning || !m_Lock.MayOpen()) return;
        _turning = true;
        m_Lock.SetTappable(false);
        foreach (var image in imagesVis) QuellinPlay.Shown(image, true);
        Turn(0);
    }

    /// <summary>Wheel <paramref name="wheel"/> turns; the picture before it fades; past the last, the lock opens.</summary>
    private void Turn(int wheel)
    {
        var hide = QuellinPlay.At(imagesHide, wheel - 1);
        if (hide != null) hide.FadeTo(0f, TurnSeconds).WithTarget(this);
        if (wheel == TurnAngles.Length - 1) QuellinPlay.Effect(SoundName.Irongate);
        if (wheel >= TurnAngles.Length)
        {
            _turning = false;
            base.LockOpen();
            QuellinPlay.Chat(Chat);
            return;
        }
        var part = QuellinPlay.At(imagesAnim, wheel);
        if (part == null)
        {
            Turn(wheel + 1);
            return;
        }
        part.Transform.LocalRotateTo(new Vector3(0, 0, TurnAngles[wheel]), TurnSeconds, RotateMode.Beyond360).WithTarget(this).WhenDone(() => Turn(wheel + 1));
    }
}

using Engine;

namespace Game02;

/// <summary>
/// The fifth mission's scene (minimal: the beam and key moves its sequence lock asks for; the
/// mission itself comes with the Brasko missions): the beam ends at local x 0 and the key at
/// local y -240.
/// </summary>
public class Mission5 : MissionBase
{
    /// <summary>Where the beam and the key end.</summary>
    public const float BeamEndX = 0f, KeyEndY = -240f;

    /// <summary>The length of the animated move.</summary>
    public const float MoveSeconds = 1f;

    /// <summary>The beam picture, moved along x.</summary>
    public Transform? m_Beam;

    /// <summary>The key picture, moved along y.</summary>
    public Transform? m_BeamKey;

    /// <summary>The beam and the key at their end places at once.</summary>
    public void MoveBeam()
    {
        if (m_Beam != null) m_Beam.LocalPosition = m_Beam.LocalPosition with { x = BeamEndX };
        if (m_BeamKey != null) m_BeamKey.LocalPosition = m_BeamKey.LocalPosition with { y = KeyEndY };
    }

    /// <summary>The sound <see cref="SoundName.machineStart"/>, then the beam and the key move to their end places over a second, together.</summary>
    public void MoveBeamAnimation()
    {
        var sound = SoundManager.Instance;
        if (sound != null) sound.PlayEffect(SoundName.machineStart);
        var move = new Sequence();
        if (m_Beam != null) move.With(m_Beam.LocalMoveXTo(BeamEndX, MoveSeconds).Eased(Ease.Linear));
        if (m_BeamKey != null) move.With(m_BeamKey.LocalMoveYTo(KeyEndY, MoveSeconds).Eased(Ease.Linear));
    }
}

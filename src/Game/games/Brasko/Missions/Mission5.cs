using Engine;

namespace Game02;

/// <summary>
/// The workshop: its tips only once the rocker and the lemon juice are found, the lever lock's
/// beam that slides and drops the exit key (in place on a later entry), and the exit to mission
/// 6, which finishes mission 5 in mission 6's file and in the settings.
/// </summary>
public class Mission5 : RoomMission
{
    /// <summary>Where the beam and the key end.</summary>
    public const float BeamEndX = 0f, KeyEndY = -240f;

    /// <summary>The length of the animated move.</summary>
    public const float MoveSeconds = 1f;

    public const string RockerFlag = "GetM5rocker", JuiceFlag = "GetM5LemonJuice", FinishFlag = "M5Finish", FinishSetting = "Mission1Finish", FinishValue = "5";

    /// <summary>The beam, moved along x, and the key it drops, moved along y.</summary>
    public Image? m_beamImage2;
    public Image? m_keyImage;

    public override void InitOperation() => base.InitOperation();

    /// <summary>The top tip only once both the rocker and the juice are found.</summary>
    [Bindable]
    public override void ShowTip(string tipId)
    {
        if (GameDataManager.GetOpreationData(RockerFlag) && GameDataManager.GetOpreationData(JuiceFlag)) base.ShowTip(tipId);
    }

    private protected override int NextMission => 5;

    /// <summary>"M5Finish" lands in mission 6's file, which the change made current.</summary>
    private protected override void Exited()
    {
        GameDataManager.SaveOperationData(FinishFlag);
        GameDataManager.SaveSetting(FinishSetting, FinishValue);
    }

    /// <summary>The beam and the key at their end places at once.</summary>
    [Bindable]
    public void MoveBeam()
    {
        if (m_beamImage2 != null) m_beamImage2.Transform.LocalPosition = m_beamImage2.Transform.LocalPosition with { x = BeamEndX };
        if (m_keyImage != null) m_keyImage.Transform.LocalPosition = m_keyImage.Transform.LocalPosition with { y = KeyEndY };
    }

    /// <summary>The sound <see cref="SoundName.machineStart"/>, then the beam and the key move to their end places over a second, together.</summary>
    [Bindable]
    public void MoveBeamAnimation()
    {
        CopyServices.Shared.PlayEffect(SoundName.machineStart);
        var move = new Sequence();
        if (m_beamImage2 != null) move.With(m_beamImage2.Transform.LocalMoveXTo(BeamEndX, MoveSeconds).Eased(Ease.Linear));
        if (m_keyImage != null) move.With(m_keyImage.Transform.LocalMoveYTo(KeyEndY, MoveSeconds).Eased(Ease.Linear));
    }

    [KeptForTemplates("The template binds it; it does nothing.")]
    public void downBeamAnimationd() { }
}

using Engine;

namespace Veskaro;

/// <summary>
/// Scene 84, the master's study: the lamp swings for as long as the scene lives and the shadow
/// lifts on each opening; the cellar button lets the second role into hostess room 2; the final
/// door (<see cref="FinalDoor"/>) leads to the chase and the ending.
/// </summary>
public class VkPMasterRoom3 : MissionBase
{
    public const float LampSwing = 5f, LampSeconds = 1f, ShadowSeconds = 10f;

    public Image? m_lightImage, m_shadowImage;
    public Image?[] m_lockImage = [];
    public Image? m_inDoor, m_doorPop;
    public VkP10GameOverCG? m_gameCg;

    /// <summary>The chase behind the inner door.</summary>
    public VkP10EscapeLock? m_escapeLock;

    public override void Init(MissionName Name)
    {
        base.Init(Name);
        if (m_lightImage != null) Swing.Forever(m_lightImage.Transform, LampSwing, LampSeconds);
    }

    public override void Open()
    {
        base.Open();
        if (m_shadowImage != null) m_shadowImage.FadeTo(0f, ShadowSeconds);
        FinalDoor.Show(VkKeys.Chapter10.HostessKeyUsed, VkKeys.Chapter10.MasterKeyUsed, m_lockImage, m_inDoor, m_doorPop);
    }

    /// <summary>Once: hostess room 2's door opens, and the player goes on there as the second role.</summary>
    [Bindable]
    public void OnClickCellarButton()
    {
        if (GameDataManager.GetOpreationData(VkKeys.Chapter10.CellarButton)) return;
        GameDataManager.SaveOperationData(VkKeys.Chapter10.HostessDoorOpen);
        GameDataManager.LastRDXMission = VkKeys.Chapter10.HostessRoom2;
        var hud = WindowOf<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.OnCLickRoleSwitching();
    }

    [Bindable]
    public void InDoor() => FinalDoor.Enter(m_escapeLock, m_gameCg);

    [Bindable]
    public void EscpaelGameOver() => FinalDoor.Ending(m_gameCg);
}

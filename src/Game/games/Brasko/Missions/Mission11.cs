using Engine;

namespace Game02;

/// <summary>
/// The eleventh Brasko room: two bodies, two computers, the piano whose compartment holds the
/// silencer, the water dispenser, and the yard door that starts the shooting game with the pistol
/// fitted with the silencer. Once the game is won the door leads straight to mission 12.
/// </summary>
public class Mission11 : MissionBase
{
    public const string EntryChat = "240", NoPistolChat = "250", UsedGun = "M11UseGun", Pistol = "M11Pistolwithasilencer";
    public const int NextMission = 11;

    /// <summary>Where the silencer lies once out of the compartment.</summary>
    public static readonly Vector3 SilencerAt = new(-466.4f, -175.6f, 0);

    /// <summary>The shooting game's object, off until the yard door starts it.</summary>
    public SceneObject? m_LittleGame;
    public Image? m_PianoBut, m_BackRoom, m_Silence, m_SilenceBut;
    [NonSerialized] public Window_Bag? bag;
    [NonSerialized] public Window_Common? common;

    /// <summary>The compartment open and the silencer out when it became takeable before; then the base and dialogue "240" once.</summary>
    public override void Init(MissionName Name)
    {
        bag = Window_Bag.GetWindow();
        common = LostScreen.Hud;
        if (GameDataManager.GetOpreationData(PianoPop.SilenceFlag))
        {
            if (m_PianoBut != null) m_PianoBut.RaycastTarget = false;
            UiFade.To(m_BackRoom, 1f);
            if (m_Silence != null) m_Silence.Transform.LocalPosition = SilencerAt;
            UiFade.To(m_Silence, 1f);
            if (m_SilenceBut != null) m_SilenceBut.RaycastTarget = true;
        }
        base.Init(Name);
        Window_Chat.ChargeStartChat(EntryChat, true);
    }

    /// <summary>
    /// The yard door: after the win straight to mission 12; before the first start it needs the
    /// pistol with the silencer selected ("250" once otherwise); a start uses the pistol up, hides
    /// the bag and the prompt and shows the game.
    /// </summary>
    [Bindable]
    public void IReadyTokill()
    {
        if (GameDataManager.GetOpreationData(KillGamePanel.WinFlag))
        {
            var game = CopyServices.Shared.Controller;
            if (game != null) game.GoTo(NextMission, true);
            return;
        }
        var window = Window_Bag.GetWindow();
        bool selected = window != null && window.IsSelect(Pistol);
        if (!selected && !GameDataManager.GetOpreationData(UsedGun))
        {
            Window_Chat.ChargeStartChat(NoPistolChat, true);
            return;
        }
        if (window != null)
        {
            window.DeleteItem(Pistol);
            window.Close();
        }
        var hud = LostScreen.Hud;
        if (hud != null) hud.HidePrompt();
        if (m_LittleGame != null) m_LittleGame.SetActive(true);
        if (!GameDataManager.GetOpreationData(UsedGun)) GameDataManager.SaveOperationData(UsedGun);
    }
}

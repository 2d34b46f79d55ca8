/*
 * Keeps the loudspeaker's progress in two saved flags, from which Init rebuilds the look each time
 * it runs. IWantMagnet handles the opening tap and saves the first flag; the second is only read
 * here. Both paths share OpenLook.
 */
using Engine;

namespace Game02;

/// <summary>The loudspeaker: its back opens with the bolt driver (used up) onto the magnet; once the magnet is taken it stays empty.</summary>
public class SpeakersPop : BagPopBase
{
    public const string Opened = "OpenTheSpeaker", MagnetTaken = "GetMagnet", Tool = "M9Boltdriver", OpenText = "2901", NoToolChat = "225";

    [NonSerialized] public Window_Bag? bag;
    public Image? SpeakersBack;
    public SceneObject? SpeakersBackOpen;
    public Image? OpenBut, GetMagnetBut;
    public SceneObject? SpeakerNull;

    /// <summary>Its spot shows the open text as it opens it.</summary>
    public SpeakersPop() => m_OpenTipId = OpenText;

    protected override void Awake()
    {
        base.Awake();
        bag = Window_Bag.GetWindow();
    }

    public override void Init(List<string> args)
    {
        base.Init(args);
        if (GameDataManager.GetOpreationData(Opened)) OpenLook();
        // Must follow OpenLook, which turns the magnet's taps on: with both flags set, the lines
        // below turn them off again and hide the opened back.
        if (!GameDataManager.GetOpreationData(MagnetTaken)) return;
        if (SpeakersBackOpen != null) SpeakersBackOpen.SetActive(false);
        if (GetMagnetBut != null) GetMagnetBut.RaycastTarget = false;
        if (SpeakerNull != null) SpeakerNull.SetActive(true);
    }

    [Bindable]
    public void IWantMagnet()
    {
        var window = Window_Bag.GetWindow();
        // A missing bag window is refused like an unselected tool, leaving item and flag
        // untouched.
        if (window == null || !window.IsSelect(Tool))
        {
            Window_Chat.ChargeStartChat(NoToolChat, false);
            return;
        }
        BraskoSounds.Effect(SoundName.TurnSwithch);
        OpenLook();
        window.DeleteItem(Tool);
        GameDataManager.SaveOperationData(Opened);
    }

    /// <summary>
    /// Also runs on restore, so it changes only the look; sound, item use and saving stay in the
    /// tap.
    /// </summary>
    private void OpenLook()
    {
        if (SpeakersBackOpen != null) SpeakersBackOpen.SetActive(true);
        UiFade.To(SpeakersBack, 0f);
        if (OpenBut != null) OpenBut.RaycastTarget = false;
        if (GetMagnetBut != null) GetMagnetBut.RaycastTarget = true;
    }
}

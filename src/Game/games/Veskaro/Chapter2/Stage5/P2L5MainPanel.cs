using Engine;
using K = Veskaro.VkKeys.Chapter2;

namespace Veskaro;

/// <summary>
/// Stage 5's main panel: the water runs (looping on the second channel) until the steel pipe is
/// placed, and stops when the panel closes or is disabled. With both stone-pillar puzzles done,
/// every opening fades the door in, takes the corridor's paper from the bag and offers the door's
/// dialogue (once).
/// </summary>
public class P2L5MainPanel : MPanelBase
{
    public const float WaterDelay = 0.2f, DoorFade = 1f, DoorWhiteDelay = 1.1f;

    public Image? m_Door;

    public override void Open()
    {
        base.Open();
        OpenDoor();
        if (!DataMgr.IsDo(K.PipePlaced)) DelayStart(WaterDelay, () =>
        {
            var sound = SoundManager.Instance;
            if (sound != null) sound.PlayEffect2(SoundName.shuiliu, true);
        });
    }

    [Bindable]
    public void OpenDoor()
    {
        if (!GameDataManager.GetOperationData(K.Stage4PillarsOk) || !GameDataManager.GetOperationData(K.Stage5PillarsOk) || m_Door == null) return;
        var door = m_Door;
        door.FadeTo(1f, DoorFade).WhenDone(() =>
        {
            CopyServices.Shared.PlayEffect(SoundName.menkai);
            Window_Chat.ChargeStartChat(K.DoorOpenChat);
        });
        door.RaycastTarget = true;
        var bag = MissionBase.WindowOf<Window_Bag>(WindowName.Window_Bag);
        if (bag != null) bag.DeleteItem(K.CorridorPaper);
        DelayStart(DoorWhiteDelay, () => door.Color = Color.White);
    }

    public override void Close()
    {
        base.Close();
        StopLiuShuiSound();
    }

    [Bindable]
    public void StopLiuShuiSound()
    {
        var sound = SoundManager.Instance;
        if (sound != null) sound.StopEffect2();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopLiuShuiSound();
    }
}

using Engine;

namespace Ostrevik;

/// <summary>
/// The hand at the cell door's bars: the HUD and bag go while a hand takes the soap, then "10008",
/// the panel's flag "OsInletHandPanel" saved with its looks, the cell as the last scene, the three
/// toiletries exchanged for the soap with the key pressed in, the HUD and bag back; when "10008"
/// closes the panel closes and the cell opens.
/// </summary>
public class OsInletHandPanel : MissionPanelBase
{
    public const string HandOverChat = "10008";

    public Image? m_handImage;
    public Image? m_soapImage;

    [NonSerialized] private Sequence? _handOver;

    public override void Open()
    {
        base.Open();
        StartAinmation();
    }

    /// <summary>The hand fades in, waits, fades out, the soap shows; then the hand-over.</summary>
    public void StartAinmation()
    {
        HudAndBag(false);
        _handOver?.Kill();
        var hand = new Sequence();
        if (m_handImage != null) hand.Then(m_handImage.FadeTo(1f, 1f)).Wait(0.5f).Then(m_handImage.FadeTo(0f, 1f));
        if (m_soapImage != null) hand.Then(m_soapImage.FadeTo(1f, 1f));
        _handOver = hand.WhenDone(HandOver);
    }

    private void HandOver()
    {
        _handOver = null;
        Window_Chat.ChargeStartChat(HandOverChat, ToCell, true);
        SaveOperation();
        GameDataManager.LastMission = (int)MissionName.MissionRoom;
        var bag = Window_Bag.GetWindow();
        if (bag != null)
        {
            foreach (var item in OsKeys.HandedOver) bag.DeleteItem(item);
            bag.GetItem(GameDataManager.GetItemInfo(OsKeys.KeySoap), true, true);
        }
        HudAndBag(true);
    }

    private void ToCell()
    {
        Close();
        var missions = CopyServices.Shared.SceneManager;
        if (missions != null) missions.OpenMission(MissionName.MissionRoom);
    }

    private static void HudAndBag(bool shown)
    {
        CopyServices.Shared.ShowBagAndHud(shown);
    }

    protected override void OnDestroy() => _handOver?.Kill();
}

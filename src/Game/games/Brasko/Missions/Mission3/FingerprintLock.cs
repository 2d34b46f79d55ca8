using Engine;

namespace Game02;

/// <summary>
/// The laboratory door's reader close-up: its button takes the first credential, the tape's
/// fingerprint or the magnetic card (each applied by its own spot); the second goes on the spot
/// the first made tappable. Once either is applied the button does nothing.
/// </summary>
public class FingerprintLock : BagPopBase
{
    public const string WrongItemText = "2311";

    public FingerprintCardOrItem? fingerprintItem;
    public SwipingCardGetOrSetItem? cardItem;

    [Bindable]
    public void OnClickRecorderButton()
    {
        if (GameDataManager.GetOpreationData(SwipingCardGetOrSetItem.DoorFlag) || GameDataManager.GetOpreationData(FingerprintCardOrItem.PrintFlag)) return;
        var services = SpotServices.Services;
        var tap = new PointerEventData(EventSystem.Current);
        if (services.Selected(Pigments.FingerprintTape) && fingerprintItem != null) fingerprintItem.OnPointerClick(tap);
        else if (services.Selected(DoorCards.Magcard) && cardItem != null) cardItem.OnPointerClick(tap);
        else services.Top(WrongItemText);
    }
}

using Engine;

namespace Game02;

/// <summary>Mission 8's pencil case: a card-clue number lock that opens with the unlocking sound, hides its card in the solved look and answers a wrong button.</summary>
public class PencilCaseLock : CardClueNumberLock
{
    public static readonly CardClueProfile Rules = new(SoundName.unlocking, "268", "2803", "2807", SolvedHidesCard: true);

    public SceneObject? PencilcaseCard;

    protected override CardClueProfile Profile => Rules;
    protected override SceneObject? Card => PencilcaseCard;

    [Bindable] public void ShowPencilcaseCard() => ShowCard();

    [Bindable] public void ITouchNullBox() => EmptySpot();

    [Bindable] public void IWantShowTip() => Advice();

    [Bindable] public void IClickWrongBut() => WrongButton();
}

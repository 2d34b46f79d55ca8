using Engine;

namespace Game02;

/// <summary>Mission 7's truck case: a card-clue number lock that opens with the refrigerator's sound; it fetches the bag window when made.</summary>
public class TruckCaseLock : CardClueNumberLock
{
    public static readonly CardClueProfile Rules = new(SoundName.OpenRefrigerator, "203", "2706", "", SolvedHidesCard: false);

    public SceneObject? SuitcaseCard;

    /// <summary>Not read by code.</summary>
    public Image?[] m_KeyHande = [], m_Screwdirver = [];
    public Image? m_KeyHandeBut, m_ScrewdirverBut, m_NullBut;
    [NonSerialized] public int index;

    [NonSerialized] public Window_Bag? bag;

    protected override CardClueProfile Profile => Rules;
    protected override SceneObject? Card => SuitcaseCard;

    protected override void Awake()
    {
        base.Awake();
        bag = Window_Bag.GetWindow();
    }

    [Bindable] public void ShowSuitcaseCard() => ShowCard();

    [Bindable] public void IClickNullBut() => EmptySpot();

    [Bindable] public void GiveAdvice() => Advice();
}

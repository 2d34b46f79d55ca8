/*
 * Runs the river crossing on three pieces of state: each person's m_location, the bank in
 * m_shipLocation, and m_isAnimation, which holds off taps, sailing and resets while something
 * moves. Btn_TriggerClick sends a person to Board or GetOut, and OnClickSail moves the boat.
 * Locations change only when a jump or crossing ends, and the RiverBanks tests run right after:
 * the loss test on the boat's arrival, the solved test when someone steps ashore. A loss goes
 * through Lose to LockReset, which puts everyone back on the right bank.
 */
using Engine;

namespace Veskaro;

/// <summary>
/// The living room's river crossing: three angels and three demons cross in a boat for two, boarding
/// and leaving by taps and crossing by the sail (<see cref="RiverBanks"/>). Where demons outnumber
/// angels after a crossing, those angels die, "S10725" plays and the layout starts over; all six on
/// the left bank open it.
/// </summary>
public class VkP8LRShipGame : LockBase
{
    public const string Full = "975", Empty = "976", LossChat = "S10725";
    public const float JumpSeconds = 1f, SailSeconds = 2f, SailLowered = 100f;

    public Image? m_shipImage;
    public Image?[] m_shipPlace = [];
    public Transform?[] m_rightAngellPlace = [], m_rightDemonPlace = [], m_leftAngellPlace = [], m_leftDemonPlace = [];
    public VkP8LRManInfo?[] m_man = [];
    [NonSerialized] public bool m_isAnimation;
    /// <summary>
    /// Boat x positions: [0] at the right bank, [1] at the left.
    /// </summary>
    public float[] m_shopMoveX = [300f, -300f];
    public float m_jumpHeight = 100f;
    public Image? m_beginShopImage;
    [NonSerialized] public VkP8LRLRShipLocation m_shipLocation;
    [NonSerialized] public Sequence? m_startSequence;

    /// <summary>
    /// Built anew on each read, so the rules see the locations as they are at that moment.
    /// </summary>
    private RiverBanks.Person[] People => [.. m_man.Where(m => m != null).Select(m => m!.Person)];

    private bool AtLeft => m_shipLocation == VkP8LRLRShipLocation.VkP8LRLRShipLocationLeft;

    private int Seated => m_man.Count(m => m != null && m.m_location == VkP8LRLRManLocation.VkP8LRLRManLocationShip);

    public override void Init(List<string> itemName)
    {
        base.Init(itemName);
        // The wiggle loops endlessly, so an earlier one is ended before another is started on the
        // same sail.
        m_startSequence?.Kill();
        if (m_beginShopImage == null) return;
        var sail = m_beginShopImage.Transform;
        var wiggle = new Sequence();
        for (int i = 0; i < 3; i++)
        {
            wiggle.Then(sail.ScaleTo(1.1f, 0.3f));
            // The turns are relative and add up to 0, so the sail ends each wiggle at the angle it
            // started from.
            foreach (float turn in new[] { 20f, -20f, 20f, -20f, 0f }) wiggle.Then(sail.RotateBy(new Vector3(0, 0, turn), 0.1f));
            wiggle.Then(sail.ScaleTo(0.85f, 0.2f)).Wait(0.5f);
        }
        m_startSequence = wiggle.Wait(3f).Looped(Tween.Endless).WithTarget(sail);
    }

    /// <summary>
    /// Only passengers and people on the boat's own bank react; a tap on someone across the river
    /// does nothing.
    /// </summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (m_isAnimation || index < 0 || index >= m_man.Length) return;
        var man = m_man[index];
        if (man == null) return;
        if (man.m_location == VkP8LRLRManLocation.VkP8LRLRManLocationShip) GetOut(man);
        else if (man.m_location == RiverBanks.BankOf(m_shipLocation)) Board(man);
    }

    private void Board(VkP8LRManInfo man)
    {
        if (Seated > 1)
        {
            CopyServices.Shared.PlayEffect(SoundName.button);
            ShowTop(Full);
            return;
        }
        CopyServices.Shared.PlayEffect(SoundName.button2);
        // The left seat is taken whenever it is free, otherwise the right. If the left passenger
        // gets out and the right one stays, the next to board sits left again.
        int seat = m_man.Any(m => m != null && m.m_shipIn == VkP8LRLRShipIn.VkP8LRLRShipInLeft) ? 1 : 0;
        var place = seat < m_shipPlace.Length ? m_shipPlace[seat] : null;
        // Leaves before m_isAnimation is set, because only a landing jump would clear it.
        if (place == null) return;
        m_isAnimation = true;
        Jump(man, place.Transform, () =>
        {
            man.m_shipIn = seat == 0 ? VkP8LRLRShipIn.VkP8LRLRShipInLeft : VkP8LRLRShipIn.VkP8LRLRShipInRight;
            man.m_location = VkP8LRLRManLocation.VkP8LRLRManLocationShip;
            m_isAnimation = false;
        });
    }

    private void GetOut(VkP8LRManInfo man)
    {
        CopyServices.Shared.PlayEffect(SoundName.button2);
        bool angel = man.m_type == VkP8LRLRManType.ManTypeAngell;
        var places = AtLeft ? (angel ? m_leftAngellPlace : m_leftDemonPlace) : (angel ? m_rightAngellPlace : m_rightDemonPlace);
        // m_index picks the standing place within the person's own kind and bank, so the same
        // person returns to the same numbered spot on either side.
        var place = man.m_index >= 0 && man.m_index < places.Length ? places[man.m_index] : null;
        if (place == null) return;
        m_isAnimation = true;
        man.m_shipIn = VkP8LRLRShipIn.VkP8LRLRShipOut;
        Jump(man, place, () =>
        {
            man.m_location = AtLeft ? VkP8LRLRManLocation.VkP8LRLRManLocationLeft : VkP8LRLRManLocation.VkP8LRLRManLocationRight;
            m_isAnimation = false;
            // Tested only here because passengers don't count as having arrived: the last crossing
            // wins once everyone has stepped out.
            if (RiverBanks.Solved(People)) LockOpen();
        });
    }

    /// <summary>The person becomes a child of <paramref name="place"/> and jumps to its origin.</summary>
    private void Jump(VkP8LRManInfo man, Transform place, Action landed)
    {
        var t = man.Trans;
        // Keeping the world position leaves the person where they stand on changing parent, so the
        // jump to the local origin is seen as a move from the old place to the new.
        t.SetParent(place, keepWorld: true);
        t.LocalJumpTo(Vector3.Zero, m_jumpHeight, 1, JumpSeconds).WhenDone(landed);
    }

    [Bindable]
    public void OnClickSail()
    {
        CopyServices.Shared.PlayEffect(SoundName.button);
        if (m_isAnimation) return;
        if (Seated < 1)
        {
            ShowTop(Empty);
            return;
        }
        m_isAnimation = true;
        // Picks the opposite bank's x: from the left to [0], from the right to [1].
        float x = m_shopMoveX.Length > 1 ? m_shopMoveX[AtLeft ? 0 : 1] : 0f;
        if (m_beginShopImage != null)
        {
            m_beginShopImage.GameObject.SetActive(false);
            m_beginShopImage.Transform.AnchorMoveXTo(x, SailSeconds);
        }
        if (m_shipImage == null) return;
        m_shipImage.Transform.AnchorMoveXTo(x, SailSeconds).WhenDone(() =>
        {
            m_isAnimation = false;
            // The bank is flipped before the loss test, since passengers count at the bank where
            // the boat now lies. If two angels sail first, one angel faces three demons on the
            // right, 1 < 3, and the crossing is lost.
            m_shipLocation = AtLeft ? VkP8LRLRShipLocation.VkP8LRLRShipLocationRight : VkP8LRLRShipLocation.VkP8LRLRShipLocationLeft;
            if (RiverBanks.Lost(People, m_shipLocation)) Lose();
            else if (m_beginShopImage != null) m_beginShopImage.GameObject.SetActive(true);
        });
    }

    /// <summary>
    /// Runs after m_isAnimation has been cleared; LockReset, the chat's callback, would otherwise
    /// return without doing anything.
    /// </summary>
    private void Lose()
    {
        foreach (int i in RiverBanks.Dying(People, m_shipLocation))
        {
            var angel = m_man[i];
            if (angel == null) continue;
            angel.GameObject.GetComponent<Image>().InVisiable();
            angel.m_dieImage.Visiable();
            CopyServices.Shared.PlayEffect(SoundName.kill);
        }
        Window_Chat.ChargeStartChat(LossChat, LockReset, IsSave: false);
    }

    [Bindable]
    public override void LockReset()
    {
        if (m_isAnimation) return;
        // The sail was hidden on departure and a lost crossing does not show it again, so the
        // reset does.
        if (m_beginShopImage != null) m_beginShopImage.GameObject.SetActive(true);
        for (int i = 0; i < m_man.Length; i++)
        {
            var man = m_man[i];
            if (man == null) continue;
            // Places go by array order here, not by m_type or m_index: entries 0 to 2 take the
            // angel places, 3 to 5 the demon places. Entry 4 gets demon place 4 % 3 = 1.
            var places = i < 3 ? m_rightAngellPlace : m_rightDemonPlace;
            var place = i % 3 < places.Length ? places[i % 3] : null;
            if (place != null)
            {
                man.Trans.SetParent(place, keepWorld: false);
                man.Trans.LocalPosition = Vector3.Zero;
            }
            man.m_shipIn = VkP8LRLRShipIn.VkP8LRLRShipOut;
            man.m_location = VkP8LRLRManLocation.VkP8LRLRManLocationRight;
            // Only angels can die, so only their normal and dead looks need restoring.
            if (man.m_type == VkP8LRLRManType.ManTypeAngell)
            {
                man.GameObject.GetComponent<Image>().Visiable();
                man.m_dieImage.InVisiable();
            }
        }
        m_shipLocation = VkP8LRLRShipLocation.VkP8LRLRShipLocationRight;
        if (m_shipImage == null) return;
        var boat = m_shipImage.Transform;
        boat.AnchoredPosition = new Vector2(m_shopMoveX.Length > 0 ? m_shopMoveX[0] : 0f, boat.AnchoredPosition.y);
        // The sail sits at the boat's x, 100 units below it.
        if (m_beginShopImage != null) m_beginShopImage.Transform.AnchoredPosition = boat.AnchoredPosition - new Vector2(0, SailLowered);
    }

    [Bindable]
    public override void LockOpen() => base.LockOpen();
}

/*
 * Counts the taps on gears and circles and compares the joined counts with the stage's answer
 * after each tap. Init comes first, since it stores the room and the transforms that the taps
 * turn. Solving the gears passes the taps to the circles, and solving those wakes the key, which
 * goes to the room's bag.
 */
using Engine;

namespace ZFQ7;

/// <summary>
/// The bathroom's locked case, in two stages: three gears of eight marks ("275" lifts the cover
/// and wakes the circles), then two circles counted by taps without wrap ("54" frees the key).
/// A circle tapped past its count blocks the case until reset.
/// </summary>
public class ME6KeyLock : MissionExtendsBase
{
    private const string GearAnswer = "275", CircleAnswer = "54";

    public const int GearMarks = 8;

    public Image?[] m_GearImages = [];

    public Image?[] m_CircleImages = [];

    /// <summary>The cover over the circles, the circles' mask and the key.</summary>
    public Image? m_CoverImage, m_CircleMaskImage, m_KeyImage;

    [NonSerialized] public int[] m_myGearkey = new int[3];

    [NonSerialized] public int[] m_myCirclekey = new int[2];

    [NonSerialized] private Transform?[] m_GearTrans = [], m_CircleTrans = [];

    [NonSerialized] private Mission6? m_mission;

    public override void Init(object? o)
    {
        m_mission = o as Mission6;
        // Empty slots stay as null, so an index means the same gear in both arrays.
        m_GearTrans = [.. m_GearImages.Select(i => i != null ? i.Transform : null)];
        m_CircleTrans = [.. m_CircleImages.Select(i => i != null ? i.Transform : null)];
    }

    [Bindable]
    public void Btn_GearClick(int index)
    {
        if (index < 0 || index >= m_myGearkey.Length) return;
        // Mark 7 wraps to 0, keeping each gear to one digit; from zero, 2, 7 and 5 taps in any
        // order solve it.
        m_myGearkey[index] = (m_myGearkey[index] + 1) % GearMarks;
        // Mark 0 stands at -90 degrees and each mark adds -45, so mark 2 is at -180.
        FixedAnswer.Turn(FixedAnswer.At(m_GearTrans, index), m_myGearkey[index] * -45 - 90);
        if (FixedAnswer.Join(m_myGearkey) != GearAnswer) return;
        FixedAnswer.Tappable(m_GearImages, false);
        FixedAnswer.Tappable(m_CircleImages, true);
        m_CoverImage.HideImage(false);
        ZfqItems.MarkStep(3);
        SetOperData("6_1007");
    }

    [Bindable]
    public void Btn_CircleClick(int index)
    {
        if (index < 0 || index >= m_myCirclekey.Length) return;
        m_myCirclekey[index]++;
        // Only the angle wraps: five taps look like one, both at -90, but only a count of 5
        // matches.
        FixedAnswer.Turn(FixedAnswer.At(m_CircleTrans, index), m_myCirclekey[index] % 4 * -90);
        if (FixedAnswer.Join(m_myCirclekey) != CircleAnswer) return;
        foreach (var circle in m_CircleImages) circle.HideImage(false);
        m_CircleMaskImage.HideImage();
        if (m_KeyImage != null) m_KeyImage.RaycastTarget = true;
        ZfqItems.MarkStep(4);
    }

    [Bindable]
    public void Btn_Reset()
    {
        Array.Clear(m_myCirclekey);
        foreach (var circle in m_CircleTrans)
        {
            if (circle == null) continue;
            // A turn still running would overwrite the zero angle set next.
            circle.KillTweens(complete: false);
            circle.LocalEulerAngles = Vector3.Zero;
        }
    }

    [Bindable]
    public void Btn_GetKey()
    {
        var bag = m_mission != null ? m_mission.m_Bag : null;
        if (bag != null) bag.GetItem(new ItemInfo("DoorKey", m_KeyImage != null ? m_KeyImage.Sprite : null, ItemType.Normal, null));
        var fade = m_KeyImage.HideImage(false);
        SetOperData("6_1010");
        // Leaving waits for the key's fade, or happens at once when there is none.
        void Leave()
        {
            if (m_mission != null) RemoveFromBag(m_mission);
        }
        if (fade != null) fade.WhenDone(Leave);
        else Leave();
    }
}

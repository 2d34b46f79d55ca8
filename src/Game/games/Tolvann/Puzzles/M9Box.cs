using System.Globalization;
using Engine;

namespace tolvann;

/// <summary>
/// The rainy shrine's candy box: five number wheels (0 to 4) on the lid open it at "11221",
/// taking the bird's clue with them; inside, 48 candies of 12 kinds dealt at random are cleared by
/// pairs of one kind, and the emptied tray lets the painting pieces be taken. The lid is saved,
/// the wheels and the tray are not: every new object deals a fresh tray.
/// </summary>
public class M9Box : LockBase
{
    public const string Key = "11221", LidOpen = "OpenM9Box1", Bird = "M2Bird";
    public const int LidStep = 111, Digits = 5, Kinds = 12, None = -1, Removed = -1;
    public const float WheelSeconds = 0.1f;

    public Transform?[] m_VerticalTrans = new Transform?[Digits];
    public SceneObject? m_CloseGo;
    public SceneObject? m_SkipGo;
    public Image?[] m_CandyImages = [];
    public Sprite?[] m_CandySprites = new Sprite?[Kinds];
    public Image?[] m_PaintParts = [];

    [NonSerialized] public int[] m_MyKey = new int[Digits];
    [NonSerialized] public int[] m_CandyKeys = [];
    [NonSerialized] public int m_NowSelectIndex = None;

    /// <summary>A wheel's strip height for its digit.</summary>
    public static float StripY(int digit) => digit * 80f - 400f;

    public override void CloseInit()
    {
        if (CloseUpKit.Done(LidOpen)) LidOff();
        else if (m_SkipGo != null) m_SkipGo.SetActive(false);
        for (int c = 0; c < m_CandyImages.Length; c++)
        {
            var button = m_CandyImages[c] == null ? null : m_CandyImages[c]!.GetComponent<Button>();
            int candy = c;
            if (button != null) button.OnClick.AddListener(() => Btn_CandyClick(candy));
        }
        Deal();
        foreach (var part in m_PaintParts)
            if (part != null) part.RaycastTarget = false;
    }

    /// <summary>Each slot in order takes a uniformly random entry of the remaining pool, four of each kind.</summary>
    private void Deal()
    {
        var pool = Enumerable.Range(0, m_CandyImages.Length).Select(i => i % Kinds).ToList();
        var random = RandomSource.Shared;
        m_CandyKeys = new int[m_CandyImages.Length];
        for (int c = 0; c < m_CandyKeys.Length; c++)
        {
            int at = random.Range(0, pool.Count);
            m_CandyKeys[c] = pool[at];
            pool.RemoveAt(at);
            var image = m_CandyImages[c];
            if (image != null && m_CandyKeys[c] < m_CandySprites.Length) image.Sprite = m_CandySprites[m_CandyKeys[c]];
        }
    }

    [Bindable]
    public void Btn_ItemClick(int wheel)
    {
        if (wheel < 0 || wheel >= Digits || CloseUpKit.Done(LidOpen)) return;
        m_MyKey[wheel] = (m_MyKey[wheel] + 1) % 5;
        var strip = wheel < m_VerticalTrans.Length ? m_VerticalTrans[wheel] : null;
        if (strip != null) strip.AnchorMoveYTo(StripY(m_MyKey[wheel]), WheelSeconds);
        if (string.Concat(m_MyKey.Select(d => d.ToString(CultureInfo.InvariantCulture))) != Key) return;
        CloseUpKit.Step(LidStep);
        CloseUpKit.Delete(Bird);
        CloseUpKit.Save(LidOpen);
        LidOff();
    }

    [Bindable]
    public void Btn_CandyClick(int candy)
    {
        if (m_LockOpen || candy < 0 || candy >= m_CandyKeys.Length || m_CandyKeys[candy] == Removed) return;
        int selected = m_NowSelectIndex;
        if (selected == None)
        {
            Select(candy, true);
            return;
        }
        if (selected == candy)
        {
            Select(candy, false);
            return;
        }
        if (m_CandyKeys[selected] != m_CandyKeys[candy])
        {
            Select(selected, false);
            Select(candy, true);
            return;
        }
        m_NowSelectIndex = None;
        foreach (var c in new[] { selected, candy })
        {
            m_CandyImages[c].Hide(false);
            m_CandyKeys[c] = Removed;
        }
        if (m_CandyKeys.All(k => k == Removed)) LockOpen();
    }

    private void Select(int candy, bool on)
    {
        m_NowSelectIndex = on ? candy : None;
        var image = m_CandyImages[candy];
        if (image != null) image.Color = (on ? Color.Grey : Color.White).WithAlpha(image.Color.a);
    }

    /// <summary>Solved: the tray empties and the pieces can be taken; the skip goes with it.</summary>
    public override void LockOpen()
    {
        base.LockOpen();
        Emptied();
        CloseUpKit.Sound(SoundName.effect_opendoor);
        if (m_SkipGo != null) m_SkipGo.SetActive(false);
    }

    public override void OpenInit()
    {
        Emptied();
        if (m_CloseGo != null) m_CloseGo.SetActive(false);
        if (m_SkipGo != null) m_SkipGo.SetActive(false);
    }

    private void Emptied()
    {
        foreach (var image in m_CandyImages) image.InVisiable(false);
        foreach (var part in m_PaintParts)
            if (part != null && !Taken(part)) part.RaycastTarget = true;
    }

    private static bool Taken(Image part)
    {
        var spot = part.GetComponent<ItemData>();
        return spot != null && spot.m_Value == 1;
    }

    private void LidOff()
    {
        if (m_CloseGo != null) m_CloseGo.SetActive(false);
        if (m_SkipGo != null) m_SkipGo.SetActive(true);
    }
}

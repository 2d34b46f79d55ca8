using Engine;

namespace Veskaro;

/// <summary>
/// The living room's gem rings (<see cref="GemRings"/>): three overlapping rings, buttons 0/1,
/// 2/3 and 4/5 turning ring 1, 2 and 3 clockwise/anticlockwise by their step angle (ring 1 entry
/// 0 of <see cref="m_RotateEuler"/>, rings 2 and 3 entry 1) in 0.2 s, carrying their gems. Three
/// gems are missing until the red, yellow and blue beads are put in through the marker; the rings
/// turn before that, the missing gems counted by colour. With all three in, the gems take their
/// second pictures. The last turn opens the lock at the press.
/// </summary>
public class VkP9LRRotateLock : LockBase
{
    public const float TurnSeconds = 0.2f;

    public Transform? m_gemObject;
    public Transform?[] m_Circle = [];
    public Transform?[] m_Gem = [];
    [NonSerialized] public Transform?[] m_GemStart = [];
    public int[] hexagonDot1 = [], hexagonDot2 = [], hexagonDot3 = [];
    public int[] m_MyKey = [], m_Key = [];
    [NonSerialized] public int[] m_initKey = [];
    [NonSerialized] public Vector2[] m_ballPoint = [];
    public float[] m_RotateEuler = [60f, 60f];
    public Sprite?[] m_ballSprite = [];
    public int[] m_lackIndex = [];
    public Image? m_useItemImage;
    [NonSerialized] public bool isMove;
    [NonSerialized] public GemRings? m_Rings;

    private static readonly (string Item, string Flag)[] Beads =
    [
        (VkKeys.Chapter9.RedBead, VkKeys.Chapter9.RedBeadIn),
        (VkKeys.Chapter9.YellowBead, VkKeys.Chapter9.YellowBeadIn),
        (VkKeys.Chapter9.BlueBead, VkKeys.Chapter9.BlueBeadIn),
    ];

    private int[][] Rings => [hexagonDot1, hexagonDot2, hexagonDot3];

    public override void CloseInit()
    {
        base.CloseInit();
        m_initKey = [.. m_MyKey];
        m_ballPoint = [.. m_Gem.Select(g => g == null ? Vector2.Zero : g.AnchoredPosition)];
        m_GemStart = [.. m_Gem];
        for (int b = 0; b < Beads.Length && b < m_lackIndex.Length; b++)
        {
            var gem = GemAt(m_lackIndex[b]);
            if (gem != null) gem.GameObject.SetActive(GameDataManager.GetOpreationData(Beads[b].Flag));
        }
        if (GameDataManager.GetOpreationData(VkKeys.Chapter9.BeadsIn) && m_useItemImage != null) m_useItemImage.GameObject.SetActive(false);
        LockReset();
    }

    /// <summary>Bound to the marker: puts the selected bead in, else "1091".</summary>
    [Bindable]
    public void OnClickTouchItem()
    {
        string? selected = NightBag.Selected;
        int b = Array.FindIndex(Beads, x => x.Item == selected);
        if (b < 0)
        {
            ShowTop(VkKeys.Chapter9.NoBead);
            PlayButtonSound();
        }
        else
        {
            CopyServices.Shared.PlayEffect(SoundName.unlocking);
            NightBag.Take(Beads[b].Item);
            GameDataManager.SaveOperationData(Beads[b].Flag);
            var gem = b < m_lackIndex.Length ? GemAt(m_lackIndex[b]) : null;
            if (gem != null) gem.GameObject.SetActive(true);
        }
        if (Beads.All(x => GameDataManager.GetOpreationData(x.Flag)))
        {
            GameDataManager.SaveOperationData(VkKeys.Chapter9.BeadsIn);
            if (m_useItemImage != null) m_useItemImage.GameObject.SetActive(false);
            LockReset();
        }
    }

    [Bindable]
    public void HideBead(int index) { }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (NightBag.MultiTouch || isMove || m_LockOpend || m_Rings == null || index < 0 || index > 5) return;
        int ring = index / 2;
        bool clockwise = index % 2 == 0;
        var circle = ring < m_Circle.Length ? m_Circle[ring] : null;
        if (circle == null) return;
        PlayButtonSound();
        isMove = true;
        GemRings.Carry(circle, m_gemObject, m_Gem, m_Rings.Positions(ring));
        float step = ring == 0 ? Euler(0) : Euler(1);
        circle.LocalRotateTo(new Vector3(0, 0, circle.LocalRotationZ + (clockwise ? -step : step)), TurnSeconds, RotateMode.Beyond360)
            .Eased(Ease.Linear).WhenDone(() => isMove = false);
        m_Rings.Turn(ring, clockwise);
        m_MyKey = [.. m_Rings.Values];
        m_Gem = [.. m_Rings.Gems.Select(g => g < m_GemStart.Length ? m_GemStart[g] : null)];
        if (m_MyKey.SequenceEqual(m_Key)) LockOpen();
    }

    [Bindable]
    public override void LockReset()
    {
        isMove = false;
        foreach (var circle in m_Circle)
        {
            if (circle == null) continue;
            circle.CompleteTweens(withCallbacks: false);
            circle.LocalRotationZ = 0f;
        }
        bool second = GameDataManager.GetOpreationData(VkKeys.Chapter9.BeadsIn);
        for (int i = 0; i < m_GemStart.Length; i++)
        {
            var gem = m_GemStart[i];
            if (gem == null) continue;
            if (m_gemObject != null) gem.SetParent(m_gemObject, keepWorld: false);
            gem.SetAsLastSibling();
            gem.AnchoredPosition = m_ballPoint[i];
            gem.LocalRotationZ = 0f;
            int picture = m_initKey[i] + (second ? 3 : 0);
            var image = gem.GetComponent<Image>();
            if (image != null && picture < m_ballSprite.Length) image.Sprite = m_ballSprite[picture];
        }
        m_Gem = [.. m_GemStart];
        m_MyKey = [.. m_initKey];
        m_Rings = new GemRings(Rings, m_MyKey);
    }

    private float Euler(int i) => i < m_RotateEuler.Length ? m_RotateEuler[i] : 60f;

    // The gem that started on the slot (the missing ones are told by their start slots).
    private Transform? GemAt(int slot) => slot >= 0 && slot < m_GemStart.Length ? m_GemStart[slot] : null;
}

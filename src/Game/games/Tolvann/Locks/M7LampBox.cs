using Engine;

namespace tolvann;

/// <summary>
/// The lamp box: the gear must be fitted first; then each of its three items turns two of the
/// three signs one value on (0 to 4). Reading "444" stops the items and opens the box once the
/// last sign has moved. The values live in memory only; the gear is saved.
/// </summary>
public sealed class M7LampBox : LockBase
{
    public const string Key = "444", Gear = "M6Gear", GearSet = "SetM7Gear", NoGear = "2029";
    public const int Values = 5;
    public const float SignStart = -95.5f, SignStep = 22f, MoveSeconds = 0.1f, FadeSeconds = 1f, ItemTurn = -30f;

    /// <summary>The two dials each item turns.</summary>
    public static readonly int[][] Turns = [[0, 1], [0, 2], [1, 2]];

    public Image? m_GearImage;
    public Image? m_SetGearImage;
    public Image?[] m_ItemTriggers = [];
    public Transform?[] m_SignTrans = [];
    public SceneObject? m_CloseGo;
    public SceneObject? m_OpenGo;
    public SceneObject? m_SkipGo;
    [NonSerialized] public List<int> m_Values = [1, 1, 1];
    [NonSerialized] private ValueTween<float>?[] _moves = new ValueTween<float>?[3];

    public string Reading => DialReading.Of(m_Values);

    public override void CloseInit()
    {
        for (int i = 0; i < m_SignTrans.Length && i < m_Values.Count; i++)
        {
            var sign = m_SignTrans[i];
            if (sign != null) sign.AnchoredPosition = new Vector2(sign.AnchoredPosition.x, SignY(m_Values[i]));
        }
        if (!CopyServices.Shared.IsFlag(GearSet)) return;
        if (m_SkipGo != null) m_SkipGo.SetActive(true);
        m_GearImage.Visiable(true);
        if (m_SetGearImage != null) m_SetGearImage.RaycastTarget = false;
    }

    /// <summary>The gear's place tapped: with the gear chosen it is fitted, else the HUD says it is missing.</summary>
    [Bindable]
    public void Btn_SetM7Gear()
    {
        var services = CopyServices.Shared;
        var bag = services.Existing<Window_Bag>(WindowName.Window_Bag);
        if (bag == null || !bag.IsSelect(Gear))
        {
            var hud = services.Existing<Window_Common>(WindowName.Window_Common);
            if (hud != null) hud.ShowFloatingText(NoGear);
            return;
        }
        services.SaveFlag(GearSet);
        bag.UseItem(true);
        if (m_SetGearImage != null) m_SetGearImage.RaycastTarget = false;
        m_GearImage.Show(FadeSeconds);
        if (m_GearImage != null) m_GearImage.RaycastTarget = true;
        if (m_SkipGo != null) m_SkipGo.SetActive(true);
    }

    /// <summary>Item <paramref name="index"/> turns and moves its two signs; at "444" the box opens after the last sign's move.</summary>
    [Bindable]
    public void Btn_ItemClick(int index)
    {
        if (index < 0 || index >= m_ItemTriggers.Length || m_LockOpen) return;
        var item = m_ItemTriggers[index];
        if (item != null) item.Transform.RotateBy(new Vector3(0, 0, ItemTurn), MoveSeconds);
        var dials = Turns[Math.Min(index, Turns.Length - 1)];
        ValueTween<float>? last = null;
        foreach (int d in dials)
        {
            m_Values[d] = (m_Values[d] + 1) % Values;
            var sign = d < m_SignTrans.Length ? m_SignTrans[d] : null;
            if (sign != null) last = _moves[d] = sign.AnchorMoveYTo(SignY(m_Values[d]), MoveSeconds);
        }
        if (Reading != Key) return;
        M1Box.Untouchable(m_ItemTriggers);
        if (last != null) last.WhenDone(LockOpen);
        else LockOpen();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        Shown(false, true);
        CopyServices.Shared.PlayEffect(SoundName.effect_opendoor);
    }

    public override void OpenInit() => Shown(false, true);

    private void Shown(bool closed, bool open)
    {
        if (m_CloseGo != null) m_CloseGo.SetActive(closed);
        if (m_OpenGo != null) m_OpenGo.SetActive(open);
        if (m_SkipGo != null) m_SkipGo.SetActive(false);
    }

    public static float SignY(int value) => value * SignStep + SignStart;
}

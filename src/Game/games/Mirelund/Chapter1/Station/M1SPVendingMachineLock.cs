using Engine;

namespace Mirelund;

/// <summary>
/// The platform's vending machine: once the coin is in, a row of silhouettes asks for items to be
/// tapped in order against a shrinking time bar, in three stages (<see cref="VendingStages"/>). A
/// wrong item or the empty bar flashes the lights and restarts the stage with a new sequence; a
/// finished stage lights its green lamp and is saved. The bar is one width tween, killed by every
/// path that starts, restarts or ends a stage.
/// </summary>
public class M1SPVendingMachineLock : LockBase
{
    public const float LightSeconds = 0.3f, SlotSeconds = 0.5f, GreenSeconds = 0.5f;

    public int[] m_LightNumber = [.. VendingStages.LightNumber];
    public int[] m_TimeNumber = [.. VendingStages.TimeNumber];
    public Image?[] m_Item = [];
    public Sprite?[] m_ItemSprite = [];
    public Image?[] m_ShadowItem = [];
    public Sprite?[] m_ShadowItemSprite = [];
    public Image?[] m_TrafficLight = [];
    public SceneObject? m_TrafficParnt;
    public Image?[] m_GreenImage = [];
    public Image? m_TimeBg;
    public OperationBase? m_CoinItem;
    [NonSerialized] public int m_LightIndex;
    [NonSerialized] public int m_MyKeyIndex;

    /// <summary>The slots' tint while they show a silhouette.</summary>
    public Color SilhouetteTint = Color.White;

    [NonSerialized] private Tween? _bar;

    private string StageKey => VendingStages.SavedKey(m_OpreationName);

    private bool CoinIn => m_CoinItem != null && m_CoinItem.m_Value != 0;

    private bool Playable => !VendingStages.AllDone(m_LightIndex) && CoinIn && !m_LockOpend;

    public override void Init(string[] itemName)
    {
        base.Init(itemName);
        m_InitKey = [.. Enumerable.Range(0, m_TrafficLight.Length)];
        for (int i = 0; i < m_Item.Length; i++)
        {
            var item = m_Item[i];
            if (item == null) continue;
            if (i < m_ItemSprite.Length) item.Sprite = m_ItemSprite[i];
            item.Transform.LocalRotationZ = RandomSource.Shared.Range(0, 360);
        }
        m_LightIndex = DataMgr.GetInt(StageKey, 0);
        for (int s = 0; s < m_GreenImage.Length; s++) SetAlpha(m_GreenImage[s], s < m_LightIndex ? 1f : 0f);
    }

    public override void Open()
    {
        base.Open();
        ShowLight();
    }

    /// <summary>Starts the current stage: a new sequence, its first silhouette and a full time bar.</summary>
    public void ShowLight()
    {
        if (!Playable) return;
        int stage = m_LightIndex;
        m_Key = VendingStages.Draw(m_TrafficLight.Length, stage, RandomSource.Shared);
        for (int k = 0; k < m_ShadowItem.Length; k++)
        {
            var slot = m_ShadowItem[k];
            if (slot == null) continue;
            slot.KillTweens(false);
            if (k < m_Key.Length && m_Key[k] < m_ShadowItemSprite.Length) slot.Sprite = m_ShadowItemSprite[m_Key[k]];
            slot.Color = SilhouetteTint.WithAlpha(k == 0 && m_Key.Length > 0 ? 1f : 0f);
        }
        m_MyKey = new int[m_Key.Length];
        m_MyKeyIndex = 0;
        KillBar();
        if (m_TimeBg == null) return;
        var t = m_TimeBg.Transform;
        t.SizeDelta = new Vector2(VendingStages.BarWidth, t.SizeDelta.y);
        _bar = t.SizeTo(new Vector2(0, t.SizeDelta.y), m_TimeNumber[Math.Clamp(stage, 0, m_TimeNumber.Length - 1)]).WhenDone(() =>
        {
            _bar = null;
            FlickerAction(FlickerActionOver);
        });
    }

    /// <summary>The green light of every finished stage.</summary>
    public void ShowGreen()
    {
        for (int s = 0; s < m_GreenImage.Length; s++)
        {
            var green = m_GreenImage[s];
            if (s < m_LightIndex && green != null) green.FadeTo(1f, GreenSeconds);
        }
    }

    /// <summary>Every item takes taps again and every light goes out.</summary>
    public void InitLight()
    {
        SetTriggersTappable(true);
        foreach (var light in m_TrafficLight)
        {
            if (light == null) continue;
            light.KillTweens(false);
            SetAlpha(light, 0f);
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!Playable) return;
        base.Btn_TriggerClick(index);
        int position = m_MyKeyIndex;
        if (position < m_MyKey.Length) m_MyKey[position] = index;
        var trigger = LockParts.At(m_Triggers, index);
        if (trigger != null) trigger.RaycastTarget = false;
        var light = index < m_TrafficLight.Length ? m_TrafficLight[index] : null;
        if (light == null) Judge(index, position);
        else light.FadeTo(1f, LightSeconds).WhenDone(() => Judge(index, position));
    }

    // A tap judged with its own item at the position it was taken.
    private void Judge(int item, int position)
    {
        if (!Playable || IsBusy) return;
        switch (VendingStages.Judge(m_Key, position, item))
        {
            case VendingStages.Tap.Right:
                ShowSlot(position, item);
                m_MyKeyIndex = position + 1;
                var next = LockParts.At(m_ShadowItem, m_MyKeyIndex);
                if (next != null) next.FadeTo(1f, SlotSeconds);
                break;
            case VendingStages.Tap.StageDone:
                ShowSlot(position, item);
                StageDone();
                break;
            default:
                KillBar();
                FlickerAction(FlickerActionOver);
                break;
        }
    }

    private void ShowSlot(int position, int item)
    {
        var slot = LockParts.At(m_ShadowItem, position);
        if (slot == null || item >= m_ItemSprite.Length) return;
        slot.Sprite = m_ItemSprite[item];
        // A found item shows in its own colours, whatever tint its silhouette had.
        slot.Color = Color.White.WithAlpha(slot.Color.a);
    }

    private void StageDone()
    {
        KillBar();
        m_MyKeyIndex = 0;
        int stage = m_LightIndex;
        CanTouch = false;
        void Next()
        {
            CanTouch = true;
            m_LightIndex = VendingStages.Next(stage);
            DataMgr.SaveInt(StageKey, m_LightIndex);
            if (VendingStages.AllDone(m_LightIndex)) LockOpen();
            else
            {
                InitLight();
                ShowLight();
            }
        }
        var green = LockParts.At(m_GreenImage, stage);
        if (green != null) green.FadeTo(1f, GreenSeconds).WhenDone(Next);
        else Next();
    }

    /// <summary>The fail flash switches the lights' holder.</summary>
    public override void SetLightActive(bool isActive)
    {
        if (m_TrafficParnt != null) m_TrafficParnt.SetActive(isActive);
    }

    /// <summary>After the fail flash the same stage starts again.</summary>
    public void FlickerActionOver()
    {
        InitLight();
        ShowLight();
    }

    public override void Close()
    {
        KillBar();
        InitLight();
        base.Close();
    }

    public override void LockReset()
    {
        base.LockReset();
        KillBar();
        InitLight();
        ShowLight();
    }

    public override void LockOpen()
    {
        KillBar();
        if (m_IsSkip && MayOpen())
        {
            InitLight();
            foreach (var green in m_GreenImage)
                if (green != null) green.FadeTo(1f, GreenSeconds);
        }
        base.LockOpen();
    }

    /// <summary>The time bar is running.</summary>
    public bool BarRunning => _bar is { IsAlive: true };

    private void KillBar()
    {
        if (m_TimeBg != null) m_TimeBg.Transform.KillTweens(false);
        _bar = null;
    }

    private static void SetAlpha(Graphic? graphic, float alpha)
    {
        if (graphic != null) graphic.Color = graphic.Color.WithAlpha(alpha);
    }
}

using Engine;

namespace Mirelund;

/// <summary>
/// The duty room's picture tiles, swapped two at a time: a tapped tile turns grey, a second tap on
/// it lets it go, a tap on another exchanges their pictures. The tile of value 0 is missing (but
/// can be picked) until <see cref="m_UseItem"/> is done; from then on, tiles on their right slots
/// spin and take no taps. The start is drawn once with four values on their right slots, and both
/// are kept under the operation name + "m_MyKey" and + "m_EqualIndex".
/// </summary>
public class M1DRLibLock : LockBase
{
    public const string EqualIndexSuffix = "m_EqualIndex";

    /// <summary>The values drawn to start on their right slots.</summary>
    public const int RightCount = 4;

    public const float SpinSeconds = 1f, ShowSeconds = 1f;

    public Image?[] m_ChooseImage = [];
    public Image?[] m_MainChooseImage = [];
    public Sprite?[] m_MaskSprite = [];
    [NonSerialized] public int m_ChooseIndex = -1;
    [NonSerialized] public bool m_IsMove;
    [NonSerialized] public int[] m_EqualIndex = new int[RightCount];

    /// <summary>The operation that fits the missing tile; its state 1 shows it and starts the spins.</summary>
    public OperationBase? m_UseItem;

    /// <summary>The missing tile is in (no operation set: it always is).</summary>
    public bool ItemUsed => m_UseItem == null || m_UseItem.m_Value >= 1;

    /// <summary>The start and its right values as saved; on the first opening both are drawn from the answer and saved.</summary>
    public override void RandomInit()
    {
        base.RandomInit();
        var equal = DataMgr.GetArray(m_OpreationName + EqualIndexSuffix, null);
        var start = DataMgr.GetArray(m_OpreationName + MyKeySuffix, null);
        if (equal == null || equal.Length == 0 || start == null || start.Length != m_Key.Length)
        {
            var shuffled = m_Key.ToList();
            shuffled.RandomSortList();
            equal = [.. shuffled.Take(RightCount)];
            start = RandomSortHaveArray([.. m_Key], equal);
            DataMgr.SaveArray(m_OpreationName + MyKeySuffix, start);
            DataMgr.SaveArray(m_OpreationName + EqualIndexSuffix, equal);
        }
        (m_EqualIndex, m_MyKey, m_InitKey) = (equal, [.. start], [.. start]);
        UpdateSprite();
        Turn();
    }

    /// <summary>Every tile and copy shows its value's picture; until the item is used the tile of value 0 is clear.</summary>
    public void UpdateSprite()
    {
        bool used = ItemUsed;
        for (int i = 0; i < m_MyKey.Length; i++)
            foreach (var tile in Tiles(i))
            {
                SwapChoice.Draw(m_MaskSprite, tile, m_MyKey[i], nativeSize: true);
                UiFade.Set(tile, !used && m_MyKey[i] == 0 ? 0f : 1f);
            }
    }

    [Bindable]
    public void UseDessert() => UpdateSprite();

    /// <summary>Bound to the item's use: the missing tile fades in over a second.</summary>
    [Bindable]
    public void ShowLib()
    {
        for (int i = 0; i < m_MyKey.Length; i++)
            if (m_MyKey[i] == 0)
                foreach (var tile in Tiles(i)) UiFade.To(tile, 1f, ShowSeconds);
    }

    /// <summary>Once the item is used: right tiles spin a turn a second and take no taps; the others take taps and stop where they stand.</summary>
    [Bindable]
    public void Turn()
    {
        if (!ItemUsed) return;
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            bool right = i < m_Key.Length && m_MyKey[i] == m_Key[i];
            var trigger = SwapChoice.At(m_Triggers, i);
            if (trigger != null) trigger.RaycastTarget = !right;
            foreach (var tile in Tiles(i))
            {
                tile.Transform.KillTweens(complete: false);
                if (right) tile.Transform.RotateBy(new Vector3(0, 0, 360), SpinSeconds).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Incremental);
            }
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_IsMove) return;
        base.Btn_TriggerClick(index);
        var outcome = SwapChoice.Tap(ref m_ChooseIndex, index, m_ChooseImage, out int first);
        if (outcome == SwapChoice.Outcome.Swap)
        {
            SwapChoice.Exchange(m_MyKey, first, index);
            UpdateSprite();
            Turn();
            if (DigitWheels.Matches(m_MyKey, m_Key)) LockOpen();
            return;
        }
        // The tint of a pick must not show the missing tile.
        UpdateSprite();
    }

    /// <summary>Solved at set-up: the solved look with every tile on its answer (and spinning once the item is in).</summary>
    public override void OpenInit()
    {
        base.OpenInit();
        MyKeyEqualKey();
        UpdateSprite();
        Turn();
    }

    public override void LockReset()
    {
        base.LockReset();
        SwapChoice.Drop(ref m_ChooseIndex, m_ChooseImage);
        m_MyKey = [.. m_InitKey];
        UpdateSprite();
        Turn();
    }

    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            SwapChoice.Drop(ref m_ChooseIndex, m_ChooseImage);
            MyKeyEqualKey();
            UpdateSprite();
            Turn();
        }
        base.LockOpen();
    }

    private IEnumerable<Image> Tiles(int i)
    {
        var tile = SwapChoice.At(m_ChooseImage, i);
        if (tile != null) yield return tile;
        var copy = SwapChoice.At(m_MainChooseImage, i);
        if (copy != null) yield return copy;
    }
}

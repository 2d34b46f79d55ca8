using Engine;

namespace Mirelund;

/// <summary>
/// The doll shop's five glasses: a tapped glass is chosen (a ring fades in), a second tap on it
/// lets it go, and a tap on another glass with a path between them walks both along their paths,
/// puts them back on their own slots and exchanges their colours. No tap is taken while they walk.
/// Solved when every slot shows its answer colour.
/// </summary>
public class M1BSGlassChooseLock : LockBase
{
    public const float FadeSeconds = 0.3f, StepSeconds = 0.3f, StepWait = 0.4f;

    public Image?[] m_ChooseImage = [];
    public Image?[] m_MainChooseImage = [];
    public Color[] m_Color = [];
    public Transform?[] m_Posint = [];
    public CustomArrays[] m_MoveIndex0 = [], m_MoveIndex1 = [], m_MoveIndex2 = [], m_MoveIndex3 = [], m_MoveIndex4 = [];
    [NonSerialized] public List<CustomArrays[]> m_MoveIndex = [];
    public Image? m_ChooseCircleImage;
    [NonSerialized] public int m_ChooseIndex = -1;
    [NonSerialized] public bool m_IsMove;

    public override void Init(string[] itemName)
    {
        base.Init(itemName);
        m_MoveIndex = [m_MoveIndex0, m_MoveIndex1, m_MoveIndex2, m_MoveIndex3, m_MoveIndex4];
        UpdateSprite();
    }

    /// <summary>Every glass and copy in the colour of its slot's value.</summary>
    public void UpdateSprite()
    {
        for (int i = 0; i < m_MyKey.Length; i++)
            foreach (var glass in new[] { SwapChoice.At(m_ChooseImage, i), SwapChoice.At(m_MainChooseImage, i) })
                if (glass != null && m_MyKey[i] >= 0 && m_MyKey[i] < m_Color.Length) glass.Color = m_Color[m_MyKey[i]];
    }

    [Bindable]
    public void UseDessert() => UpdateSprite();

    /// <summary>The first path of the chosen slot that passes position <paramref name="i"/>.</summary>
    public int[]? GetMoveIndex1(int i) => PathOf(m_ChooseIndex, i);

    /// <summary>The first path of slot <paramref name="i"/> that passes the chosen slot's position.</summary>
    public int[]? GetMoveIndex2(int i) => PathOf(i, m_ChooseIndex);

    private int[]? PathOf(int slot, int through) =>
        slot >= 0 && slot < m_MoveIndex.Count ? m_MoveIndex[slot].FirstOrDefault(p => p != null && p.Array.Contains(through))?.Array : null;

    public override void Btn_TriggerClick(int index)
    {
        if (m_IsMove) return;
        base.Btn_TriggerClick(index);
        m_IsMove = true;
        if (m_ChooseIndex < 0)
        {
            m_ChooseIndex = index;
            var at = SwapChoice.At(m_Posint, index);
            if (m_ChooseCircleImage != null && at != null) m_ChooseCircleImage.Transform.AnchoredPosition = at.AnchoredPosition;
            UiFade.To(m_ChooseCircleImage, 1f, FadeSeconds);
            m_IsMove = false;
            return;
        }
        if (m_ChooseIndex == index)
        {
            UiFade.To(m_ChooseCircleImage, 0f, FadeSeconds);
            m_ChooseIndex = -1;
            m_IsMove = false;
            return;
        }
        var a = GetMoveIndex1(index);
        var b = GetMoveIndex2(index);
        if (a == null || b == null)
        {
            m_IsMove = false;
            return;
        }
        MoveAnim(m_ChooseIndex, index, a, b);
    }

    /// <summary>Both glasses walk their paths step by step, then stand on their own slots with their values exchanged.</summary>
    public void MoveAnim(int s, int i, int[] a, int[] b)
    {
        UiFade.To(m_ChooseCircleImage, 0f, FadeSeconds);
        var glassS = SwapChoice.At(m_ChooseImage, s);
        var glassI = SwapChoice.At(m_ChooseImage, i);
        var sequence = new Sequence();
        float t = FadeSeconds;
        for (int k = 0; k < a.Length; k++)
        {
            var toS = SwapChoice.At(m_Posint, a[k]);
            var toI = k < b.Length ? SwapChoice.At(m_Posint, b[k]) : null;
            sequence.CallAt(t, () =>
            {
                if (glassS != null && toS != null) glassS.Transform.AnchorMoveTo(toS.AnchoredPosition, StepSeconds);
                if (glassI != null && toI != null) glassI.Transform.AnchorMoveTo(toI.AnchoredPosition, StepSeconds);
            });
            t += StepWait;
        }
        sequence.Wait(StepWait).WhenDone(() =>
        {
            foreach (var (glass, slot) in new[] { (glassS, s), (glassI, i) })
            {
                if (glass == null) continue;
                glass.Transform.CompleteTweens(withCallbacks: false);
                var home = SwapChoice.At(m_Posint, slot);
                if (home != null) glass.Transform.AnchoredPosition = home.AnchoredPosition;
            }
            m_IsMove = false;
            SwapChoice.Exchange(m_MyKey, s, i);
            UpdateSprite();
            m_ChooseIndex = -1;
            if (DigitWheels.Matches(m_MyKey, m_Key)) LockOpen();
        });
    }

    public override void OpenInit()
    {
        base.OpenInit();
        MyKeyEqualKey();
        UpdateSprite();
    }

    public override void LockReset()
    {
        base.LockReset();
        UiFade.To(m_ChooseCircleImage, 0f, FadeSeconds);
        m_ChooseIndex = -1;
        m_MyKey = [.. m_InitKey];
        UpdateSprite();
    }

    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            MyKeyEqualKey();
            UpdateSprite();
        }
        base.LockOpen();
    }
}

using Engine;

namespace Mirelund;

/// <summary>
/// The library's jigsaw: pieces dragged and turned degree by degree (the turn buttons, shown once
/// a piece is chosen) until every target has a piece on its place at an accepted angle, all with
/// the first accepted angles or all with the second. Nothing says so when neither pass meets them.
/// </summary>
public class M1KJigsawLock : LockBase
{
    public M1KJigsawPart?[] m_Parts = [];
    public float m_MoveValue = 10;
    public float m_AngleValue = 5;
    [NonSerialized] public int m_ChooseIndex = -1;
    public SceneObject? m_RotateButton;

    public override void Init(string[] itemName)
    {
        for (int i = 0; i < m_Parts.Length; i++)
            if (m_Parts[i] != null)
            {
                m_Parts[i]!.m_Controller = this;
                m_Parts[i]!.Init(i);
            }
        base.Init(itemName);
    }

    /// <summary>The piece <paramref name="index"/> chosen: the turn buttons show, the last chosen piece back to white.</summary>
    public void SetChooseIndex(int index)
    {
        var last = Part(m_ChooseIndex);
        if (last != null && m_ChooseIndex != index && last.m_Trigger != null) last.m_Trigger.Color = Color.White;
        m_ChooseIndex = index;
        if (m_RotateButton != null) m_RotateButton.SetActive(true);
    }

    /// <summary>A turn button pressed: the chosen piece one degree up (true) or down.</summary>
    [Bindable]
    public void OnClickDownRotate(bool up) => Turn(up);

    /// <summary>A turn button held: as a press, every frame.</summary>
    [Bindable]
    public void OnClickPressRotate(bool up) => Turn(up);

    /// <summary>A turn button released: the pieces are checked.</summary>
    [Bindable]
    public void OnClickUp() => ChargeCorrect();

    private void Turn(bool up)
    {
        if (IsBusy || m_Value) return;
        var chosen = Part(m_ChooseIndex);
        if (chosen != null) chosen.JigsawRotate(up);
    }

    /// <summary>The two passes: the first that meets every target opens the puzzle; the marks show the last pass tried.</summary>
    public void ChargeCorrect()
    {
        if (IsBusy || m_Value) return;
        var pieces = m_Parts.Where(p => p != null).Select(p => (p!.Transform.AnchoredPosition, p.Rotate)).ToArray();
        var targets = m_Parts.Where(p => p != null).Select(p => (p!.m_SkipPos, p.m_KeyRotate)).ToArray();
        for (int entry = 0; entry < 2; entry++)
        {
            m_MyKey = JigsawAngles.Pass(pieces, targets, entry, m_MoveValue, m_AngleValue);
            int t = 0;
            foreach (var part in m_Parts)
                if (part != null) part.m_Complete = m_MyKey[t++] == 1;
            if (DigitWheels.Matches(m_MyKey, m_Key))
            {
                LockOpen();
                return;
            }
        }
    }

    public override void LockReset()
    {
        base.LockReset();
        var chosen = Part(m_ChooseIndex);
        if (chosen != null && chosen.m_Trigger != null) chosen.m_Trigger.Color = Color.White;
        m_ChooseIndex = -1;
        if (m_RotateButton != null) m_RotateButton.SetActive(false);
        foreach (var part in m_Parts)
            if (part != null) part.JigsawReset();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        foreach (var part in m_Parts)
            if (part != null) part.JigsawComplete();
    }

    /// <summary>A skip lays every piece on its place at its first-pass angle, then the base's success path.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
            foreach (var part in m_Parts)
                if (part != null) part.JigsawComplete();
        base.LockOpen();
    }

    private M1KJigsawPart? Part(int index) => index >= 0 && index < m_Parts.Length ? m_Parts[index] : null;
}

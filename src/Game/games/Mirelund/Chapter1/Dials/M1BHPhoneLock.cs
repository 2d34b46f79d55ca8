using Engine;

namespace Mirelund;

/// <summary>
/// A rotary telephone: each finger hole turns the dial out and back (<see cref="PhoneDial"/>),
/// records its digit in the next slot and shows the number dialled so far; taps while the dial
/// turns are ignored. Solved when every slot holds the number's digit.
/// </summary>
public class M1BHPhoneLock : LockBase
{
    /// <summary>The dial.</summary>
    public Transform? m_RotateTrans;

    /// <summary>The running dial sequence.</summary>
    [NonSerialized] public Sequence? m_Seq;

    /// <summary>A dial turn is running.</summary>
    [NonSerialized] public bool m_IsMove;

    /// <summary>The number display in the close-up and in the scene.</summary>
    public Text? m_NumberText, m_MainNumberText;

    /// <summary>The digit slot to fill next.</summary>
    [NonSerialized] public int m_ChooseIndex;

    public override void Btn_TriggerClick(int index)
    {
        if (m_IsMove || index < 0 || index >= PhoneDial.Holes || m_MyKey.Length == 0) return;
        base.Btn_TriggerClick(index);
        m_IsMove = true;
        float angle = PhoneDial.Angle(index), seconds = PhoneDial.Seconds(index);
        var seq = Tweens.Sequence();
        if (m_RotateTrans != null) seq.Then(m_RotateTrans.RotateBy(new Vector3(0f, 0f, -angle), seconds));
        else seq.Wait(seconds);
        seq.ThenCall(() => Record(index));
        if (m_RotateTrans != null) seq.Then(m_RotateTrans.RotateBy(new Vector3(0f, 0f, angle), seconds / 2f));
        else seq.Wait(seconds / 2f);
        seq.ThenCall(TurnEnded);
        m_Seq = seq;
        seq.Play();
    }

    private void Record(int hole)
    {
        int slot = PhoneDial.Slot(m_ChooseIndex, m_MyKey.Length);
        m_MyKey[slot] = PhoneDial.Digit(hole);
        UpdateText();
        if (slot < m_MyKey.Length - 1) m_ChooseIndex = slot + 1;
    }

    private void TurnEnded()
    {
        m_IsMove = false;
        m_Seq = null;
        if (m_MyKey.Length == m_Key.Length && m_MyKey.SequenceEqual(m_Key)) LockOpen();
    }

    /// <summary>Both displays show the dialled digits.</summary>
    public void UpdateText()
    {
        string shown = PhoneDial.Shown(m_MyKey);
        if (m_NumberText != null) m_NumberText.Content = shown;
        if (m_MainNumberText != null) m_MainNumberText.Content = shown;
    }

    public override void LockReset()
    {
        base.LockReset();
        m_Seq?.Complete(withCallbacks: false);
        m_Seq = null;
        m_IsMove = false;
        if (m_RotateTrans != null) m_RotateTrans.LocalRotationZ = 0f;
        for (int i = 0; i < m_MyKey.Length; i++) m_MyKey[i] = -1;
        m_ChooseIndex = 0;
        UpdateText();
    }
}

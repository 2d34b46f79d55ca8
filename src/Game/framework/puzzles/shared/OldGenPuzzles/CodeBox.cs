using System.Globalization;
using Engine;

/// <summary>
/// The code box of the older sub-games (each copy's <c>BoxLockBase</c> owns one): a box whose code
/// panel has wheels of <see cref="m_NumCount"/> values that the player taps forward (the strip
/// step of <see cref="Dial"/>, each wheel's text showing its value's symbol of
/// <see cref="Dial.m_ChooseNum"/>). The values of the first <see cref="m_BoxLockTexts"/>.Length
/// wheels, as decimal numbers joined, are the reading; at the code the wheels lock and, once the
/// strip has slid, the box opens (<see cref="PasswordSuccess"/>). Nothing is saved.
/// </summary>
[Serializable]
public class CodeBox : Dial
{
    public Image? m_BoxCloseImage, m_BoxOpenImage, m_BoxLockImage;

    /// <summary>One text per wheel; their count is the number of wheels compared.</summary>
    public Text?[] m_BoxLockTexts = [];

    /// <summary>The code panel.</summary>
    public SceneObject? m_PasswordGo;

    /// <summary>Solved (marked by the copies whose profile says so).</summary>
    public bool m_IsPasswordOver;

    /// <summary>Values per wheel.</summary>
    public int m_NumCount = 10;

    [NonSerialized] private OldGenPuzzleProfile? _profile;

    /// <summary>The copy's rules and the owner's success step (its <c>PasswordSuccess</c>); set before the first tap.</summary>
    public void Init(OldGenPuzzleProfile profile, Action success)
    {
        _profile = profile;
        Init(success, new DialForm(NumCount: m_NumCount));
    }

    /// <summary>The code panel opens as the copy opens it.</summary>
    public void Btn_OpenPasswords() => _profile?.OpenPasswords(m_PasswordGo);

    /// <summary>The first <see cref="m_BoxLockTexts"/>.Length wheels' values, in decimal, joined.</summary>
    public override string Reading() => string.Concat(m_myKey.Take(m_BoxLockTexts.Length).Select(Symbol));

    protected override void Turned(int index)
    {
        var text = index < m_BoxLockTexts.Length ? m_BoxLockTexts[index] : null;
        int value = m_myKey[index];
        if (text != null) text.Content = value < m_ChooseNum.Length ? m_ChooseNum[value] : value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The closed box and the lock fade out (the lock untouchable), the open box in, the wheel texts out; the top close-up closes.</summary>
    public void PasswordSuccess()
    {
        var profile = _profile;
        if (profile is null) return;
        profile.HideImage(m_BoxCloseImage);
        profile.ShowImage(m_BoxOpenImage);
        profile.HideImage(m_BoxLockImage);
        if (m_BoxLockImage != null) m_BoxLockImage.RaycastTarget = false;
        foreach (var text in m_BoxLockTexts) profile.HideText(text);
        if (profile.MarksPasswordOver) m_IsPasswordOver = true;
        profile.ClosePop();
    }
}

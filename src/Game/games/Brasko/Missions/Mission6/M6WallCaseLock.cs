using Engine;

namespace Game02;

/// <summary>
/// Mission 6's wall case: four digits, each tap turning one on (also on the case's face in the
/// room); the right code fades the digits and the lid away and slides the key out, then the
/// lock opens. A solved case always shows its key slid out.
/// </summary>
public class M6WallCaseLock : LockBase
{
    /// <summary>Where the key lies once slid out, and how long the lid and the slide take.</summary>
    public static readonly Vector2 KeyOpenAt = new(-12, -36);
    public const float LidSeconds = 1f, KeySeconds = 0.5f;

    public Image? m_keyImage;

    /// <summary>The case's lid.</summary>
    public Image? m_lib;

    /// <summary>The digits on the case in the room, and in the close-up.</summary>
    public Text?[] m_main_Texts = [];
    public Text?[] m_Texts = [];

    public int[] m_Key = [];
    public int m_MaxKey = 10;
    public int[] m_MyKey = [];

    [NonSerialized] private bool _opening;

    /// <summary>A solved case's key is put where it slid to; then the pop-up opens.</summary>
    [Bindable]
    public override void Btn_Open()
    {
        if (m_LockOpend) PlaceKey();
        base.Btn_Open();
    }

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        base.CloseInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (_opening || m_LockOpend || index < 0 || index >= m_MyKey.Length) return;
        BraskoSounds.Effect(SoundName.button);
        int digit = m_MyKey[index] = (m_MyKey[index] + 1) % m_MaxKey;
        Show(m_Texts, index, digit);
        Show(m_main_Texts, index, digit);
        if (m_MyKey.AsSpan().SequenceEqual(m_Key)) LockOpen();
    }

    /// <summary>Triggers off and faded with the digits, the switch sound, the lid gone, the key out, then the base open.</summary>
    [Bindable]
    public override void LockOpen()
    {
        if (_opening || !m_Lock.MayOpen()) return;
        _opening = true;
        Freeze();
        foreach (var trigger in m_Lock.m_Triggers) UiFade.To(trigger, 0f);
        foreach (var text in m_Texts) UiFade.To(text, 0f);
        BraskoSounds.Effect(SoundName.openSwitch);
        var open = new Sequence();
        if (m_lib != null) open.Then(m_lib.FadeTo(0f, LidSeconds));
        if (m_keyImage != null) open.Then(m_keyImage.Transform.LocalMoveTo(new Vector3(KeyOpenAt.x, KeyOpenAt.y, 0f), KeySeconds));
        open.ThenCall(() =>
        {
            if (!IsAlive) return;
            _opening = false;
            base.LockOpen();
        });
    }

    public override void OpenInit()
    {
        base.OpenInit();
        for (int i = 0; i < m_Key.Length; i++) Show(m_main_Texts, i, m_Key[i]);
        PlaceKey();
    }

    private void PlaceKey()
    {
        if (m_keyImage != null) m_keyImage.Transform.LocalPosition = new Vector3(KeyOpenAt.x, KeyOpenAt.y, 0f);
    }

    private static void Show(Text?[] texts, int index, int digit)
    {
        var text = index < texts.Length ? texts[index] : null;
        if (text != null) text.Content = digit.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

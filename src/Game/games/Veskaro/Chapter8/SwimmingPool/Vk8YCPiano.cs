using Engine;

namespace Veskaro;

/// <summary>
/// The pool's wind-up piano: its key winds the spring and the piano plays its melody by itself, one
/// sequence that closing kills (the spring put back). Its keys cannot be played by hand; it never
/// opens as a lock.
/// </summary>
public class Vk8YCPiano : LockBase
{
    /// <summary>The wind-up and the unwinding, and each note's pause and press.</summary>
    public const float WindSeconds = 1f, UnwindSeconds = 6f, Turn = 720f, NotePause = 0.3f, NotePress = 0.1f;

    public Image? m_springImage;
    public Image?[] m_keyImage = [];
    public int[] m_key = [];
    [NonSerialized] public Sequence? m_seq;
    public int[] m_keySound = [];
    public bool m_isAutoPlay;
    public Image? m_touch1Image;

    /// <summary>The wind-up key: ignored while playing.</summary>
    [Bindable]
    public void OnClickKey()
    {
        if (m_isAutoPlay) return;
        m_isAutoPlay = true;
        var seq = new Sequence();
        var spring = m_springImage == null ? null : m_springImage.Transform;
        if (spring != null)
            seq.Then(spring.RotateBy(new Vector3(0, 0, Turn), WindSeconds))
                .ThenCall(() => spring.RotateBy(new Vector3(0, 0, -Turn), UnwindSeconds));
        foreach (int key in m_key)
        {
            int k = key;
            seq.Wait(NotePause).ThenCall(() => Press(k)).Wait(NotePress).ThenCall(ReleaseAll);
        }
        seq.Wait(NotePause).ThenCall(() =>
        {
            ReleaseAll();
            m_isAutoPlay = false;
            Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter8.PianoPlayed);
        });
        m_seq = seq.WithTarget(Transform);
    }

    /// <summary>A key pressed by hand: the piano's remark, no note.</summary>
    [Bindable]
    public void OnClickTouchKey(int index) => ShowTop(VkKeys.Chapter8.PianoByHand);

    [Bindable]
    public void OnClickUpKey()
    {
        if (!m_isAutoPlay) ReleaseAll();
    }

    public override void Close()
    {
        m_seq?.Kill();
        m_seq = null;
        m_isAutoPlay = false;
        ReleaseAll();
        if (m_springImage != null)
        {
            m_springImage.Transform.CompleteTweens(false);
            m_springImage.Transform.LocalEulerAngles = Vector3.Zero;
        }
        base.Close();
    }

    private void Press(int key)
    {
        if (key < 0 || key >= m_keyImage.Length) return;
        m_keyImage[key].Visiable();
        if (key == 0) m_touch1Image.Visiable();
        if (key < m_keySound.Length) CopyServices.Shared.PlayEffect(m_keySound[key]);
    }

    private void ReleaseAll()
    {
        foreach (var key in m_keyImage) key.InVisiable();
        m_touch1Image.InVisiable();
    }
}

using Engine;

namespace Veskaro;

/// <summary>
/// The laboratory's phone: number keys type up to <c>m_maxKey</c> digits, and the dial key
/// (<see cref="Dialing"/>) rings for 2.5 s; an entry holding the number anywhere opens it, any
/// other shows "883", flickers and clears. Taps, the dial key's included, wait while it dials and
/// for a second after a wrong number.
/// </summary>
public class VkLRPhoneLock : LockEnglishWordBase
{
    public const float DialSeconds = 2.5f, WrongSeconds = 1f;

    [NonSerialized] public bool m_isDialing;

    [Bindable]
    public override void Btn_TriggerClick(string key)
    {
        if (m_isDialing) return;
        PlayTouchSound();
        var puzzle = m_Puzzle;
        if (puzzle.m_CorrectKeys.Length >= puzzle.m_maxKey) return;
        puzzle.m_CorrectKeys += key;
        CodeEntry.Show(puzzle.m_ContentText, puzzle.m_CorrectKeys);
    }

    /// <summary>The dial key. A second press while it dials is ignored, as the number keys are.</summary>
    [Bindable]
    public void Dialing()
    {
        if (m_isDialing) return;
        m_isDialing = true;
        m_Puzzle.m_ContentText.SetText(VkKeys.Chapter6.DialingText);
        CopyServices.Shared.PlayEffect(SoundName.phone_put_through);
        var routines = CoroutineManager.Instance;
        if (routines == null)
        {
            m_isDialing = false;
            return;
        }
        routines.DelayStart(DialSeconds, () =>
        {
            var sounds = SoundManager.Instance;
            if (sounds != null) sounds.StopEffect();
            if (m_Puzzle.m_CorrectKeys.Contains(m_Puzzle.m_Key, StringComparison.Ordinal))
            {
                LockOpen();
                return;
            }
            m_Puzzle.m_ContentText.SetText(VkKeys.Chapter6.WrongNumberText);
            LightAction();
            routines.DelayStart(WrongSeconds, () =>
            {
                m_isDialing = false;
                m_Puzzle.m_CorrectKeys = "";
                CodeEntry.Show(m_Puzzle.m_ContentText, "");
            });
        });
    }
}

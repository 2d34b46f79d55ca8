using Engine;
using System.Collections.Immutable;

namespace Game02;

/// <summary>
/// A music staff on which a tune is written note by note from a twelve-key keyboard: each key
/// plays its note (<see cref="NoteSounds"/>) and writes it at the next staff position; the lock
/// opens when the staff holds the key. Delete takes the last note back, Clear empties the staff;
/// a full staff that does not match keeps its notes.
/// </summary>
public class StaffCaseLock : LockSpriteBase
{
    /// <summary>The sound of note key i (0 .. 11: C, D, E, E♭-key, F, ...); any other key sounds G.</summary>
    public static readonly ImmutableArray<SoundName> NoteSounds =
    [
        SoundName.pianoC, SoundName.pianoD, SoundName.pianoE, SoundName.piano_E, SoundName.pianoF, SoundName.piano_F,
        SoundName.pianoG, SoundName.piano_G, SoundName.pianoA, SoundName.piano_A, SoundName.pianoB, SoundName.piano_B,
    ];

    /// <summary>One image per position on the staff.</summary>
    public Image?[] m_staffImage = [];

    /// <summary>The next position to write.</summary>
    [NonSerialized] public int m_index;

    public static SoundName NoteSound(int key) => key >= 0 && key < NoteSounds.Length ? NoteSounds[key] : SoundName.pianoG;

    private int Length => m_Puzzle.m_Key.Length;

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || m_index >= Length) return;
        BraskoSounds.Effect(NoteSound(index));
        m_Puzzle.m_MyKey[m_index] = index;
        Write(m_index, index, fade: true);
        m_index = Math.Min(m_index + 1, Length);
        if (GridMath.Matches(m_Puzzle.m_MyKey, m_Puzzle.m_Key)) LockOpen();
    }

    /// <summary>The last written note taken back.</summary>
    [Bindable]
    public void Btn_Delete()
    {
        BraskoSounds.Effect(SoundName.button);
        if (Solved || m_index <= 0) return;
        m_index--;
        m_Puzzle.m_MyKey[m_index] = 0;
        Erase(m_index);
    }

    /// <summary>Every note wiped off the staff.</summary>
    [Bindable]
    public void Btn_Clear()
    {
        if (Solved) return;
        BraskoSounds.Effect(SoundName.button);
        for (int i = 0; i < m_staffImage.Length; i++) Erase(i);
        Array.Clear(m_Puzzle.m_MyKey);
        m_index = 0;
    }

    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        ShowKey();
        base.LockOpen();
    }

    public override void OpenInit()
    {
        ShowKey();
        base.OpenInit();
    }

    private bool Solved => m_LockOpend || GameDataManager.GetOpreationData(m_OpreationName);

    private void ShowKey()
    {
        for (int i = 0; i < Length; i++) Write(i, m_Puzzle.m_Key[i], fade: false);
    }

    private void Write(int position, int note, bool fade)
    {
        var image = position < m_staffImage.Length ? m_staffImage[position] : null;
        if (image == null) return;
        m_Puzzle.Draw(image, note);
        if (fade) UiFade.To(image, 1f);
        else UiFade.Set(image, 1f);
    }

    private void Erase(int position)
    {
        var image = position < m_staffImage.Length ? m_staffImage[position] : null;
        if (image != null) UiFade.To(image, 0f);
    }
}

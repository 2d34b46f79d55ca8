using System.Collections.Immutable;

namespace Game02;

/// <summary>Mission 18's piano: keys 0 to 6 play the seven notes, 7 to 9 the three high ones, others nothing; the check is silent.</summary>
public class PCM18PianoPanel : TunePanel
{
    public static readonly ImmutableArray<SoundName> Notes =
    [
        SoundName.pc_piano1, SoundName.pc_piano2, SoundName.pc_piano3, SoundName.pc_piano4, SoundName.pc_piano5, SoundName.pc_piano6, SoundName.pc_piano7,
        SoundName.pc_piano1h, SoundName.pc_piano2h, SoundName.pc_piano3h,
    ];

    /// <summary>The note of a key; null past the table.</summary>
    public static SoundName? NoteOf(int index) => index >= 0 && index < Notes.Length ? Notes[index] : null;

    private protected override SoundName? NoteSound(int index) => NoteOf(index);

    private protected override SoundName? CheckSound => null;
}

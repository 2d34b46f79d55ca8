namespace Game02;

/// <summary>Mission 17's bass: every string and every check sounds "button", so a note sounds it twice.</summary>
public class M17BassPanel : TunePanel
{
    private protected override SoundName? NoteSound(int index) => SoundName.button;

    private protected override SoundName? CheckSound => SoundName.button;
}

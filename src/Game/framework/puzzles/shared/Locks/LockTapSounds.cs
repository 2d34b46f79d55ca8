/// <summary>
/// Which sound each copy's code locks play at each moment. Veskaro and Ostrevik play the lock's
/// <c>m_touchSoundName</c> (Ostrevik's letter keys none; the hexagon lock plays nothing), a sequence lock's start the button sound;
/// Brasko plays its button sound on the click, sequence, text, move and sprite locks,
/// <c>rotateSwitch</c> on the rotate lock and <c>missionButton</c> on the word lock's delete and
/// clear, nothing on the others; Quellin plays nothing but its <c>gear</c> after a click or sprite
/// lock opens.
/// </summary>
public static class LockTapSounds
{
    public static readonly IReadOnlyDictionary<LockTap, LockSound> Veskaro = Touch(letters: true);

    public static readonly IReadOnlyDictionary<LockTap, LockSound> Ostrevik = Touch(letters: false);

    public static readonly IReadOnlyDictionary<LockTap, LockSound> Brasko = new Dictionary<LockTap, LockSound>
    {
        [LockTap.Click] = LockSound.Button,
        [LockTap.SequenceTap] = LockSound.Button,
        [LockTap.SequenceStart] = LockSound.Button,
        [LockTap.Text] = LockSound.Button,
        [LockTap.Delete] = LockSound.MissionButton,
        [LockTap.Clear] = LockSound.MissionButton,
        [LockTap.Move] = LockSound.Button,
        [LockTap.Sprite] = LockSound.Button,
        [LockTap.Rotate] = LockSound.RotateSwitch,
    };

    public static readonly IReadOnlyDictionary<LockTap, LockSound> Quellin = new Dictionary<LockTap, LockSound>
    {
        [LockTap.ClickSolved] = LockSound.Gear,
        [LockTap.SpriteSolved] = LockSound.Gear,
    };

    private static Dictionary<LockTap, LockSound> Touch(bool letters)
    {
        var sounds = new Dictionary<LockTap, LockSound>
        {
            [LockTap.Click] = LockSound.Touch,
            [LockTap.SequenceTap] = LockSound.Touch,
            [LockTap.SequenceStart] = LockSound.Button,
            [LockTap.Select] = LockSound.Touch,
            [LockTap.Slider] = LockSound.Touch,
            [LockTap.Swap] = LockSound.Touch,
            [LockTap.Text] = LockSound.Touch,
            [LockTap.Chess] = LockSound.Touch,
            [LockTap.Maze] = LockSound.Touch,
            [LockTap.Move] = LockSound.Touch,
            [LockTap.Rotate] = LockSound.Touch,
            [LockTap.Sprite] = LockSound.Touch,
            [LockTap.SetItem] = LockSound.Touch,
            [LockTap.Equation] = LockSound.Touch,
            [LockTap.Exchange] = LockSound.Touch,
            [LockTap.Dial] = LockSound.Touch,
        };
        if (letters)
        {
            sounds[LockTap.Letter] = LockSound.Touch;
            sounds[LockTap.Delete] = LockSound.Touch;
            sounds[LockTap.Clear] = LockSound.Touch;
        }
        return sounds;
    }
}

namespace tolvann;

/// <summary>The sub-game's sounds; each value's name is its clip in "tv_sounds" (minimal: the effects the framework plays; the sound issue brings the whole list in its order).</summary>
public enum SoundName
{
    effect_button,
    effect_foot,
    effect_change,
    effect_mandown,
}

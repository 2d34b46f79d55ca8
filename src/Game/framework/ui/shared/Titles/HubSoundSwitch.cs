using Engine;

/// <summary>
/// The sound switch of the titles that use the hub's switch (the hub and Quellin): one tap flips
/// the switch, shows its icon (entry 0 on, entry 1 off, at the picture's native size), pauses or
/// resumes the music and stores the engine-stored integer "Sound" as 1 (on) or 0 (off).
/// </summary>
public static class HubSoundSwitch
{
    /// <summary>The engine-stored integer that mirrors the switch.</summary>
    public const string SoundKey = "Sound";

    /// <summary>Flips the switch read and written through <paramref name="isOn"/> and <paramref name="setOn"/>.</summary>
    public static void Flip<TName>(Func<bool> isOn, Action<bool> setOn, Image? icon, Sprite[] sprites, SoundManagerBase<TName>? music) where TName : struct, Enum
    {
        bool on = !isOn();
        setOn(on);
        ShowIcon(icon, sprites, on);
        SettingsMusic.Follow(music, on);
        EngineSettings.SetInt(SoundKey, on ? 1 : 0);
    }

    /// <summary>Flips the hub's own switch, <see cref="Game.DataManager.IsOpenSound"/>.</summary>
    public static void Flip<TName>(Image? icon, Sprite[] sprites, SoundManagerBase<TName>? music) where TName : struct, Enum =>
        Flip(() => Game.DataManager.IsOpenSound, on => Game.DataManager.IsOpenSound = on, icon, sprites, music);

    /// <summary>The icon of the switch: entry 0 when on, entry 1 when off (kept when the array lacks it), at native size.</summary>
    public static void ShowIcon(Image? icon, Sprite[] sprites, bool on)
    {
        if (icon == null) return;
        int entry = on ? 0 : 1;
        if (entry < sprites.Length) icon.Sprite = sprites[entry];
        icon.SetNativeSize();
    }
}

/// <summary>What a copy's bag settings button does.</summary>
public enum BagSettingsButton
{
    /// <summary>The copy has none (Brasko).</summary>
    None,

    /// <summary>The button sound, then the settings window (Veskaro).</summary>
    WithSound,

    /// <summary>The settings window, without a sound (Ostrevik).</summary>
    Silent,

    /// <summary>The button sound, then the settings window with its in-game row (Quellin).</summary>
    InGameRow,

    /// <summary>The settings window with its in-game row, without a sound (Mirelund).</summary>
    SilentInGameRow,
}

namespace Veskaro;

/// <summary>Which of the tap's three operations a tap plays, or its text.</summary>
public enum TapStep
{
    None,
    PutInKettle,
    WaterIntoKettle,
    WaterNoKettle,
    WrongText,
    NothingText,
}

/// <summary>The kitchen tap: the water runs into the kettle once it stands under the tap, or runs without it once.</summary>
public static class TapRules
{
    /// <summary>The tap's saved state: the kettle put under it, the water run into it, the water run without it.</summary>
    public readonly record struct State(bool KettleUnder, bool WaterIntoKettle, bool WaterNoKettle);

    /// <summary>A tap on the tap itself.</summary>
    public static TapStep Switch(State state)
    {
        if (state.KettleUnder && !state.WaterIntoKettle) return TapStep.WaterIntoKettle;
        if (!state.WaterIntoKettle && !state.WaterNoKettle) return TapStep.WaterNoKettle;
        return TapStep.None;
    }

    /// <summary>A tap on the place under the tap with <paramref name="selected"/> (null: nothing) held.</summary>
    public static TapStep Under(State state, string? selected)
    {
        if (selected != VkKeys.Chapter6.Kettle) return selected is null ? TapStep.NothingText : TapStep.WrongText;
        if (!state.WaterNoKettle) return TapStep.PutInKettle;
        if (!state.KettleUnder) return TapStep.WaterIntoKettle;
        return TapStep.None;
    }
}

namespace Veskaro;

/// <summary>What a tap on the stove does.</summary>
public enum StoveStep
{
    None,
    FitKnob,
    SetKettle,
    /// <summary>Boiling started by the knob (the kettle already on the stove).</summary>
    BoilByKnob,
    /// <summary>Boiling started by the full kettle (the knob already fitted).</summary>
    BoilByKettle,
    SetPan,
    Thaw,
    EmptyKettleChat,
    NoKnobText,
    NoKettleText,
    NothingText,
    WrongText,
}

/// <summary>
/// The kitchen stove's chain: knob and full kettle in either order boil the water (the second of
/// the two starts it); once the boiling kettle is taken the burner takes the milk pan, then the
/// ice-cube tray, which thaws. Every other tap answers with a text.
/// </summary>
public static class StoveRules
{
    /// <summary>The stove's saved state.</summary>
    public readonly record struct State(bool KnobFitted, bool KettleOnStove, bool BoilingTaken, bool PanOnStove);

    /// <summary>A tap on the knob's socket with <paramref name="selected"/> (null: nothing) held.</summary>
    public static StoveStep Socket(State state, string? selected)
    {
        if (selected == VkKeys.Chapter6.Knob) return state.KettleOnStove ? StoveStep.BoilByKnob : StoveStep.FitKnob;
        if (!state.KnobFitted) return StoveStep.NoKnobText;
        if (!state.KettleOnStove) return StoveStep.NoKettleText;
        return StoveStep.None;
    }

    /// <summary>A tap on the burner with <paramref name="selected"/> (null: nothing) held.</summary>
    public static StoveStep Burner(State state, string? selected)
    {
        if (state.BoilingTaken)
        {
            if (selected == VkKeys.Chapter6.MilkPan) return StoveStep.SetPan;
            if (selected == VkKeys.Chapter6.IceTray && state.PanOnStove) return StoveStep.Thaw;
        }
        else
        {
            if (selected == VkKeys.Chapter6.KettleWater) return state.KnobFitted ? StoveStep.BoilByKettle : StoveStep.SetKettle;
            if (selected == VkKeys.Chapter6.Kettle) return StoveStep.EmptyKettleChat;
            if (!state.KnobFitted) return StoveStep.NoKnobText;
        }
        return selected is null ? StoveStep.NothingText : StoveStep.WrongText;
    }
}

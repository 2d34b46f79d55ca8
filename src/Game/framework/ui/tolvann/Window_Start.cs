using Engine;

namespace tolvann;

/// <summary>The Tolvann title screen (minimal: its start button; the title issue brings the characters, weather and the other controls).</summary>
public sealed class Window_Start : WindowBase
{
    public const string NoStartLog = "Window_Start: no start action";

    /// <summary>What the start button runs: the hub's action, which opens its game list.</summary>
    [NonSerialized] public Action? OnStartBtnClickCall;

    /// <summary>The button sound, then the start action; without one only a log line.</summary>
    [Bindable]
    public void Btn_Start()
    {
        CopyServices.Shared.PlayEffect(SoundName.effect_button);
        if (OnStartBtnClickCall is { } start) start();
        else EngineLog.Info(NoStartLog);
    }
}

namespace Mirelund;

/// <summary>The settings store ("Mirelund_Setting"): settings and counters of the sub-game.</summary>
public sealed class Save_SettingData : TemplateData;

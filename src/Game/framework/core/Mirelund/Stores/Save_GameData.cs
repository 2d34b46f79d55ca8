namespace Mirelund;

/// <summary>The game store ("Mirelund_Game"): flags that outlive the chapters.</summary>
public sealed class Save_GameData : TemplateData;

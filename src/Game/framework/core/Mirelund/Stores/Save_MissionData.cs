namespace Mirelund;

/// <summary>The mission store of one chapter ("Mirelund_Mission" + chapter): its flags and values.</summary>
public sealed class Save_MissionData : TemplateData;

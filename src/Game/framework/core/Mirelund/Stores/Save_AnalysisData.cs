namespace Mirelund;

/// <summary>The analysis store ("Mirelund_Analysis"): the keys already reported to analytics.</summary>
public sealed class Save_AnalysisData : TemplateData;

namespace Mirelund;

/// <summary>A key-value store of the same shape that nothing opens.</summary>
public sealed class Save_TipData : TemplateData;

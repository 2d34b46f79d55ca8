namespace Mirelund;

/// <summary>The negotiation store ("Mirelund_Negotiate"), emptied whenever a chapter opens.</summary>
public sealed class Save_NegotiateData : TemplateData;

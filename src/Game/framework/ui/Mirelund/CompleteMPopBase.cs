namespace Mirelund;

/// <summary>A pop-up's completion incident.</summary>
public sealed class CompleteMPopBase : CompleteIncident;

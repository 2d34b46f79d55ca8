namespace Mirelund;

/// <summary>A panel's completion incident.</summary>
public sealed class CompleteMPanelBase : CompleteIncident;

namespace C_SDK;

/// <summary>The callback of a timer task.</summary>
public delegate void TimeTaskDelegate();

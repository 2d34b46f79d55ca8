/// <summary>Kept for its callers' names; it has no operations.</summary>
public static class TimeUtil;

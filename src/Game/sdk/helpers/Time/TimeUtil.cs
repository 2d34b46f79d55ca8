/// <summary>
/// Supplies a bare type name that, being static, cannot be instantiated or inherited.
/// </summary>
[KeptForTemplates("Callers name the class; it has no operations.")]
public static class TimeUtil;

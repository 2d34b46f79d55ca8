/// <summary>
/// Marks a member (or type) that stays only because a template binds or sets it, or code of
/// another copy or of the callers names it: it does nothing of its own, or nothing this copy
/// reads. <see cref="Reason"/> says in one line why it stays.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Method | AttributeTargets.Property | AttributeTargets.Field,
    Inherited = false)]
public sealed class KeptForTemplatesAttribute(string reason) : Attribute
{
    public string Reason { get; } = reason;
}

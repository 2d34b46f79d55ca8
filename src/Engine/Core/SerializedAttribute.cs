namespace Engine;

/// <summary>
/// Marks a non-public field as saved: the field mapper writes and reads it, and templates and
/// cloning copy it. Public fields are saved without it; <see cref="NonSerializedAttribute"/> opts
/// a public field out.
/// </summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false, Inherited = true)]
public sealed class SerializedAttribute : Attribute
{
}

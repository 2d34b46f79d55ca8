namespace Engine;

/// <summary>How the field mapper writes and reads a value of some type.</summary>
internal enum FieldKind
{
    /// <summary>Not saved: skipped on write and on read.</summary>
    Unsupported,
    Bool,
    Integer,
    Float,
    Double,
    String,
    /// <summary>Written as its integer value.</summary>
    Enum,
    /// <summary>A class or struct written as an object of its saved fields.</summary>
    Object,
    List,
    Array,
}

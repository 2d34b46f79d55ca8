namespace Engine;

/// <summary>Raised by the field mapper when a text cannot be read into a type, or a value cannot be written.</summary>
public sealed class JsonFormatException : FormatException
{
    public JsonFormatException(string message) : base(message) { }
    public JsonFormatException(string message, Exception inner) : base(message, inner) { }
}

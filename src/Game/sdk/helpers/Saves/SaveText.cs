using Engine;

namespace Game.Sdk.Helpers;

/// <summary>
/// Save-file text of the wrappers through the field mapper. An empty text (a missing file) reads
/// as no wrapper and no message; damaged text raises, and the caller starts afresh.
/// </summary>
public static class SaveText
{
    /// <summary>The wrapper's compact text.</summary>
    public static string Write(object wrapper) => FieldJson.ToJson(wrapper);

    /// <summary>The wrapper held by <paramref name="json"/>; null for an empty text; raises on damaged text, "null" and an object of none but the wrapper's unknown members included.</summary>
    public static T? Read<T>(string? json) where T : class =>
        string.IsNullOrEmpty(json) ? null : FieldJson.FromSavedJson<T>(json);
}

using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Game.Sdk.Helpers;

/// <summary>
/// The object mapper behind <c>JsonUtil.ToJson</c> / <c>FromJson</c>, configured once: public
/// fields and properties plus non-public ones marked [JsonInclude], lists and dictionaries at any
/// level, names as declared and case-sensitive, unknown members ignored, missing ones left at
/// their constructor defaults, compact unless indented, non-ASCII text written as is.
/// </summary>
public static class JsonText
{
    private static readonly JsonSerializerOptions Compact = Create(indented: false);
    private static readonly JsonSerializerOptions Indented = Create(indented: true);

    public static string Write(object obj, bool indented) => JsonSerializer.Serialize(obj, obj.GetType(), indented ? Indented : Compact);

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Compact);

    private static JsonSerializerOptions Create(bool indented)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = false,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            WriteIndented = indented,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        };
        options.MakeReadOnly();
        return options;
    }
}

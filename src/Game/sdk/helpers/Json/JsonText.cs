using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Engine;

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

    /// <summary>
    /// Readies the JSON machinery on a worker: its first use (the reader, the document, the
    /// mapper's converters) costs tens of milliseconds, which the start's first reads then do not wait for.
    /// </summary>
    public static void Prefetch() => Task.Run(() =>
    {
        PlainJson.Parse("""{"a":[1,2.5,"b",true,null]}""");
        Read<Sample>("""{"Count":1,"On":true,"Name":"x","Items":[1]}""");
    });

    private sealed class Sample
    {
        public int Count { get; set; }
        public bool On { get; set; }
        public string? Name { get; set; }
        public List<int>? Items { get; set; }
    }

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

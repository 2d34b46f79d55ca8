/*
 * Writes sprites, tones and materials as small JSON documents, and turns the bytes of sprites,
 * textures, sounds, texts and materials into engine objects. Read chooses by kind; for sprites and
 * sounds it first looks for encoded image or sound bytes and parses the rest as JSON. Vectors,
 * colours and the like pass through TemplateEncoder and TemplateDecoder, with small holder classes
 * lending the decoder fields to fill. An image sprite, or a placeholder with a picture, names a
 * further entry that is fetched through readEntry. Most misfits end in Fail, which reports and
 * gives null, but a bad tone length or missing picture has a fallback.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>
/// Bytes of package entries for every kind but templates and data assets: placeholder and PNG
/// sprites, PNG textures, WAV/OGG sounds and tone descriptions, texts, materials.
/// </summary>
internal static class AssetCodec
{
    /// <summary>
    /// Shared by the encoders and decoders of this class, which need a registry argument; no type
    /// is registered in it here.
    /// </summary>
    private static readonly ContentTypes NoTypes = new();

    // ---- writing ----

    public static byte[] PlaceholderSprite(SpritePlaceholder placeholder)
    {
        var encoder = new TemplateEncoder(null, _ => null, "", NoTypes);
        return Json(new JsonObject { ["placeholder"] = encoder.Fields(placeholder) });
    }

    /// <summary>
    /// Border and pixelsPerUnit are written only when they differ from zero and 100. Those two
    /// values must equal the initial ones in SpriteShape, which stand in for a missing key on
    /// reading; changing one side alone would alter sprites already saved. A sprite with no border
    /// at 50 pixels per unit gets image, pivot and pixelsPerUnit.
    /// </summary>
    public static byte[] ImageSprite(string imageEntry, Vector2 pivot, Vector4 border, float pixelsPerUnit)
    {
        var encoder = new TemplateEncoder(null, _ => null, "", NoTypes);
        var node = new JsonObject { ["image"] = imageEntry, ["pivot"] = encoder.Value(pivot, typeof(Vector2)) };
        if (border != Vector4.Zero) node["border"] = encoder.Value(border, typeof(Vector4));
        if (pixelsPerUnit != 100f) node["pixelsPerUnit"] = pixelsPerUnit;
        return Json(node);
    }

    /// <summary>
    /// The length is written unchecked; Audio decides on reading whether it is in range.
    /// </summary>
    public static byte[] Tone(bool music, float seconds) =>
        Json(new JsonObject { ["tone"] = music ? "music" : "effect", ["seconds"] = seconds });

    /// <summary>
    /// Empty maps are left out, which the reader takes as no parameters. The material's name is not
    /// written, since the reader sets it from the entry name.
    /// </summary>
    public static byte[] MaterialJson(Material m)
    {
        var encoder = new TemplateEncoder(null, _ => null, "", NoTypes);
        var node = new JsonObject { ["shader"] = m.ShaderName };
        if (m.Floats.Count > 0) node["floats"] = Map(m.Floats, v => JsonValue.Create(v));
        if (m.Vectors.Count > 0) node["vectors"] = Map(m.Vectors, v => encoder.Value(v, typeof(Vector4)));
        if (m.Colors.Count > 0) node["colors"] = Map(m.Colors, v => encoder.Value(v, typeof(Color)));
        return Json(node);
    }

    /// <summary>
    /// Sorting the keys ordinally makes equal values give equal bytes, whatever order the
    /// dictionary lists them in.
    /// </summary>
    private static JsonObject Map<T>(IReadOnlyDictionary<string, T> values, Func<T, JsonNode?> write)
    {
        var obj = new JsonObject();
        foreach (var kv in values.OrderBy(kv => kv.Key, StringComparer.Ordinal)) obj[kv.Key] = write(kv.Value);
        return obj;
    }

    private static byte[] Json(JsonObject node) => Encoding.UTF8.GetBytes(CompactJson.Write(node));

    // ---- reading ----

    /// <summary>The engine object of an entry; null (and a report) when its bytes do not fit its kind.</summary>
    public static EngineObject? Read(AssetKind kind, string name, byte[] bytes, Func<string, byte[]> readEntry, Action<string> report)
    {
        switch (kind)
        {
            case AssetKind.Text: return new TextAsset(name, bytes);
            case AssetKind.Texture:
                return Texture(name, bytes) ?? Fail(report, name, "is not a PNG");
            case AssetKind.Sprite:
                // The signature is tested before the size, so a damaged PNG is reported as such
                // and not as invalid JSON.
                if (PngInfo.IsPng(bytes)) return Texture(name, bytes) is { } tex ? Sprite.FromTexture(name, tex) : Fail(report, name, "is a broken PNG");
                return SpriteFromJson(name, bytes, readEntry, report);
            case AssetKind.Audio: return Audio(name, bytes, report);
            case AssetKind.Material: return MaterialFromJson(name, bytes, report);
            default: throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }

    /// <summary>
    /// Reads only the size here and keeps the image encoded. It gives null without a report, so
    /// that each caller can word its own.
    /// </summary>
    private static Texture2D? Texture(string name, byte[] bytes)
    {
        if (!PngInfo.TryReadSize(bytes, out int w, out int h)) return null;
        return new Texture2D(w, h) { Name = name, EncodedImage = bytes };
    }

    private static EngineObject? SpriteFromJson(string name, byte[] bytes, Func<string, byte[]> readEntry, Action<string> report)
    {
        var node = Parse(bytes, name, report);
        if (node is null) return null;
        var decoder = new TemplateDecoder(null, (_, _, _, _) => null, "", NoTypes, report) { Where = name };
        // A document with both keys counts as a placeholder, because this test comes first.
        if (node["placeholder"] is JsonObject fields)
        {
            var placeholder = new SpritePlaceholder();
            decoder.Fill(placeholder, fields);
            if (placeholder.Picture.Length == 0) return Sprite.FromPlaceholder(name, placeholder);
            // There is no texture in this case, so the rectangle comes from the placeholder: 64 by
            // 32 gives (0, 0, 64, 32). When the picture cannot be had, Picture is null and the
            // sprite still loads with its placeholder.
            return new Sprite(name, null, new Rect(0, 0, placeholder.Width, placeholder.Height), new Vector2(0.5f, 0.5f), placeholder)
            {
                Picture = Picture(name, placeholder.Picture, readEntry, report),
            };
        }
        // The kind is checked because GetValue<string> would throw on a number or an object.
        if (node["image"] is JsonValue entry && entry.GetValueKind() == JsonValueKind.String)
        {
            var tex = Texture(name, readEntry(entry.GetValue<string>()));
            if (tex is null) return Fail(report, name, "names an image that is not a PNG");
            var holder = new SpriteShape();
            var shape = new JsonObject();
            // Maps the document's keys to the holder's field names. Only keys that are present are
            // copied, so the holder's initial values stand for the others. A new placement value
            // needs a pair here, a field in SpriteShape and a line in ImageSprite.
            foreach (var (key, field) in new[] { ("pivot", "Pivot"), ("border", "Border"), ("pixelsPerUnit", "PixelsPerUnit") })
                if (node[key] is { } value) shape[field] = value.DeepClone();
            decoder.Fill(holder, shape);
            return new Sprite(name, tex, new Rect(0, 0, tex.Width, tex.Height), holder.Pivot) { Border = holder.Border, PixelsPerUnit = holder.PixelsPerUnit };
        }
        return Fail(report, name, "is neither a placeholder nor an image sprite");
    }

    /// <summary>The PNG an icon form names; null (and a report) when the package lacks it or it is no PNG, so the plain shape shows.</summary>
    private static Texture2D? Picture(string name, string entry, Func<string, byte[]> readEntry, Action<string> report)
    {
        byte[] bytes;
        // An entry the package cannot supply becomes empty bytes, so it ends in the same report as
        // an entry that is no PNG.
        try { bytes = readEntry(entry); }
        catch (InvalidDataException) { bytes = []; }
        var picture = Texture(name, bytes);
        if (picture is null) report($"The asset '{name}' names a picture '{entry}' that is not a PNG of its package.");
        return picture;
    }

    /// <summary>The placement values of an image sprite, read through the template decoder.</summary>
    private sealed class SpriteShape
    {
        public Vector2 Pivot = new(0.5f, 0.5f);
        public Vector4 Border = Vector4.Zero;
        public float PixelsPerUnit = 100f;
    }

    private static EngineObject? Audio(string name, byte[] bytes, Action<string> report)
    {
        // Encoded sound has to be recognised before parsing, as its bytes are not JSON.
        if (WavDecoder.IsWav(bytes) || OggInfo.IsOgg(bytes)) return AudioClip.FromEncoded(name, bytes);
        var node = Parse(bytes, name, report);
        if (node?["tone"] is not JsonValue tone || tone.GetValueKind() != JsonValueKind.String) return Fail(report, name, "is neither a sound nor a tone");
        // Any string but "music" makes an effect.
        bool music = tone.GetValue<string>() == "music";
        // A length counts only if it is a number above 0 and at most 60: 2.5 is kept, while 0, 75
        // or a missing value gives the default length of the music or effect.
        float seconds = node["seconds"] is JsonValue s && s.TryGetValue<float>(out var v) && v > 0 && v <= 60 ? v : music ? ToneSynth.MusicSeconds : ToneSynth.EffectSeconds;
        return AudioClip.FromEncoded(name, music ? ToneSynth.Music(name, seconds) : ToneSynth.Effect(name, seconds));
    }

    private static EngineObject? MaterialFromJson(string name, byte[] bytes, Action<string> report)
    {
        var node = Parse(bytes, name, report);
        // After a failed Parse node is null, and the null-conditional access sends that case to
        // Fail too.
        if (node?["shader"] is not JsonValue shader || shader.GetValueKind() != JsonValueKind.String) return Fail(report, name, "has no shader id");
        var m = new Material(shader.GetValue<string>()) { Name = name };
        var values = new MaterialValues();
        var decoder = new TemplateDecoder(null, (_, _, _, _) => null, "", NoTypes, report) { Where = name };
        // Parameter names are free, but the decoder fills fields by fixed name, so each value is
        // wrapped under one. A float "x" of 0.5 becomes {"F": 0.5}, lands in values.F and is set
        // as "x". A missing map gives an empty object and no passes.
        foreach (var (key, value) in node["floats"] as JsonObject ?? [])
        {
            decoder.Fill(values, new JsonObject { ["F"] = value?.DeepClone() });
            m.SetFloat(key, values.F);
        }
        foreach (var (key, value) in node["vectors"] as JsonObject ?? [])
        {
            decoder.Fill(values, new JsonObject { ["V"] = value?.DeepClone() });
            m.SetVector(key, values.V);
        }
        foreach (var (key, value) in node["colors"] as JsonObject ?? [])
        {
            decoder.Fill(values, new JsonObject { ["C"] = value?.DeepClone() });
            m.SetColor(key, values.C);
        }
        return m;
    }

    /// <summary>One material parameter at a time, read through the template decoder.</summary>
    private sealed class MaterialValues
    {
        public float F = 0f;
        public Vector4 V = Vector4.Zero;
        public Color C = Color.White;
    }

    /// <summary>
    /// Malformed text throws inside and is caught; an array, a number or a literal null parses but
    /// fails the cast. Both give null and one report.
    /// </summary>
    private static JsonObject? Parse(byte[] bytes, string name, Action<string> report)
    {
        try { return JsonNode.Parse(bytes) as JsonObject ?? Fail<JsonObject>(report, name, "is not a JSON object"); }
        catch (JsonException) { return Fail<JsonObject>(report, name, "is not valid JSON"); }
    }

    /// <summary>
    /// Fixes the type argument, which C# cannot infer because T appears only in the return type.
    /// </summary>
    private static EngineObject? Fail(Action<string> report, string name, string what) => Fail<EngineObject>(report, name, what);

    /// <summary>
    /// Returns null in every case, so a caller can report and give up in one expression. The words
    /// in what follow the name and get the full stop here: "The asset 'coin' is not valid JSON."
    /// </summary>
    private static T? Fail<T>(Action<string> report, string name, string what) where T : class
    {
        report($"The asset '{name}' {what}.");
        return null;
    }
}

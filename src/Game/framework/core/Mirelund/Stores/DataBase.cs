using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;
using Game.Sdk.Helpers;

namespace Mirelund;

/// <summary>
/// Base of the Mirelund save stores and configuration tables: the file a store belongs to (never
/// written into it), a save file's text and an asset of the sub-game's packages. A store file is
/// compact JSON with the one member "data", Base64-wrapped outside the editor (see <see cref="FileManager"/>).
/// </summary>
public abstract class DataBase
{
    /// <summary>The one member of a store file.</summary>
    private const string DataMember = "data";

    /// <summary>The file the store belongs to; set when the store is opened.</summary>
    [JsonIgnore]
    public string m_DataFileName = "";

    /// <summary>One stored value; a value with no text at all is written as null.</summary>
    public sealed class ValueItem
    {
        public string? Value = "";
    }

    /// <summary>A save file's text through the file layer: "" when it is missing or does not unwrap.</summary>
    public static string LoadSaveFile(string fileName) => FileManager.ReadFile(fileName);

    /// <summary>An asset of the sub-game's packages: the named package first, then any loaded one.</summary>
    public static T? Load<T>(string bundle, string assetName) where T : EngineObject => AssetBundleManager.Instance.LoadAsset<T>(bundle, assetName);

    /// <summary>
    /// The store of kind <typeparamref name="T"/> held by the JSON text. A text that holds none
    /// raises a <see cref="FormatException"/>: not JSON, members of the wrong shape, null, or an
    /// object without "data" among members it has (another file's content); "{}" is an empty store.
    /// </summary>
    public static T Parse<T>(string json) where T : DataBase
    {
        T? store;
        try
        {
            using (var document = JsonDocument.Parse(json))
            {
                var root = document.RootElement;
                if (root.ValueKind == JsonValueKind.Object && root.EnumerateObject().Any() && !root.TryGetProperty(DataMember, out _))
                    throw new FormatException("the text has no member \"" + DataMember + "\"");
            }
            store = JsonText.Read<T>(json);
        }
        catch (Exception ex) when (ex is JsonException or NotSupportedException)
        {
            throw new FormatException(ex.Message, ex);
        }
        return store ?? throw new FormatException("the text holds no store");
    }

    /// <summary>
    /// The store saved in the file; null, without a word, when the file is missing or empty. A file
    /// that does not unwrap or parse is moved aside once to NAME.bad, with one error line, and null
    /// follows too: the store starts empty, and its next write is whole.
    /// </summary>
    private protected static T? Open<T>(string fileName) where T : DataBase
    {
        string text = FileManager.ReadStored(fileName, out string? problem);
        if (problem is null)
        {
            if (text.Length == 0) return null;
            try
            {
                return Parse<T>(text);
            }
            catch (FormatException ex)
            {
                problem = ex.Message;
            }
        }
        EngineLog.Error($"The Mirelund save '{fileName}' is damaged ({problem}): {FileManager.KeepDamaged(fileName)}; the store starts empty.");
        return null;
    }

    /// <summary>Rewrites the whole file from memory.</summary>
    private protected void WriteFile() => FileManager.SaveFile(m_DataFileName, this);
}

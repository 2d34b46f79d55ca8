using Game.Sdk.Helpers;

namespace tolvann;

/// <summary>
/// One Tolvann dictionary save file with text keys (the mission values, the unlock store): kept in
/// the order keys were first added and rewritten whole at every change. A missing file reads
/// empty without a word; a damaged one reads empty with its error line and is kept aside as
/// NAME.bad (the next write replaces it).
/// </summary>
public sealed class KeyedFile<TValue>(string damagedMessage)
{
    /// <summary>The file's name; empty before the first <see cref="Load"/>.</summary>
    public string FileName { get; private set; } = "";

    /// <summary>The live dictionary.</summary>
    public OrderedDictionary<string, TValue> Data { get; private set; } = [];

    /// <summary>Makes <paramref name="fileName"/> current and reads what it holds.</summary>
    public void Load(string fileName)
    {
        FileName = fileName;
        Data = SavedContainer.Read<SerializationDictionary<string, TValue>>(FileManager.Files, fileName, damagedMessage, _ => { })?.ToDictionary() ?? [];
    }

    public bool TryGet(string key, out TValue value) => Data.TryGetValue(key, out value!);

    /// <summary>Sets the key in place or appends it, then rewrites the file.</summary>
    public void Set(string key, TValue value)
    {
        Data[key] = value;
        Write();
    }

    private void Write()
    {
        if (FileName.Length > 0) FileManager.WriteFile(FileName, SaveText.Write(new SerializationDictionary<string, TValue>(Data)));
    }
}

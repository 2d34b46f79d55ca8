namespace ZFQ7;

/// <summary>
/// The ZFQ7 save data (see <see cref="OldGenSaveData{TCopy, TContainer, TParagraph, TParagraphs}"/>):
/// "ZF_Setting" and "ZF_Mission" in ZFQ7's own store, which logs every read path, through the
/// landed <c>Serialization</c> wrapper; the language is the setting "Language", the controller
/// storing 1 at every start; no advert counter.
/// </summary>
public sealed class GameDataManager : OldGenSaveData<CopyServices, Serialization<string, string>, ChatIdData, JsonChatIDs>
{
    private GameDataManager() { }

    /// <summary>Marks the flag done for this visit; no file is written.</summary>
    public static void SetOperData(string key) => MarkDone(key);
}

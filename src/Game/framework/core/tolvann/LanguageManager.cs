using System.Collections;
using System.Globalization;
using Engine;

namespace tolvann;

/// <summary>
/// The Tolvann language tables, a component the controller adds to its object; <see cref="InitInstance{T}.Instance"/>
/// is set by <see cref="Init"/> and nothing creates it on use. It reads the row tables of
/// "tv_gamedatas" for the current language: "LanguageText", then the item names of "ItemNames",
/// then the dialogue lines of "ChatTexts" (whose speaker name ids and picture indexes, columns 8
/// and 9, go to the save data), all into one text table; and the title pictures of
/// "LanguageSprites" (picture id r is row r, its column code − 1). A language code of -1 in the
/// settings is replaced by the device's. A table that does not parse logs "…转换出错： " and gives
/// no rows; an id read twice keeps its first line and logs the second.
/// </summary>
public sealed class LanguageManager : InitInstance<LanguageManager>
{
    public const string TextTable = "LanguageText", ItemNameTable = "ItemNames", ChatTable = "ChatTexts", SpriteTable = "LanguageSprites";

    private static readonly LanguageProfile Texts = LanguageProfile.For(() => AssetBundleManager.Instance, AssetBundleNames.tv_gamedatas, AssetBundleNames.tv_textures,
        ReadCode, StoreCode) with
    {
        TextResource = TextTable,
        ChatResource = ChatTable,
        ItemNameResource = ItemNameTable,
        SpriteResource = SpriteTable,
        HandChatInfos = HandChatInfos,
    };

    private readonly RowLanguageTables _tables = new(Texts);

    private bool _listed;

    /// <summary>Text id (texts, item names, dialogue lines) to the text of the current language.</summary>
    public Dictionary<string, string> m_TextDic => _tables.m_TextDic;

    /// <summary>Picture id, as decimal text, to the name of its picture in "tv_textures".</summary>
    public Dictionary<string, string> m_SpriteDic => _tables.m_SpriteDic;

    /// <summary>Once, by the controller: becomes the instance, then reads the tables.</summary>
    public void Init()
    {
        BecomeInstance();
        if (!_listed) TextIds.Add(_tables);
        _listed = true;
        InitTexts();
    }

    /// <summary>Reads every table afresh for the stored code (the device's, stored, when none is chosen).</summary>
    public void InitTexts() => _tables.Init();

    /// <summary>The text of the id; an unknown id logs "ID = {0} Language Not Found" and gives the empty text.</summary>
    public string GetText(string id) => _tables.GetText(id);

    /// <summary>The title picture of the id from "tv_textures"; an unknown id logs "ID = {0} Language Not Found" and gives none.</summary>
    public Sprite? GetSpriteText(int id) => _tables.GetSpriteText(id.ToString(CultureInfo.InvariantCulture));

    /// <summary>The code for the device language: Chinese 1, German 3, Russian 4, French 5, Japanese 6, Korean 7, anything else 2.</summary>
    public int GetNowLanguage() => _tables.GetNowLanguage();

    /// <summary>Re-reads the tables for the code just stored, behind the root canvas's translucent cover, then <paramref name="FinishCallBack"/>.</summary>
    public void ChangeLanguage(Action? FinishCallBack) => StartRoutine(Change(FinishCallBack));

    private IEnumerator Change(Action? finished)
    {
        var root = CopyServices.Shared.Root;
        if (root != null) root.ShowTransLoading();
        InitTexts();
        if (root != null) root.CloseLoading(false);
        finished?.Invoke();
        yield break;
    }

    protected override void OnDestroy()
    {
        if (_listed) TextIds.Remove(_tables);
        _listed = false;
    }

    private static int ReadCode()
    {
        var data = CopyServices.Shared.SaveData;
        return data != null ? data.Language : -1;
    }

    private static void StoreCode(int code)
    {
        var data = CopyServices.Shared.SaveData;
        if (data != null) data.Language = code;
    }

    private static void HandChatInfos(Dictionary<string, string[]> infos)
    {
        var data = CopyServices.Shared.SaveData;
        if (data != null) data.InitChatInfoData(infos);
    }
}

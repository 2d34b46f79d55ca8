using Engine;

/// <summary>
/// What one copy of the language manager reads and how: where its tables and pictures come from,
/// where it keeps the language code, which columns it reads, how it asks the device, and what an
/// unknown id gives.
/// </summary>
public sealed record LanguageProfile
{
    /// <summary>A text resource of the copy's game-data package by name; null when it is not there.</summary>
    public required Func<string, TextAsset?> LoadText { get; init; }

    /// <summary>A picture of the copy's texture package by name; null when it is not there.</summary>
    public required Func<string, Sprite?> LoadSprite { get; init; }

    /// <summary>The stored language code (-1: none chosen yet).</summary>
    public required Func<int> GetCode { get; init; }

    public required Action<int> SetCode { get; init; }

    public DeviceLanguageRule Device { get; init; } = DeviceLanguageRule.Full;

    /// <summary>The columns a named-column copy reads.</summary>
    public NamedColumnRule Columns { get; init; } = NamedColumnRule.AllLanguages;

    /// <summary>How an unknown id is logged.</summary>
    public LogKind MissingLevel { get; init; } = LogKind.Error;

    /// <summary>True when an unknown id shows the id itself; false when it shows nothing.</summary>
    public bool MissingShowsId { get; init; }

    public string TextResource { get; init; } = "LanguageText";

    public string ChatResource { get; init; } = "ChatTexts";

    /// <summary>The root field of a named-column chat table.</summary>
    public string ChatRoot { get; init; } = nameof(ChatTexts.chatTexts);

    /// <summary>Receives a row-table copy's chat id to speaker number table.</summary>
    public Action<Dictionary<string, int>> HandSpeakers { get; init; } = _ => { };

    /// <summary>
    /// Where set, a row-table copy's chat rows carry a speaker's name id and picture index (columns
    /// 8 and 9) instead of a speaker number; this receives the chat id to that pair table.
    /// </summary>
    public Action<Dictionary<string, string[]>>? HandChatInfos { get; init; }

    /// <summary>A row table of item names read into the texts after the text table; none by default.</summary>
    public string? ItemNameResource { get; init; }

    /// <summary>A row table of language-dependent picture names (row r is picture r, column code − 1 its name); none by default.</summary>
    public string? SpriteResource { get; init; }

    /// <summary>A profile over a copy's services: its table package, its pictures and its stored code.</summary>
    public static LanguageProfile Over(IMiddleCopyServices<IBagItemInfo> services) =>
        new() { LoadText = services.Table, LoadSprite = services.Picture, GetCode = () => services.LanguageCode, SetCode = code => services.LanguageCode = code };

    /// <summary>A profile over a game-data and a texture package of one package manager, with the code kept where the two delegates say.</summary>
    public static LanguageProfile For<TNames, THolder>(Func<PackageManagerBehaviour<TNames, THolder>?> manager, TNames texts, TNames pictures,
        Func<int> getCode, Action<int> setCode) where TNames : struct, Enum where THolder : PackageHolder
    {
        var data = PackageAssets.Of(manager, texts);
        var textures = PackageAssets.Of(manager, pictures);
        return new() { LoadText = data.Take<TextAsset>, LoadSprite = textures.Take<Sprite>, GetCode = getCode, SetCode = setCode };
    }
}

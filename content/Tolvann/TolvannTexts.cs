using System.Globalization;
using tolvann;

namespace GameContent;

/// <summary>
/// Tolvann's own lines for its language tables: every <see cref="TextID"/> member, the message
/// box's, the gold window's and the settings' texts (the language row's in each language), the place names (200 + scene value / 2, named after the place's first version)
/// and the texts of its canvas gallery; and its title pictures, one per <see cref="SpriteTextId"/>
/// member, each showing its line in words.
/// </summary>
public static class TolvannTexts
{
    /// <summary>The first place-name id; a scene's name is this + its value / 2.</summary>
    public const int PlaceNames = 200;

    /// <summary>The line the canvas gallery's floating spot shows.</summary>
    public const string FloatingLine = "9301";

    /// <summary>The line the boxes gallery's skip shows once paid.</summary>
    public const string SkippedLine = "9302";

    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Id(TextID.Yes)] = "Yes",
        [Id(TextID.Cancel)] = "Cancel",
        [Id(TextID.TrappedTitle)] = "Stuck?",
        [Id(TextID.CongratulationsTitle)] = "Congratulations",
        [Id(TextID.CongratulationsContent)] = "You have woken from the dream.",
        [Id(TextID.NoAd)] = "No video ready",
        [Id(TextID.BtnSkipPuzzles)] = "Skip puzzle",
        [Id(TextID.BtnBuyGold)] = "Buy gold",
        [Id(TextID.BtnRetry)] = "Retry",
        [Id(TextID.UnLockTitle)] = "Unlock",
        [Id(TextID.ConnectionFailTitle)] = "Connection failed",
        [Id(TextID.ConnectionFialContent)] = "Check the network and try again.",
        [Id(TextID.AppraiseContent)] = "Rate the game and get [num] gold?",
        [Id(TextID.AdConfirmContent)] = "Watch a short video for [num] gold?",
        [Id(TextID.UseGoldContent)] = "Buy this hint for [consume] gold?",
        [Id(TextID.RewardGoldContent)] = "You got [num] gold.",
        [Id(TextID.SkipContent)] = "Skip this puzzle for [consume] gold?",
        [Id(TextID.GoldNotEnough)] = "Not enough gold.",
        [Window_CW.SkipFightTitle] = "Skip the fight?",
        [Window_CW.UseMapText] = "The map shows the places you have found. Tap one to go there.",
        [Window_CW.ChangeText] = "The rain has started. The places have changed.",
        [Window_CW.ChangeYes] = "Do not show again",
        [Window_CW.ChangeNo] = "Later",
        [Window_CW.AdEnoughText] = "No more videos for now. Next video in {0}.",
        [StoreFreeGlod.LabelText] = "Watch a video: +[num] gold",
        [StoreFreeGlod.NoAdText] = "No video is ready. Try again later.",
        [FloatingLine] = "A cold wind blows through the room.",
        [SkippedLine] = "The puzzle is skipped.",
        [TolvannEntries.TitleLine] = "Chapter one: the rain",
        [TolvannEntries.MessageLine] = "The wind carries a bell.",
        [TolvannEntries.LitLine] = "The lamp is lit.",
        [TolvannEntries.CreakLine] = "The lid creaks as it starts to lift.",
        [TolvannEntries.OpenLine] = "The chest stands open: a folded note lies inside.",
        [TolvannPuzzleEntries.NeedBrushLine] = "Something to paint with is needed.",
        [Window_Setting.SettingText] = "Settings",
        [Window_Setting.LanguageText] = "English",
        [Window_Setting.BackToStartText] = "Back to start",
        [Id(TextID.BtnApprise)] = "Rate",
        [Window_Mail.TitleText] = "A letter",
        [Window_Mail.LetterText] = "Dear traveller, if the dream has pleased you, tell others of it: rate the game and take 3 gold with our thanks.",
        [Mission2.TitleText] = "The year the dream began",
        ["2084"] = "A second journey begins: the places remember you.",
        ["2085"] = "A third journey begins: the last ending waits.",
        ["2111"] = "The sign of fire",
        ["2112"] = "The sign of water",
        ["2113"] = "The sign of wind",
        ["2114"] = "The sign of thunder",
        ["2115"] = "The sign of earth",
        ["535"] = "Nothing more to do here.",
        ["632"] = "That is not the right item.",
        [Pop9_DoorLock.WrongItem] = "That does not fit the socket.",
    }.Concat(Places()).Concat(TolvannTitle.Texts)
        .Concat(TolvannPlaceCloseUps.Texts).Concat(TolvannPuzzleCloseUps.Texts).Concat(TolvannSpellsAndLocks.Texts)
        .ToDictionary(StringComparer.Ordinal);

    /// <summary>The lines that differ by language: the settings' language row names the language in its own words (codes 1 to 7).</summary>
    public static readonly IReadOnlyDictionary<string, string[]> ByLanguage = new Dictionary<string, string[]>(StringComparer.Ordinal)
    {
        [Window_Setting.LanguageText] = ["中文", "English", "Deutsch", "Русский", "Français", "日本語", "Korean"],
    };

    /// <summary>The title pictures in <see cref="SpriteTextId"/> order: picture name and the words it shows.</summary>
    public static readonly (string Picture, string Words)[] Titles =
    [
        .. Enum.GetValues<SpriteTextId>().Select(id => ("Title_" + id, id switch
        {
            SpriteTextId.Start => "Start",
            SpriteTextId.Extra => "Extra chapter",
            SpriteTextId.Meet => "The meeting",
            SpriteTextId.Book => "The book",
            _ => "Chapter " + id.ToString()[2..],
        })),
    ];

    private static IEnumerable<KeyValuePair<string, string>> Places() =>
        Enum.GetValues<MissionName>().Where(m => (int)m % 2 == 0)
            .Select(m => KeyValuePair.Create(Number(PlaceNames + (int)m / 2), TolvannRooms.Names[m].Name));

    private static string Id(TextID id) => Number((int)id);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

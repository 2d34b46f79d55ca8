namespace GameContent;

/// <summary>
/// What an oldest copy's placeholder content differs in: its template and data packages, the
/// prefix of its pictures, its palette, its names and route tables, the caption of its last door
/// and the rooms its own builders make instead; whether it reads its texts in one fixed language
/// (KWPT's hint words are always its Chinese column); the script class of a room whose own class
/// stands (null or missing: the copy's room base with the opening stand-in); the flag that completes a
/// room's hint step (by room number from 1 and step, "Look" or "Door"; null: <see cref="OldGenHintTables.Flag"/>).
/// </summary>
public sealed record OldGenContentCopy<TName>(string Package, string DataPackage, string Prefix, ScenePalette Palette, RoomNames<TName> Names,
    IReadOnlyList<RoomRouteRow<TName>> Route, string LastDoor, IReadOnlyCollection<TName> Built, bool FixedLanguage = false, Func<TName, Type?>? Scripts = null,
    Func<int, string, string>? HintFlag = null) where TName : struct, Enum;

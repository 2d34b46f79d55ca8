namespace GameContent;

/// <summary>
/// One placeholder dialogue line: its id, its speaker (a picture id in the named-column tables, the
/// speaker number in the row tables), the side a named-column row gives it, the text id of the
/// speaker's name and the English text.
/// </summary>
public sealed record ChatLine(string Id, string Role, int Place, string NameId, string Text);

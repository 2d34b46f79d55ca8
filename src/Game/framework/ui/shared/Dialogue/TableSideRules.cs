using Engine;

/// <summary>
/// How a copy with a named-column chat table puts a speaker on screen (Ostrevik, Veskaro): where
/// its lines, texts and pictures come from, which side a line's speaker stands on, whose text id
/// names it, and, for a copy with a speech bubble, how far the text box moves to the speaker's side.
/// </summary>
public sealed record TableSideRules
{
    /// <summary>The line's record; null for a line the table lacks (the language manager has logged it).</summary>
    public required Func<string, SpeakerLine?> Lookup { get; init; }

    /// <summary>The language manager's text of a missing id.</summary>
    public required Func<string, string> Fallback { get; init; }

    public required Func<string, string> Text { get; init; }

    /// <summary>The text id of the speaker's name.</summary>
    public required Func<SpeakerLine, string> NameId { get; init; }

    /// <summary>0 left, 1 right.</summary>
    public required Func<SpeakerLine, int> Side { get; init; }

    /// <summary>The speaker's picture from the copy's texture package; null when it has none.</summary>
    public required Func<string, Sprite?> Picture { get; init; }

    /// <summary>The screen shake of a line that asks for one.</summary>
    public Action Shake { get; init; } = () => { };

    /// <summary>Width of the full screen in canvas units, which the pictures stand flush with.</summary>
    public Func<float> ScreenWidth { get; init; } = () => ScreenFit.DesignWidth;

    /// <summary>The text box's anchored x toward the speaker when the window has a speech bubble (0: it stays).</summary>
    public float TextOffset { get; init; }

    /// <summary>
    /// The rules over a copy's named-column language manager: lines from its chat table, texts,
    /// the missing-id fallback, the name by the name id and the side by <c>RolePlace</c>.
    /// </summary>
    public static TableSideRules Named<TLanguage, TChat>(Func<TChat, SpeakerLine> read, IMiddleCopyServices<IBagItemInfo> services)
        where TLanguage : NamedLanguageManager<TLanguage, TChat>, new() where TChat : class => new()
        {
            Lookup = id => NamedLanguageManager<TLanguage, TChat>.Instance.GetChatRolelDataForId(id) is { } row ? read(row) : null,
            Fallback = id => NamedLanguageManager<TLanguage, TChat>.Instance.Fallback(id),
            Text = services.Text,
            NameId = line => line.NameId,
            Side = line => line.RolePlace,
            Picture = services.Picture,
            Shake = services.ShakeScreen,
            ScreenWidth = () => services.FullScreenSize?.x ?? ScreenFit.DesignWidth,
        };
}

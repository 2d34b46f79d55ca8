using System.Collections;
using System.Collections.Immutable;
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using Engine;

namespace Content.Tests.Lint;

/// <summary>
/// The dialogues, texts, items and sounds the Veskaro chapter templates name have their rows:
/// every paragraph a scene, close-up or panel template of "veskaroprefabs" or "mission&lt;N&gt;prefabs"
/// names (in the fields of its operations, pop-ups, panels and locks, and their contracts, or as
/// the argument of a bound call) is a "ChatIDs" row, every text id a "LanguageText" row, every item
/// a "BagItem" row and every sound a <c>SoundName</c> member. A name without its row stalls the
/// player or shows nothing. The fields and handlers that name each kind are listed here; a field of
/// a Veskaro component whose name looks like one of them must be listed (<see cref="Unlisted"/>), so
/// a chapter that adds such a field lists it too.
/// </summary>
public sealed partial class VeskaroStoryNames : ILintRule
{
    private const string GameData = "veskarogamedata";

    /// <summary>Fields that hold dialogue paragraph ids.</summary>
    public static readonly ImmutableHashSet<string> ParagraphFields =
    [
        "m_assignFailedChatId", "m_chatId", "m_ChatID", "m_EndChat", "m_EndChat2", "m_EndChatID", "m_failChatId", "m_failChatID", "m_FailedChatId",
        "m_FirstChatId", "m_needItemChat", "m_OpenChatId", "m_OpenChatId2", "m_ParagraphId", "m_DramaTextId", "m_DoChatId", "m_NotDoChatId",
        "m_DoChatID", "m_NotDoChatID", "m_BeforAnimaChat", "m_FirstClickChatID", "m_OpenChatID", "m_CloseChatID",
    ];

    /// <summary>Fields that hold text ids of the language table.</summary>
    public static readonly ImmutableHashSet<string> TextFields =
    [
        "m_assignFailedSelectOtherTopId", "m_assignFailedTopId", "m_bagNotChooseItemTipId", "m_beginTextId", "m_EndTip", "m_EndTopId", "m_FailedTopTextId",
        "m_finishTextId", "m_finishTip", "m_NextTopTipId", "m_noMoreThreadId", "m_SetFloatingTextId", "m_TextId", "m_tipsId", "tipsId", "textId",
        "m_subtitleId", "m_DoTopTextId", "m_NotDoTopTextId", "m_TopTipId", "m_FailedTopTextId2", "m_FailedTopTextId3",
        "m_otherShowTips",
    ];

    /// <summary>Fields that hold bag item names.</summary>
    public static readonly ImmutableHashSet<string> ItemFields =
    [
        "m_assignFailedSelectItemName", "m_assignFailedSelectOtherItemName", "m_bagIncludeItemName", "m_BagItemName", "m_DeleteItemName", "m_DeleteItemNames",
        "m_DeleteItemNames2", "m_DeleteOtherItemName", "m_GetItemName", "m_GetItemNames", "m_ItemNames", "m_needItem", "m_NeedSelectItemName",
        "m_NeedSelectItemName2", "m_SetItemName", "m_useSwitchItemName", "m_putInItemName",
        "m_itemNames", "m_errorItemName", "m_itemName",
        "m_useItemName",
        "m_installKeyItemName",
    ];

    /// <summary>Fields whose names look like those above but hold something else (operation flags, pictures, the HUD's and hint list's own ids).</summary>
    public static readonly ImmutableHashSet<string> OtherFields =
    [
        "m_DeleteItemOperationName", "m_DeleteItemOperationNames", "m_lastOperationName", "m_notTipsCompleteName", "m_textSprite", "StepID",
        "m_MissionNameID", "m_NameID", "m_TipNamesID", "m_putInItem", "m_pickupItem",
        "m_saveItemName",
        "m_saveInstallKeyItemName",
    ];

    /// <summary>Bound handlers whose string argument names a paragraph, a text, an item or a sound.</summary>
    public static readonly ImmutableHashSet<string> ParagraphHandlers = ["ShowChat", "ShowChatId"],
        TextHandlers = ["ShowTop", "ShowTip"], ItemHandlers = ["Btn_DeleteItemName"], SoundHandlers = ["PlaySound"];

    [GeneratedRegex("Chat|Item|Text|Tip|Top|Thread|Paragraph|Drama|Subtitle|Id$|ID$", RegexOptions.IgnoreCase)]
    private static partial Regex LooksLikeAName();

    public string Name => "veskaro-story";

    public void Check(LintContext context)
    {
        var data = context.Packages.FirstOrDefault(p => p.Name == GameData);
        if (data is null) { context.Problem(Name, GameData, "the package is missing"); return; }
        var paragraphs = Ids(data, "ChatIDs", "chatIDs");
        var texts = Ids(data, "LanguageText", "languageText");
        var items = Ids(data, "BagItem", "bagItem", "Name");
        foreach (var package in context.Packages.Where(p => IsChapterPackage(p.Name)))
            foreach (var entry in package.Index.Entries.Where(e => e.Kind == AssetKind.Template))
            {
                if (context.Load(package, entry, out _) is not SceneObject root || !IsChapterTemplate(root)) continue;
                foreach (var component in root.GetComponentsInChildren<Component>(includeInactive: true))
                {
                    if (component == null) continue;
                    string where = $"{package.Name}/{entry.Name}: {component.GameObject.Transform.Path}";
                    foreach (var (kind, name) in Named(component))
                    {
                        bool known = kind switch
                        {
                            "paragraph" => paragraphs.Contains(name),
                            "text" => texts.Contains(name),
                            "item" => items.Contains(name),
                            _ => Enum.TryParse<Veskaro.SoundName>(name, out var sound) && Enum.IsDefined(sound),
                        };
                        if (!known) context.Problem(Name, where, $"{kind} {name} has no row");
                    }
                }
            }
    }

    /// <summary>"veskaroprefabs" and the chapters' "mission&lt;N&gt;prefabs".</summary>
    private static bool IsChapterPackage(string name) =>
        name == "veskaroprefabs" || (name.StartsWith("mission", StringComparison.Ordinal) && name.EndsWith("prefabs", StringComparison.Ordinal) && name[7..^7].All(char.IsAsciiDigit) && name.Length > 14);

    /// <summary>A scene, close-up or panel template (not a window).</summary>
    private static bool IsChapterTemplate(SceneObject root) =>
        root.GetComponent<Veskaro.MissionBase>() != null || root.GetComponent<Veskaro.PopBase>() != null || root.GetComponent<Veskaro.PanelBase>() != null;

    /// <summary>What the component names, by kind: from its listed fields and its contracts', and from its bound calls.</summary>
    public static IEnumerable<(string Kind, string Name)> Named(Component component)
    {
        if (component.GetType().Namespace == "Veskaro")
            foreach (var (field, value) in Strings(component, depth: 1))
            {
                if (ParagraphFields.Contains(field)) yield return ("paragraph", value);
                else if (TextFields.Contains(field)) yield return ("text", value);
                else if (ItemFields.Contains(field)) yield return ("item", value);
            }
        foreach (var call in BoundCalls(component).Where(c => c.Arg == BoundArg.String && c.StringValue.Length > 0 && c.Target is Component { } target && target.GetType().Namespace == "Veskaro"))
        {
            if (ParagraphHandlers.Contains(call.Method)) yield return ("paragraph", call.StringValue);
            else if (TextHandlers.Contains(call.Method)) yield return ("text", call.StringValue);
            else if (ItemHandlers.Contains(call.Method)) yield return ("item", call.StringValue);
            else if (SoundHandlers.Contains(call.Method)) yield return ("sound", call.StringValue);
        }
        foreach (var sound in Sounds(component)) yield return ("sound", sound);
    }

    /// <summary>The non-empty strings of the public fields, single or listed, and of the plain objects they hold (a lock's contract and puzzle) down to <paramref name="depth"/>.</summary>
    private static IEnumerable<(string Field, string Value)> Strings(object holder, int depth)
    {
        foreach (var field in holder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            switch (field.GetValue(holder))
            {
                case string one when one.Length > 0:
                    yield return (field.Name, one);
                    break;
                case IEnumerable<string> many:
                    foreach (var each in many.Where(s => !string.IsNullOrEmpty(s))) yield return (field.Name, each);
                    break;
                case { } inner when depth > 0 && IsPlain(inner.GetType()):
                    foreach (var pair in Strings(inner, depth - 1)) yield return pair;
                    break;
            }
        }
    }

    /// <summary>A sound a field of the copy's sound type holds that is not one of its members.</summary>
    private static IEnumerable<string> Sounds(Component component)
    {
        foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(Veskaro.SoundName)))
            if (field.GetValue(component) is Veskaro.SoundName sound && !Enum.IsDefined(sound)) yield return ((int)sound).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private static IEnumerable<BoundCall> BoundCalls(object holder)
    {
        foreach (var field in holder.GetType().GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance))
        {
            var value = field.GetValue(holder);
            var calls = value switch
            {
                EventHook hook => hook.BoundCalls,
                BoundCall one => [one],
                _ when value?.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(EventHook<>) => (List<BoundCall>)type.GetProperty(nameof(EventHook.BoundCalls))!.GetValue(value)!,
                _ => [],
            };
            foreach (var call in calls) yield return call;
        }
    }

    /// <summary>A class of the game's own that holds values: no scene object or component, no delegate, no collection.</summary>
    private static bool IsPlain(Type type) =>
        type.IsClass && !typeof(EngineObject).IsAssignableFrom(type) && !typeof(Delegate).IsAssignableFrom(type) && !typeof(IEnumerable).IsAssignableFrom(type)
        && type.Assembly == typeof(Veskaro.MissionBase).Assembly;

    /// <summary>The fields of the Veskaro component types, and the plain types they hold, whose names look like a paragraph, text or item field but are not listed.</summary>
    public static IEnumerable<string> Unlisted(IEnumerable<Type> types)
    {
        var listed = ParagraphFields.Union(TextFields).Union(ItemFields).Union(OtherFields);
        var seen = new HashSet<Type>();
        var found = new SortedSet<string>(StringComparer.Ordinal);
        void Visit(Type type)
        {
            if (!seen.Add(type)) return;
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                var t = field.FieldType;
                if (t == typeof(string) || typeof(IEnumerable<string>).IsAssignableFrom(t))
                {
                    if (LooksLikeAName().IsMatch(field.Name) && !listed.Contains(field.Name)) found.Add($"{type.Name}.{field.Name}");
                }
                else if (IsPlain(t)) Visit(t);
            }
        }
        foreach (var type in types.Where(t => t.Namespace == "Veskaro" && typeof(Component).IsAssignableFrom(t))) Visit(type);
        return found;
    }

    /// <summary>The ids of a table's rows.</summary>
    private static HashSet<string> Ids(ContentPackage package, string table, string root, string key = "ID")
    {
        var entry = package.Index.Named(table).FirstOrDefault(e => e.Kind == AssetKind.Text);
        var parsed = entry is null ? null : PlainJson.Parse(Encoding.UTF8.GetString(package.ReadEntry(entry))) as Dictionary<string, object?>;
        var rows = parsed?.GetValueOrDefault(root) as List<object?> ?? [];
        return rows.OfType<Dictionary<string, object?>>().Select(r => r.GetValueOrDefault(key) as string).OfType<string>().ToHashSet(StringComparer.Ordinal);
    }
}

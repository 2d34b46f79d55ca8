using Engine;

namespace Mirelund;

/// <summary>
/// The characters "RoleData" by id. The row is nested as <see cref="RoleInfo"/> because
/// <c>Mirelund.RoleInfo</c> is the talking-portrait component, which templates name by full name.
/// </summary>
public sealed class Config_RoleData : ConfigData
{
    /// <summary>The role chapter 0 always answers, whatever else that chapter lists.</summary>
    public const string Chapter0Role = "Role04";

    /// <summary>One character of the table.</summary>
    public sealed class RoleInfo
    {
        public string ID = "";

        /// <summary>The text id of the name.</summary>
        public string NameID = "";

        /// <summary>The side of the screen the role stands on in dialogues.</summary>
        public int Location;

        public string Gender = "";
        public string Age = "";
        public string Info = "";
        public string Hint = "";
        public int EndDay;

        /// <summary>The chapter the role belongs to.</summary>
        public int InChapter;
    }

    public RoleInfo[] roleData = [];

    private Dictionary<string, RoleInfo>? _byId;

    public static Config_RoleData? Create(string name) => ReadTable<Config_RoleData>(name);

    /// <summary>An empty id is entered like any other; a later row of an id replaces the earlier one, without a word.</summary>
    private protected override void BuildIndex(string name) => _byId = Index(roleData, row => row.ID, skipEmpty: false, RepeatedKey.Replace);

    /// <summary>The row of the id; none for an empty id.</summary>
    public RoleInfo? GetRoleInfoById(string id) => string.IsNullOrEmpty(id) ? null : Find(_byId, id);

    /// <summary>The role's side in dialogues; 0 without a row.</summary>
    public int GetRoleInfoByLocation(string id) => GetRoleInfoById(id)?.Location ?? 0;

    /// <summary>The text id of the role's name, or with <paramref name="translate"/> its text; an error line and empty text without a row.</summary>
    public string GetRoleNameById(string id, bool translate)
    {
        var role = GetRoleInfoById(id);
        if (role is null)
        {
            EngineLog.Error("没找到对应的角色数据 ID:" + id);
            return "";
        }
        return translate ? LanguageManager.GetText(role.NameID) : role.NameID ?? "";
    }

    /// <summary>The role of the chapter: <see cref="Chapter0Role"/> for chapter 0, else the first row in table order that belongs to it; none without one.</summary>
    public RoleInfo? GetRoleByChapter(int chapter)
    {
        if (chapter == 0) return GetRoleInfoById(Chapter0Role);
        return (roleData ?? []).FirstOrDefault(row => row is not null && row.InChapter == chapter);
    }
}

namespace Mirelund;

/// <summary>The skip prices "SkipConsume" (see <see cref="SkipData"/>): a puzzle it does not list costs 1 gold, and a missing table lists none.</summary>
public sealed class SkipManager : MirelundManager<SkipManager>
{
    public const string ObjectName = nameof(SkipManager);

    public static SkipManager Instance => Get(ObjectName);

    private static readonly TableReader Tables = new(name => DataBase.Load<Engine.TextAsset>(ConfigData.Package, name));

    /// <summary>The table; empty until <see cref="Init"/>.</summary>
    public SkipData m_SkipData = new();

    /// <summary>Reads and indexes the table; a repeated puzzle name keeps its first row, with an error line.</summary>
    public void Init() => m_SkipData = Tables.Optional<SkipData>(SkipData.Resource) is { } table ? Indexed(table) : new SkipData();

    private static SkipData Indexed(SkipData table)
    {
        table.Init();
        return table;
    }

    public int GetSkipInfoByNameForGold(string name) => m_SkipData.GetSkipInfoByNameForGold(name);

    public int GetSkipCount(int mission) => m_SkipData.GetSkipCount(mission);

    public int GetCompleteGameCount(int mission) => m_SkipData.GetCompleteGameCount(mission);

    public int GetUseSkipCount(int mission) => m_SkipData.GetUseSkipCount(mission);
}

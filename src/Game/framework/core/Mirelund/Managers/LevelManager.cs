namespace Mirelund;

/// <summary>The player levels the save hook reports (see <see cref="LevelData"/>).</summary>
public sealed class LevelManager : MirelundManager<LevelManager>
{
    public const string ObjectName = nameof(LevelManager);

    public static LevelManager Instance => Get(ObjectName);

    public LevelData m_LevelData = new();

    public void Init() => m_LevelData = LevelData.Create();

    /// <summary>The level the progress key reaches; none when it reaches none.</summary>
    public LevelInfo? GetLevelInfoByID(string condition) => m_LevelData.Get(condition);
}

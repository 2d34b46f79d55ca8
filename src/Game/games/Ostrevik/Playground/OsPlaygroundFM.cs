using System.Globalization;
using Engine;

namespace Ostrevik;

/// <summary>
/// The playground's radio: the superintendent's radio whose dials are kept in the sub-game settings
/// ("<c>m_OpreationName</c>MyKey" + i, saved at every step) and whose answer is the tuning stored
/// under "OsSuperintendentFMMyKey" + i, read again at every opening. Solving it also counts the
/// superintendent's radio as tuned ("OsSuperintendentFM" is saved first).
/// </summary>
public class OsPlaygroundFM : OsSuperintendentFM
{
    /// <summary>The pop-up opens, then the answer is read again.</summary>
    public override void Open()
    {
        base.Open();
        SetKey();
    }

    public override void OpenInit()
    {
        SetKey();
        base.OpenInit();
    }

    protected override int[] StartKey()
    {
        GetMyKey();
        return m_MyKey;
    }

    protected override void KeepStep(int index) => GameDataManager.SaveMissionMyKey(DialKey(index), m_MyKey[index]);

    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        GameDataManager.SaveOperationData(OsKeys.SuperintendentFM);
        base.LockOpen();
    }

    /// <summary>The answer from the settings, dial by dial (defaults 5, 2, 1, 4).</summary>
    public void SetKey() => m_Key = Read(i => OsKeys.Superintendent.RadioAnswerKey + Index(i), OsKeys.Superintendent.RadioAnswer);

    /// <summary>The dials from the settings (defaults 3, 1, 6, 2).</summary>
    public void GetMyKey() => m_MyKey = Read(DialKey, OsKeys.Superintendent.PlaygroundStart);

    private string DialKey(int i) => m_OpreationName + "MyKey" + Index(i);

    private static string Index(int i) => i.ToString(CultureInfo.InvariantCulture);

    private static int[] Read(Func<int, string> key, IEnumerable<int> defaults) =>
        [.. defaults.Select((fallback, i) => GameDataManager.GetMissionMyKey(key(i), fallback))];
}

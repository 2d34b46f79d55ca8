using Engine;

/// <summary>
/// The cached calendar in the setting "HolidayAndNotRestDay", {"getTime": n, "msg": text}: the
/// trusted time it was fetched at and the reply as received. Only a reply that reads as a
/// calendar is kept, so one failed fetch never decides the rest of that day.
/// </summary>
public sealed class LocalHolidayAndNotRestDay
{
    public const string SettingKey = "HolidayAndNotRestDay";

    public long getTime;
    public string msg = "";

    /// <summary>The stored record; null when there is none or it cannot be read.</summary>
    public static LocalHolidayAndNotRestDay? Load()
    {
        string stored = EngineSettings.GetString(SettingKey, "");
        return stored.Length == 0 || PlainJson.Parse(stored) is not Dictionary<string, object?> ? null : JsonUtil.FromJson<LocalHolidayAndNotRestDay>(stored, SettingKey);
    }

    public void Save() => EngineSettings.SetString(SettingKey, JsonUtil.ToJson(this, fileName: SettingKey));
}

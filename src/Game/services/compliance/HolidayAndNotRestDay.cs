/// <summary>The holiday calendar: statutory holidays, and weekend days that are working days, each "yyyyMMdd".</summary>
public sealed class HolidayAndNotRestDay
{
    public List<string>? holiday = [];
    public List<string>? notrestday = [];

    /// <summary>The calendar a reply holds; null for an empty or unreadable text, or one that is not an object.</summary>
    public static HolidayAndNotRestDay? Read(string? text)
    {
        if (string.IsNullOrWhiteSpace(text) || Engine.PlainJson.Parse(text) is not Dictionary<string, object?>) return null;
        return JsonUtil.FromJson<HolidayAndNotRestDay>(text, nameof(HolidayAndNotRestDay));
    }
}

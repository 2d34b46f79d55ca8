/// <summary>Calendar patterns and the tick count of the Unix epoch.</summary>
public static class DataTimeExtensionConst
{
    public const string DateTimeFormatString = "yyyy-MM-dd HH:mm:ss";
    public const string DateHmFormatString = "yyyy-MM-dd HH:mm";
    public const string DateFormatString = "yyyy-MM-dd";

    /// <summary>100-ns ticks from 0001-01-01 to 1970-01-01.</summary>
    public const long TiksUtc1970 = 621355968000000000;
}

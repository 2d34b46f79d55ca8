using Game.Sdk.Helpers;

/// <summary>JSON conversion of the game's objects; <see cref="ToJson"/> can be forced compact.</summary>
public sealed class JsonUtil : JsonConversions
{
    private JsonUtil() { }

    /// <summary>Indented only when <paramref name="prettyPrint"/> is set and <paramref name="isforceFormatNone"/> is not.</summary>
    public static string ToJson(object? obj, bool prettyPrint = false, string fileName = "", bool isforceFormatNone = false) =>
        Write(obj, prettyPrint && !isforceFormatNone, fileName, "]--对象转成json字符串 异常--");
}

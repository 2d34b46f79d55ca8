using Game.Sdk.Helpers;

namespace Corvane.Core;

/// <summary>The core library's JSON conversion; <see cref="ToJson"/> indents exactly when asked.</summary>
public sealed class JsonUtil : JsonConversions
{
    private JsonUtil() { }

    public static string ToJson(object? obj, bool prettyPrint = false, string fileName = "") =>
        Write(obj, prettyPrint, fileName, "]-----对象转成json字符串 异常-----");
}

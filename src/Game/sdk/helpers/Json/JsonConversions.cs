using System.Diagnostics.CodeAnalysis;
using Engine;

namespace Game.Sdk.Helpers;

/// <summary>
/// What both <c>JsonUtil</c> copies share: reading with the object mapper, and the engine pair
/// (the field mapper: saved fields, the serialisation hooks, no top-level list or dictionary).
/// Each copy derives and adds its own <c>ToJson</c>, whose options and failure text differ.
/// </summary>
public abstract class JsonConversions
{
    private const string ReadFailure = "-----json字符串序列化为对象 异常-----";

    private protected JsonConversions() { }

    /// <summary>A <typeparamref name="T"/> read by the object mapper; the default on empty text or a failure (logged).</summary>
    public static T? FromJson<T>(string? json, string fileName = "")
    {
        if (IsMissing(json, "FormJson")) return default;
        try
        {
            return JsonText.Read<T>(json);
        }
        catch (Exception ex)
        {
            EngineLog.Info(fileName + ReadFailure + ex.Message);
            return default;
        }
    }

    /// <summary>A <typeparamref name="T"/> read by the engine's field mapper; the default on empty text; a failure raises.</summary>
    public static T? FromJson_Engine<T>(string? json)
    {
        if (IsMissing(json, "FromJson_Engine")) return default;
        try
        {
            return FieldJson.FromJson<T>(json);
        }
        catch (Exception ex)
        {
            throw new JsonFormatException(ReadFailure + ex.Message, ex);
        }
    }

    /// <summary>The saved fields of <paramref name="obj"/> by the engine's field mapper; "" for no object; a failure raises.</summary>
    public static string ToJson_Engine(object? obj, bool prettyPrint = false)
    {
        if (IsMissing(obj, "ToJson_Engine")) return "";
        try
        {
            return FieldJson.ToJson(obj, prettyPrint);
        }
        catch (Exception ex)
        {
            throw new JsonFormatException("-----对象转成json字符串 异常-----" + ex.Message, ex);
        }
    }

    /// <summary>Writes with the object mapper; "" for no object; a failure raises with "[" + file + <paramref name="failureText"/>.</summary>
    private protected static string Write(object? obj, bool indented, string fileName, string failureText)
    {
        if (IsMissing(obj, "ToJson")) return "";
        try
        {
            return JsonText.Write(obj, indented);
        }
        catch (Exception ex)
        {
            throw new JsonFormatException("[" + fileName + failureText + ex.Message, ex);
        }
    }

    /// <summary>True, with the warning "--------JsonUtil.{operation} json string is NULL--------", for no or empty text.</summary>
    private static bool IsMissing([NotNullWhen(false)] string? json, string operation)
    {
        if (!string.IsNullOrEmpty(json)) return false;
        EngineLog.Warning("--------JsonUtil." + operation + " json string is NULL--------");
        return true;
    }

    /// <summary>True, with the warning "--------JsonUtil.{operation} object is NULL--------", for no object.</summary>
    private static bool IsMissing([NotNullWhen(false)] object? obj, string operation)
    {
        if (obj is not null) return false;
        EngineLog.Warning("--------JsonUtil." + operation + " object is NULL--------");
        return true;
    }
}

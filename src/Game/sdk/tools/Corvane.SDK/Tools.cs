using System.Xml;
using System.Xml.Serialization;
using Engine;
using Game.Sdk.Tools;

namespace Corvane.SDK;

/// <summary>
/// The older, smaller copy of the SDK tools that the hub and the older sub-game copies call. It
/// forwards to <see cref="C_SDK.Tools"/> except that <see cref="md5"/> hashes an empty text too,
/// <see cref="GetChannelID"/> gives a display name from the package name alone, and
/// <see cref="DeepCopy"/> copies through XML.
/// </summary>
public static partial class Tools
{
    private static readonly ChannelRules<string> Channels = new("其他",
        (".nearme.gamecenter", false, "OPPO"),
        (".vivo", false, "VIVO"),
        (".huawei", false, "华为"),
        (".mi", false, "小米"),
        (".tx", false, "应用宝"),
        (".uc", false, "UC"),
        (".mz", false, "魅族"),
        (".m4399", false, "4399"),
        (".samsung", false, "三星"),
        (".baidu", false, "百度"),
        (".nubia", false, "努比亚"),
        (".qihoo", false, "360"),
        (".yyh", false, "应用汇"),
        (".aibei", false, "taptap"),
        (".wdj", false, "豌豆荚"),
        ("&ios&", true, "IOS"));

    public static Color GetColor(float r, float g, float b, float a) => C_SDK.Tools.GetColorFloat(r, g, b, a);

    public static Color GetColor(int r, int g, int b, int a) => C_SDK.Tools.GetColor255(r, g, b, a);

    public static int Str2Int(string? str) => C_SDK.Tools.Str2Int(str);

    /// <summary>MD5 as 32 lower-case hexadecimal digits; the empty text gives the digest of nothing.</summary>
    public static string md5(string source) => C_SDK.Tools.Md5Hex(source);

    public static string md5file(string file) => C_SDK.Tools.md5file(file);

    public static string Base64Encode(string message) => C_SDK.Tools.Base64Encode(message);

    public static string Base64Decode(string message) => C_SDK.Tools.Base64Decode(message);

    public static string RandomString(int size, bool lowerCase) => C_SDK.Tools.RandomString(size, lowerCase);

    public static T[] RandomSort<T>(T[]? array) => C_SDK.Tools.RandomSort(array);

    /// <summary>The Android package name from the Java layer ("" off a device).</summary>
    public static string GetPackageName() => AndroidJavaClassMgr.Instance.GetPackageName();

    /// <summary>The channel's display name from the lower-cased package name ("其他" when nothing matches).</summary>
    public static string GetChannelID() => ChannelName(GetPackageName());

    internal static string ChannelName(string packageName) => Channels.Match(packageName.ToLowerInvariant());

    /// <summary>An independent copy made by writing the object as XML and reading it back; null when the read gives nothing.</summary>
    public static T? DeepCopy<T>(T obj)
    {
        var serializer = new XmlSerializer(typeof(T));
        using var buffer = new MemoryStream();
        serializer.Serialize(buffer, obj);
        buffer.Position = 0;
        using var reader = XmlReader.Create(buffer, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
        return (T?)serializer.Deserialize(reader);
    }
}

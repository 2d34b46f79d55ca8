using Engine;

/// <summary>A second, smaller set of helpers.</summary>
public static partial class ExtendClass
{
    public static bool IsNull(this string? str) => string.IsNullOrEmpty(str);

    /// <summary>The <typeparamref name="T"/> on the node at <paramref name="path"/> below <paramref name="obj"/>, or none.</summary>
    public static T? GetComponent<T>(this Transform obj, string path) where T : class
    {
        Transform? node = obj.Find(path);
        return node == null ? null : node.GetComponent<T>();
    }
}

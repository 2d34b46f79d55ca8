namespace Mirelund;

/// <summary>Reads a close-up's part lists, which the scene may give shorter than the entry.</summary>
internal static class LockParts
{
    /// <summary>The part at <paramref name="index"/>; null past the list's end.</summary>
    public static T? At<T>(T?[] list, int index) where T : class => index >= 0 && index < list.Length ? list[index] : null;
}

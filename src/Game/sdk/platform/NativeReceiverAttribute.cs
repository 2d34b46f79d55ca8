/// <summary>
/// Marks a component that receives the native layer's messages (consent, rewards, alert answers).
/// Content may not name such a type, so no package, built-in or downloaded, can place one and
/// bind a button to its handlers: only in-process code reaches them, through the platform's
/// message dispatch.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class NativeReceiverAttribute : Attribute
{
    /// <summary>Whether content may name <paramref name="type"/>.</summary>
    public static bool AllowsContent(Type type) => !type.IsDefined(typeof(NativeReceiverAttribute), false);
}

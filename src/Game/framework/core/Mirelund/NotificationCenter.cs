namespace Mirelund;

/// <summary>The Mirelund notification bus (minimal: nothing listens yet, so a notification reaches nobody).</summary>
public sealed class NotificationCenter
{
    private static NotificationCenter? m_Instance;

    public static NotificationCenter Instance => m_Instance ??= new NotificationCenter();

    private NotificationCenter() { }

    /// <summary>Tells every listener of the name (minimal: there are none).</summary>
    public void Do(NotificationName name, object? argument) { }
}

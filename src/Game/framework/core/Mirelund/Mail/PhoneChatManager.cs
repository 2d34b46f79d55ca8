namespace Mirelund;

/// <summary>The phone calls of the story days (see <see cref="PhoneChatData"/>), loaded at start; the sub-game asks for none yet.</summary>
public sealed class PhoneChatManager : MirelundManager<PhoneChatManager>
{
    public const string ObjectName = nameof(PhoneChatManager);

    public static PhoneChatManager Instance => Get(ObjectName);

    public PhoneChatData m_PhoneChatData = new();

    public void Init() => m_PhoneChatData = PhoneChatData.Create();

    /// <summary>The day's call with a dialogue; none when the day has none.</summary>
    public PhoneChatInfo? GetPhoneChatInfo(int day) => m_PhoneChatData.Get(day);
}

namespace Mirelund;

/// <summary>The mails and their texts (see <see cref="MailData"/>), loaded at start; the sub-game asks for none yet.</summary>
public sealed class MailManager : MirelundManager<MailManager>
{
    public const string ObjectName = nameof(MailManager);

    public const string WordResource = "MailWord";

    public static MailManager Instance => Get(ObjectName);

    public MailData m_MailData = new();

    /// <summary>The texts; none when the resource is missing or does not read.</summary>
    public MailWordData? m_MailWordData;

    public void Init()
    {
        m_MailData = MailData.Create();
        TipManager.TryRead(WordResource, TipManager.WordsError, out m_MailWordData);
    }

    public MailInfo? GetMailInfoForId(int id) => m_MailData.Get(id);

    /// <summary>The text in the current language; "" for an id the texts lack, or without texts.</summary>
    public string GetMailWord(string id) => m_MailWordData?.GetWord(id) ?? "";
}

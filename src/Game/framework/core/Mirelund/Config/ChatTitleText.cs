namespace Mirelund;

/// <summary>One answer button's text of "ChatTitleWord", in each language.</summary>
public sealed class ChatTitleText : LanguageInfo
{
}

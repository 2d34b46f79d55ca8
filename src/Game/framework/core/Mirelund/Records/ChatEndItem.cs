namespace Mirelund;

/// <summary>What a dialogue hands its finished action (minimal: the paragraph it ended on).</summary>
public sealed class ChatEndItem
{
    public string ChatId = "";
}

using Engine;

/// <summary>
/// What the oldest dialogue windows reach through <see cref="ChatCopyProfile"/>: nothing. They
/// save no marks, play no tap sound, hide no banner, give no bag effects and size no mask, and
/// they start their paragraphs themselves.
/// </summary>
public sealed class OldGenChatServices : IChatServices
{
    public static OldGenChatServices None { get; } = new();

    private OldGenChatServices() { }

    public IChatWindow? OpenChat() => null;

    public bool IsFlag(string name) => false;

    public void SaveFlag(string name) { }

    public void Play(BagSound sound) { }

    public Vector2? FullScreenSize => null;

    public void HideBanner() { }

    public IOperationBag? OperationBag() => null;
}

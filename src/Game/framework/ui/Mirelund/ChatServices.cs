using Engine;

namespace Mirelund;

/// <summary>What the Mirelund dialogue window reaches through the shared dialogue flow: the window, the operation flags, the button sound and the screen size.</summary>
public sealed class ChatServices : IChatServices
{
    public static ChatServices Shared { get; } = new();

    public IChatWindow? OpenChat() => Window_Chat.OpenWindow();

    public bool IsFlag(string name) => DataMgr.IsDo(name);

    public void SaveFlag(string name) => DataMgr.SaveDo(name);

    public void Play(BagSound sound) => BagServices.Shared.Play(sound);

    public Vector2? FullScreenSize => null;

    public void HideBanner() { }

    /// <summary>None: the window applies its several-entry bag effects itself, through the bag window.</summary>
    public IOperationBag? OperationBag() => null;
}

using Engine;

/// <summary>
/// What a dialogue window reaches of its copy (see <see cref="ChatCopyProfile"/>): the window
/// itself, the operation flags of watched paragraphs, the tap sound, the screen size the mask
/// takes, the banner and the bag of the end effects. A copy without one of them answers nothing.
/// </summary>
public interface IChatServices
{
    /// <summary>Opens the dialogue window; null when it cannot be made.</summary>
    IChatWindow? OpenChat();

    bool IsFlag(string name);

    void SaveFlag(string name);

    void Play(BagSound sound);

    /// <summary>The size of the whole screen in canvas units; null while there is no root canvas.</summary>
    Vector2? FullScreenSize { get; }

    void HideBanner();

    /// <summary>The bag a scene gives items to and takes them from; null while none is open.</summary>
    IOperationBag? OperationBag();
}

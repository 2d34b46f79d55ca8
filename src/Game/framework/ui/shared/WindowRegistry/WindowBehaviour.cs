using Engine;

/// <summary>
/// The window base of the middle generation (the hub, Ostrevik, Veskaro, Brasko and Quellin
/// copies): a window is a component on the root of its template, created once by its manager,
/// initialised once with its name and then opened and closed any number of times. Closing only
/// deactivates it, so it keeps its state. Derived windows call the base from their overrides.
/// </summary>
public abstract class WindowBehaviour<TName> : Behaviour, IRegistryWindow<TName> where TName : struct, Enum
{
    /// <summary>Index of the root canvas's window layer the window is placed under when it is created.</summary>
    public int m_Depth;

    int IRegistryWindow<TName>.Depth => m_Depth;

    /// <summary>The name the window was created under; set by <see cref="Init"/>.</summary>
    public TName m_WindowName { get; set; }

    /// <summary>The copy's services; none in the base.</summary>
    private protected virtual ICopyServices? Services => null;

    /// <summary>Called once by the manager, right after the window was created and placed on its layer.</summary>
    public virtual void Init(TName Name) => m_WindowName = Name;

    /// <summary>Activates the window when it is not active and brings it to the front of its layer; then the copy's step.</summary>
    public virtual void Open()
    {
        if (!GameObject.ActiveInHierarchy) GameObject.SetActive(true);
        Transform.SetAsLastSibling();
        Opened();
    }

    /// <summary>Deactivates the window when it is active (the object and its state stay); then the copy's step.</summary>
    public virtual void Close()
    {
        if (GameObject.ActiveInHierarchy) GameObject.SetActive(false);
        Closed();
    }

    /// <summary>The copy's own step after each opening of any of its windows.</summary>
    private protected virtual void Opened() { }

    /// <summary>The copy's own step after each close of any of its windows.</summary>
    private protected virtual void Closed() { }

    /// <summary>The copy's button sound, played by the close button.</summary>
    private protected virtual void PlayButtonSound() => Services?.PlayButton();

    /// <summary>The close button's work: the button sound, then the virtual <see cref="Close"/>.</summary>
    private protected virtual void CloseByButton()
    {
        PlayButtonSound();
        Close();
    }
}

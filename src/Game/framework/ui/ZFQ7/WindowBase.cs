namespace ZFQ7;

/// <summary>
/// Base of the ZFQ7 windows: opening always activates the window and brings it to the front of
/// the window panel; the close button plays no sound and has the manager close the window.
/// </summary>
public class WindowBase : OldGenWindowBehaviour<WindowName, WindowBase, WindowManager>
{
    public override void Open()
    {
        GameObject.SetActive(true);
        Transform.SetAsLastSibling();
    }

    private protected override void PlayButtonSound() { }
}

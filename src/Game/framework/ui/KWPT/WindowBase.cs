namespace KWPT;

/// <summary>Base of the KWPT windows: the close button plays the button sound, then the manager closes the window.</summary>
public class WindowBase : OldGenWindowBehaviour<WindowName, WindowBase, WindowManager>
{
    private protected override void PlayButtonSound() => CopyServices.Shared.PlayButton();
}

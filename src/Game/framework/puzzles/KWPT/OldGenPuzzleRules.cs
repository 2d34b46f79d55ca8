using Engine;

namespace KWPT;

/// <summary>
/// KWPT's rules for the joystick, roulette and code box: the KWPT root canvas's camera, a code
/// panel whose hide is stacked on the root canvas's close actions before it shows, a solved box
/// never marked over, the copy's <c>ShowImage</c>/<c>HideImage</c>/<c>HideText</c> fades and
/// <see cref="UIRoot.ClosePop"/> (the last stacked close action).
/// </summary>
internal static class OldGenPuzzleRules
{
    public static readonly OldGenPuzzleProfile Profile = new()
    {
        RootCanvas = RootCanvas,
        OpenPasswords = OpenPasswords,
        ShowImage = image => image.ShowImage(),
        HideImage = image => image.HideImage(),
        HideText = text => text.HideText(),
        ClosePop = ClosePop,
    };

    private static Canvas? RootCanvas()
    {
        var root = CopyServices.Shared.Root;
        return root == null ? null : root.m_Canvas;
    }

    private static void OpenPasswords(SceneObject? panel)
    {
        if (panel == null) return;
        var root = CopyServices.Shared.Root;
        if (root != null) root.OpenPop(() => panel.SetActive(false));
        panel.SetActive(true);
    }

    private static void ClosePop()
    {
        var root = CopyServices.Shared.Root;
        if (root != null) root.ClosePop();
    }
}

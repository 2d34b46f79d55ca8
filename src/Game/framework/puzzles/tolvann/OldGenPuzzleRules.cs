using Engine;

namespace tolvann;

/// <summary>
/// Tolvann's rules for the joystick, roulette and code box: the root canvas's camera, a code
/// panel that only shows, a solved box marked over before it closes, the copy's fades and
/// <see cref="UIRoot.ClosePop"/>.
/// </summary>
internal static class OldGenPuzzleRules
{
    public static readonly OldGenPuzzleProfile Profile = new()
    {
        RootCanvas = RootCanvas,
        OpenPasswords = panel =>
        {
            if (panel != null) panel.SetActive(true);
        },
        MarksPasswordOver = true,
        ShowImage = image => image.Show(),
        HideImage = image => image.Hide(),
        HideText = text => text.Hide(),
        ClosePop = ClosePop,
    };

    private static Canvas? RootCanvas()
    {
        var root = CopyServices.Shared.Root;
        return root == null ? null : root.m_Canvas;
    }

    public static void ClosePop()
    {
        var root = CopyServices.Shared.Root;
        if (root != null) root.ClosePop();
    }
}

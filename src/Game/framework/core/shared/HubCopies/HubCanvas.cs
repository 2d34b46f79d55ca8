using Engine;

/// <summary>The root canvas of the Brasko or Quellin copy, when it exists.</summary>
public static class HubCanvas
{
    /// <summary>The pop layer for the top pop-up's size.</summary>
    public static void ShowPops<TCanvas>(bool showFg, Vector2 size) where TCanvas : HubReturnRootCanvas<TCanvas>
    {
        var canvas = InitInstance<TCanvas>.Instance;
        if (canvas != null) canvas.ShowPops(showFg, size);
    }

    /// <summary>The floating message, restarted or changed in place.</summary>
    public static void ShowFloating<TCanvas>(string text, bool restart) where TCanvas : HubReturnRootCanvas<TCanvas>
    {
        var canvas = InitInstance<TCanvas>.Instance;
        if (canvas != null) canvas.ShowFloatingText(text, restart);
    }
}

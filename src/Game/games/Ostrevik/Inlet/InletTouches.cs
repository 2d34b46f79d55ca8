namespace Ostrevik;

/// <summary>The hall's touch block: the root canvas's loading cover taking every tap while an action plays.</summary>
public static class InletTouches
{
    public static void Block(bool on)
    {
        var canvas = CopyServices.Shared.Root;
        if (canvas != null && canvas.m_LoadingBg != null) canvas.m_LoadingBg.RaycastTarget = on;
    }
}

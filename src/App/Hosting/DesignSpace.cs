using Engine;
using Engine.Desktop;

namespace App.Hosting;

/// <summary>Screen pixels to the 1136 x 640 design space of the program's own scenes, through the letterbox.</summary>
public static class DesignSpace
{
    public static Vector2 ScreenToDesign(ScreenInfo screen, Vector2 screenPoint) => Letterbox.Of(screen).ScreenToDesign(screenPoint);
    public static Vector2 DesignToScreen(ScreenInfo screen, Vector2 designPoint) => Letterbox.Of(screen).DesignToScreen(designPoint);
}

using Engine;

namespace Game02;

/// <summary>
/// How every Brasko mini-game loses: the HUD hides, a full-screen dimming image and the text
/// "1115" fade in over a second, and the dimming image catches taps (at once, or after a delay);
/// a tap on it fades both out, lets taps through again and shows the HUD.
/// </summary>
public static class LostScreen
{
    public const string TextId = "1115";

    /// <summary>The HUD of the running copy, when it is made.</summary>
    public static Window_Common? Hud => CopyServices.Shared.Existing<Window_Common>(WindowName.Window_Common);

    /// <summary>Shows the lost screen; the dimming image catches taps after <paramref name="tapsAfter"/> seconds (at once for 0) through <paramref name="owner"/>'s timed calls.</summary>
    public static void Show(Behaviour owner, Image? shadow, Text? text, float tapsAfter = 0f)
    {
        var hud = Hud;
        if (hud != null) hud.Close();
        if (text != null) text.Content = CopyServices.Shared.Text(TextId);
        UiFade.To(shadow, 1f);
        UiFade.To(text, 1f);
        if (shadow == null) return;
        if (tapsAfter <= 0f) shadow.RaycastTarget = true;
        else owner.Invoke(() => { if (shadow != null) shadow.RaycastTarget = true; }, tapsAfter);
    }

    /// <summary>Fades the lost screen out, lets taps through and shows the HUD.</summary>
    public static void Hide(Image? shadow, Text? text)
    {
        UiFade.To(shadow, 0f);
        UiFade.To(text, 0f);
        if (shadow != null) shadow.RaycastTarget = false;
        var hud = Hud;
        if (hud != null) hud.Open();
    }
}

namespace Engine;

/// <summary>
/// The immediate-mode GUI for diagnostic screens such as the on-screen console, called from
/// <c>OnGUI</c>. Rectangles are in screen pixels from the top-left corner, y down, as such GUIs
/// have them. A window lays its controls out top to bottom (rows left to right): labels, buttons,
/// toggles and a scroll view that takes the height left and is scrolled by dragging inside it.
/// A button is clicked when pressed and released on it without a drag.
/// </summary>
public static class Gui
{
    private static GuiLayer Layer => GuiLayer.Of(World.Require());

    public static GuiSkin Skin => Layer.Skin;

    /// <summary>Colour the text of the following controls is multiplied by.</summary>
    public static Color ContentColor { get => Layer.ContentColor; set => Layer.ContentColor = value; }

    /// <summary>Draws a window with its content; answers the window's rectangle.</summary>
    public static Rect Window(int id, Rect rect, Action<int> content, string title) => Layer.Window(id, rect, content, title);

    public static void Label(string text) => Layer.Label(text);
    public static void Label(string text, Color textColor) => Layer.Label(text, textColor);
    public static bool Button(string text) => Layer.Button(text);
    public static bool Button(GuiContent content) => Layer.Button(content.Text);
    public static bool Toggle(bool value, string text, bool expandWidth = true) => Layer.Toggle(value, text, expandWidth);
    public static bool Toggle(bool value, GuiContent content, bool expandWidth = true) => Layer.Toggle(value, content.Text, expandWidth);
    public static Vector2 BeginScrollView(Vector2 scrollPosition) => Layer.BeginScrollView(scrollPosition);
    public static void EndScrollView() => Layer.EndScrollView();
    public static void BeginHorizontal() => Layer.BeginHorizontal();
    public static void EndHorizontal() => Layer.EndHorizontal();
}

using Engine;

/// <summary>
/// A button that greys everything under it while pressed. At start it remembers the colour of
/// each object's image, else text, under it (itself included, inactive ones too, in hierarchy
/// order); a press tints every graphic under it <see cref="PressedTint"/> keeping its alpha, and
/// a release gives the remembered objects back their red, green and blue, keeping the alpha they
/// have then. An object added after start is greyed but not given back. Each copy's
/// <c>ColorButton</c> is this button under its own name.
/// </summary>
public abstract class TintButtonCore : Button
{
    /// <summary>The red, green and blue of a pressed graphic.</summary>
    public static readonly Color PressedTint = new(0.6f, 0.6f, 0.6f);

    /// <summary>The remembered colours, by the object's place in the list of the button's objects.</summary>
    [NonSerialized] public List<Color> m_initColor = [];

    protected override void Start()
    {
        m_initColor = [.. Graphics().Select(g => g == null ? Color.White : g.Color)];
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        SclectColor(PressedTint);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        CancelColor();
    }

    /// <summary>Every graphic under the button takes <paramref name="color"/>'s red, green and blue, keeping its alpha.</summary>
    public void SclectColor(Color color)
    {
        foreach (var graphic in Graphics())
            if (graphic != null) graphic.Color = color.WithAlpha(graphic.Color.a);
    }

    /// <summary>The remembered graphics take back their red, green and blue, keeping their alpha now.</summary>
    public void CancelColor()
    {
        var graphics = Graphics();
        for (int i = 0; i < graphics.Count && i < m_initColor.Count; i++)
        {
            var graphic = graphics[i];
            if (graphic != null) graphic.Color = m_initColor[i].WithAlpha(graphic.Color.a);
        }
    }

    /// <summary>Each object's image, else its text, else none, in hierarchy order.</summary>
    private List<Graphic?> Graphics() => [.. GetComponentsInChildren<Transform>(includeInactive: true).Select(GraphicOf)];

    private static Graphic? GraphicOf(Transform t)
    {
        var image = t.GetComponent<Image>();
        return image != null ? image : t.GetComponent<Text>();
    }
}

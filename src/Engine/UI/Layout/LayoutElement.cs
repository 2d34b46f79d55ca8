namespace Engine;

/// <summary>
/// Overrides the sizes a layout sees for its object (a negative value leaves it to the other
/// components), or takes the object out of its parent's layout altogether with
/// <see cref="IgnoreLayout"/> (a piece being dragged out of a list).
/// </summary>
public sealed class LayoutElement : Behaviour, ILayoutElement
{
    public bool IgnoreLayout;
    [Serialized] private float _minWidth = -1f;
    [Serialized] private float _preferredWidth = -1f;
    [Serialized] private float _flexibleWidth = -1f;
    [Serialized] private float _minHeight = -1f;
    [Serialized] private float _preferredHeight = -1f;
    [Serialized] private float _flexibleHeight = -1f;
    [Serialized] private int _layoutPriority = 1;

    public float MinWidth { get => _minWidth; set => _minWidth = value; }
    public float PreferredWidth { get => _preferredWidth; set => _preferredWidth = value; }
    public float FlexibleWidth { get => _flexibleWidth; set => _flexibleWidth = value; }
    public float MinHeight { get => _minHeight; set => _minHeight = value; }
    public float PreferredHeight { get => _preferredHeight; set => _preferredHeight = value; }
    public float FlexibleHeight { get => _flexibleHeight; set => _flexibleHeight = value; }
    public int LayoutPriority { get => _layoutPriority; set => _layoutPriority = value; }
}

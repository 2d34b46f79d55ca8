namespace Engine;

/// <summary>
/// Sizes a component asks of a layout: minimum, preferred and flexible (share of spare space) per
/// axis; a negative value says nothing. Of several components on one object the highest
/// priority that says something wins, the largest value among equals.
/// </summary>
public interface ILayoutElement
{
    float MinWidth { get; }
    float PreferredWidth { get; }
    float FlexibleWidth { get; }
    float MinHeight { get; }
    float PreferredHeight { get; }
    float FlexibleHeight { get; }
    int LayoutPriority { get; }
}

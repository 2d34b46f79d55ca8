using Engine;

/// <summary>
/// A copy's <c>Extension</c> as the operations use it: images and texts faded in and out over a
/// second, or set at once to opaque or transparent.
/// </summary>
public sealed class OperationImages
{
    public required Action<Image> Show { get; init; }
    public required Action<Image> Hide { get; init; }
    public required Action<Image> Visiable { get; init; }
    public required Action<Image> InVisiable { get; init; }
    public Action<Text> ShowText { get; init; } = text => UiFade.To(text, 1f, 1f);
    public Action<Text> HideText { get; init; } = text => UiFade.To(text, 0f, 1f);
    public Action<Text> VisiableText { get; init; } = text => UiFade.Set(text, 1f);
    public Action<Text> InVisiableText { get; init; } = text => UiFade.Set(text, 0f);

    /// <summary>The shared fades (the hub's <c>Extension</c>, which Brasko and Quellin use).</summary>
    public static OperationImages Global { get; } = new()
    {
        Show = image => UiFade.To(image, 1f),
        Hide = image => UiFade.To(image, 0f),
        Visiable = image => UiFade.Set(image, 1f),
        InVisiable = image => UiFade.Set(image, 0f),
    };
}

using Engine;

/// <summary>The parts of the Veskaro bag template that the compound panel, its result panel and the bag's hint line work with.</summary>
public sealed record CompoundParts(
    SceneObject? Panel,
    Image? Host,
    Image? PartUp,
    Image? PartDown,
    Transform? CombineButton,
    SceneObject? Result,
    Transform? ResultCloseButton,
    IReadOnlyList<Image?> ResultImages,
    Image? Light,
    Image? Mask,
    Image? ResultMask,
    Text? HintText,
    Image? HintMask);

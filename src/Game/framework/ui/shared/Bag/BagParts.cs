using Engine;

/// <summary>The parts of a bag window's template that its core works with, read from the window's fields.</summary>
public sealed record BagParts<TSlot>(
    ScrollView? Scroll,
    Transform? Column,
    TSlot? SlotTemplate,
    Image? BigBackground,
    Image? BigPicture,
    IReadOnlyList<CombinationRule?> CombiRules,
    IReadOnlyList<CombinationRule?> SplitRules) where TSlot : Behaviour;

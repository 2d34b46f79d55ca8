using Engine;

/// <summary>The parts of an oldest copy's bag template that its core works with, read from the window's fields.</summary>
public sealed record OldGenBagParts<TSlot>(
    Transform? Column,
    TSlot? SlotTemplate,
    SceneObject? BigGo,
    Image? BigIcon,
    Transform? BigFrame,
    SceneObject? CombiMark,
    Image? Flyer) where TSlot : Behaviour;

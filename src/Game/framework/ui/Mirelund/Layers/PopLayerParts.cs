using Engine;

namespace Mirelund;

/// <summary>The root canvas parts of one pop-up layer; the full-screen layer has only its parent.</summary>
public readonly record struct PopLayerParts(Transform? Panel, Transform? ScaleTrans, Image? CloseMask, Image? Fg, Image? CloseButton);

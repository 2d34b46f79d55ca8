using Engine;

namespace Mirelund;

/// <summary>The root canvas parts of one pop-up layer.</summary>
public readonly record struct PopLayerParts(Transform? Panel, Transform? ScaleTrans, Image? CloseMask, Image? Fg, Image? CloseButton);

/// <summary>
/// What tells the normal, top and item pop-up layers apart: the zoom on open, the scene brought back
/// after the last close, the automatic bag's arrow, the guide lock of "花丛", the warning and the parts.
/// </summary>
public sealed record PopLayerProfile(
    string NothingToCloseLog,
    bool ZoomsOnOpen,
    bool BringsSceneBack,
    bool ShowsBagArrow,
    bool LocksGuidePop,
    Func<UIRoot, PopLayerParts> Parts);

namespace Mirelund;

/// <summary>
/// What tells the four pop-up layers apart: the zoom on open, the scene brought back after the last
/// close, the automatic bag's arrow, the guide lock of "花丛", the full-screen form, the warning and
/// the parts.
/// </summary>
/// <param name="FullScreen">No mask, frame or scale-in; a placed pop-up stays where its template put it; every close fades through black.</param>
public sealed record PopLayerProfile(
    string NothingToCloseLog,
    PopLayerZoom Zoom,
    bool BringsSceneBack,
    bool ShowsBagArrow,
    bool LocksGuidePop,
    bool FullScreen,
    Func<UIRoot, PopLayerParts> Parts);

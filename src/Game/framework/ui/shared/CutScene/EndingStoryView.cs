using Engine;

/// <summary>The parts of an ending picture story beside its cut-scene parts: the closing text and its backdrop, the background that takes the wrong ending's last tap, the two marks, the skip control and the end buttons.</summary>
public sealed record EndingStoryView(Text? HintText, Image? TapBackground, Image? RightMark, Image? WrongMark, Image? Skip, Image? HintBackdrop, SceneObject? Buttons);

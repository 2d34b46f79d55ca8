using Engine;

/// <summary>The parts of a cut-scene panel its flow drives: the pictures in showing order, the subtitle and its band, the image shown with each subtitle, the objects brought to the front and the closing shade.</summary>
public sealed record CutSceneView(IllustrationImageBase?[] Pictures, Text? Subtitle, Image? Move, Transform?[] Top, Image? Shade, Image? SubtitleBg = null);

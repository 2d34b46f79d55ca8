namespace Mirelund;

/// <summary>The frame-by-frame sprite player (see <see cref="PlainFramePlayer"/>): only the disable and destroy ends.</summary>
public class PlayFrameBySprites : PlainFramePlayer;

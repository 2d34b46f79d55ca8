namespace tolvann;

/// <summary>The frame-by-frame sprite player (see <see cref="FramePlayer{TPlay, TEnd}"/>): only the disable and destroy ends.</summary>
public class PlayFrameBySprites : FramePlayer<PlayFrameBySprites.PlayFrameType, PlayFrameBySprites.PlayFrameEndType>
{
    public enum PlayFrameType
    {
        Forward,
        PingPong,
    }

    public enum PlayFrameEndType
    {
        None,
        Disable,
        Destroy,
    }

    private protected override FramePlayerRules Rules => FramePlayerRules.Plain;
}

namespace Ostrevik;

/// <summary>The frame-by-frame sprite player (see <see cref="FramePlayer{TPlay, TEnd}"/>): the disable, destroy and fade-out ends and the fade-in; no end callbacks.</summary>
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

        /// <summary>Fades the image out over a second.</summary>
        Show,
    }

    private protected override FramePlayerRules Rules => FramePlayerRules.Ostrevik;
}

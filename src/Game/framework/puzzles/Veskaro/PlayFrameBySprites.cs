namespace Veskaro;

/// <summary>The frame-by-frame sprite player (see <see cref="FramePlayer{TPlay, TEnd}"/>): every end action, the fades and the end callbacks.</summary>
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
        ShowLast,
    }

    private protected override FramePlayerRules Rules => FramePlayerRules.Veskaro;
}

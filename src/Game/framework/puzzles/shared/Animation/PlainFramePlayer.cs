/// <summary>The frame-by-frame sprite player of the copies with only the disable and destroy ends (see <see cref="FramePlayer{TPlay, TEnd}"/>).</summary>
public abstract class PlainFramePlayer : FramePlayer<PlainFramePlayer.PlayFrameType, PlainFramePlayer.PlayFrameEndType>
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

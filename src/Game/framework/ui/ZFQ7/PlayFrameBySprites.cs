namespace ZFQ7;

/// <summary>The ZFQ7 sprite player: a new playback replaces the running one.</summary>
public sealed class PlayFrameBySprites : OldGenFramePlayer
{
    private protected override bool RestartsRoutine => true;
}

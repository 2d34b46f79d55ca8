namespace KWPT;

/// <summary>The KWPT sprite player: a new playback starts beside a running one.</summary>
public sealed class PlayFrameBySprites : OldGenFramePlayer
{
    private protected override bool RestartsRoutine => false;
}

namespace Mirelund;

/// <summary>One pose of the chase: the frames it plays, the seconds each shows, and whether the picture is mirrored.</summary>
public readonly record struct ChasePose(int[] Frames, float Seconds, bool Mirrored)
{
    /// <summary>The herder's twelve frames: standing, walking and catching, up, down, left, right (right mirrors left).</summary>
    public static ChasePose HerderStand(int direction) => direction switch
    {
        SheepGrid.Up => new([6], 0.2f, false),
        SheepGrid.Down => new([7], 0.2f, false),
        SheepGrid.Left => new([8], 0.2f, false),
        _ => new([8], 0.2f, true),
    };

    public static ChasePose HerderWalk(int direction) => direction switch
    {
        SheepGrid.Up => new([0, 1], 0.2f, false),
        SheepGrid.Down => new([2, 3], 0.2f, false),
        SheepGrid.Left => new([4, 8, 5, 8], 0.15f, false),
        _ => new([4, 8, 5, 8], 0.15f, true),
    };

    public static ChasePose HerderCatch(int direction) => direction switch
    {
        SheepGrid.Up => new([9], 0.2f, false),
        SheepGrid.Down => new([10], 0.2f, false),
        SheepGrid.Left => new([11], 0.2f, false),
        _ => new([11], 0.2f, true),
    };

    /// <summary>A sheep's nine frames: standing and walking, its left the mirrored right.</summary>
    public static ChasePose SheepStand(int direction) => direction switch
    {
        SheepGrid.Up => new([0], 0.2f, false),
        SheepGrid.Down => new([1], 0.2f, false),
        SheepGrid.Left => new([2], 0.2f, true),
        _ => new([2], 0.2f, false),
    };

    public static ChasePose SheepWalk(int direction) => direction switch
    {
        SheepGrid.Up => new([3, 4], 0.2f, false),
        SheepGrid.Down => new([5, 6], 0.2f, false),
        SheepGrid.Left => new([7, 2, 8, 2], 0.15f, true),
        _ => new([7, 2, 8, 2], 0.15f, false),
    };

    /// <summary>Plays the pose's frames of <paramref name="sprites"/> endlessly on <paramref name="player"/> and mirrors its picture;
    /// <paramref name="still"/> shows the first frame without animation.</summary>
    public void Show(PlayFrameBySprites? player, Engine.Sprite?[] sprites, Engine.Transform? picture, bool still = false)
    {
        if (picture != null) picture.LocalScale = new Engine.Vector3(Mirrored ? -1 : 1, 1, 1);
        if (player == null || sprites.Length == 0) return;
        var frames = Frames.Where(f => f < sprites.Length).Select(f => sprites[f]).ToArray();
        player.Stop();
        player.m_SpriteList = frames;
        (player.m_PlaySpd, player.m_RepeatTime) = (Seconds, -1);
        var image = player.m_MyImage;
        if (image != null && frames.Length > 0) image.Sprite = frames[0];
        if (!still) player.Play();
    }
}

using Engine;

namespace Veskaro;

/// <summary>
/// The shooter's play field and the fixed numbers of a run. Positions are anchored positions in
/// the field (the scene's <c>m_bgImage</c>), whose origin is the screen's centre; W and H are the
/// root canvas's full-screen size (the design's 1136 x 640 while there is no canvas).
/// </summary>
public static class FightField
{
    /// <summary>Where each new plane starts.</summary>
    public static readonly Vector2 PlaneStart = new(-400, 0);

    /// <summary>A plane's shot leaves this far ahead of it; an enemy's shot this far before it.</summary>
    public static readonly Vector2 ShotOffset = new(100, 0), EnemyShotOffset = new(-30, 0);

    /// <summary>Seconds between two shots of the plane; between two volleys of the boss.</summary>
    public const float FireInterval = 0.2f, VolleyInterval = 0.1f;

    /// <summary>The boss enters this far inside the right edge and stops this far inside it, at twice its size, with this many hit points.</summary>
    public const float BossStartInset = 100, BossStopInset = 300, BossScale = 2;
    public const int BossHp = 1000;

    /// <summary>An enemy's entry takes this long, and the pause after it as long again.</summary>
    public const float EntrySeconds = 1, EntryPause = 1;

    /// <summary>The shooting enemy's second shot follows its first after this long.</summary>
    public const float SecondShotDelay = 0.3f;

    /// <summary>The boss fires this many volleys a burst, then rests this long; a volley flies this long to its target.</summary>
    public const int VolleysPerBurst = 10;
    public const float BurstPause = 5, VolleySeconds = 3;

    /// <summary>An explosion is drawn at this scale of its template.</summary>
    public const float ExplosionScale = 0.2f;

    /// <summary>The boss comes this long after the scene opens; a run restarts this long after the plane explodes.</summary>
    public const float BossDelay = 3, RestartDelay = 1;

    /// <summary>W x H: the root canvas's full-screen size.</summary>
    public static Vector2 Size => CopyServices.Shared.FullScreenSize ?? new Vector2(ScreenFit.DesignWidth, ScreenFit.DesignHeight);
}

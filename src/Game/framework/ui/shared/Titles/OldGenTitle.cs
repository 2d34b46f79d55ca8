using Engine;

/// <summary>
/// The page model of the oldest copies' titles (KWPT, ZFQ7): ten mission pages that wrap both ways
/// whatever the number of pictures, a page open when its room's unlock key of the copy is set
/// (<see cref="RoomUnlocks"/>, so keys of the other sub-game never open one), the start page, and
/// the developer controls that set or remove every unlock key of the copy. Also the title's
/// endless spin and pulse, built paused and kept, so opening plays them and closing pauses them.
/// </summary>
public sealed class OldGenTitle<TName>(RoomUnlocks unlocks) where TName : struct, Enum
{
    /// <summary>The pages a title turns over.</summary>
    public const int Pages = 10;

    private static readonly TName[] Rooms = Enum.GetValues<TName>();

    /// <summary>The page <paramref name="step"/> pages from <paramref name="page"/>, over exactly <see cref="Pages"/>.</summary>
    public static int Turn(int page, int step) => MissionPager.Page(page, step, Pages);

    /// <summary>One page on, never past the last.</summary>
    public static int OneOn(int page) => Math.Clamp(page + 1, 0, Pages - 1);

    /// <summary>The page a title opens on: the highest from the second whose key is set, else the first.</summary>
    public int StartPage() => unlocks.StartPage<TName>();

    /// <summary>The unlock key of the page's room; empty for a page without a room.</summary>
    public string Key(int page) => page >= 0 && page < Rooms.Length ? unlocks.Key(Rooms[page]) : "";

    /// <summary>The page's room has been reached.</summary>
    public bool IsOpen(int page) => page >= 0 && page < Rooms.Length && unlocks.IsOpen(Rooms[page]);

    /// <summary>The page's picture, and the lock over it unless the page is open.</summary>
    public void Show(Image? picture, SceneObject? lockMark, Sprite[] sprites, int page) =>
        MissionPager.Show(picture, lockMark, sprites, page, Key(page), _ => IsOpen(page));

    /// <summary>The mission control: the button effect, then the page's room when it is open (a locked page does nothing more).</summary>
    public void Start(IOldestCopyServices services, int page)
    {
        services.PlayButton();
        if (IsOpen(page)) services.StartMission(page);
    }

    /// <summary>Developer control: every room of the copy reached.</summary>
    public void UnlockAll()
    {
        foreach (var room in Rooms) unlocks.Unlock(room);
    }

    /// <summary>Developer control: every unlock key of the copy removed.</summary>
    public void LockAll()
    {
        foreach (var room in Rooms) unlocks.Lock(room);
    }

    /// <summary>An endless linear turn to z = -360 (past 360) in <paramref name="seconds"/>, paused and kept; null without the rectangle.</summary>
    public static Tween? Spin(Transform? target, float seconds) => target == null ? null
        : target.RotateTo(new Vector3(0f, 0f, -360f), seconds, RotateMode.Beyond360).Eased(Ease.Linear).Looped(-1).KeepAfterEnd().Paused();

    /// <summary>An endless linear fade to opaque and back in <paramref name="seconds"/> each way, paused and kept; null without the picture.</summary>
    public static Tween? Pulse(Image? target, float seconds) => target == null ? null
        : target.FadeTo(1f, seconds).Eased(Ease.Linear).Looped(-1, LoopKind.Yoyo).KeepAfterEnd().Paused();

    /// <summary>
    /// A page change, paused and kept: the picture darkens to black in <paramref name="seconds"/>,
    /// <paramref name="swap"/> puts the new page in, and the picture lightens to <paramref name="end"/>
    /// in <paramref name="seconds"/>; null without the picture.
    /// </summary>
    public static Sequence? PageChange(Image? picture, Action swap, Color end, float seconds) => picture == null ? null
        : Tweens.Sequence().Then(picture.ColorTo(Color.Black, seconds)).ThenCall(swap).Then(picture.ColorTo(end, seconds)).KeepAfterEnd().Paused();
}

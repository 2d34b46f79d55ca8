using App.Scripting;
using Engine;
using GameContent;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The inner park's close-up games solved as a player solves them, from what the open pop-up
/// <c>pop</c> shows (the parts named in <see cref="ParkGames"/>): the clown's poses matched to the
/// buttons' pictures, the car tapped, the right match dragged level with the left, each jigsaw piece
/// brought from the bag and dragged onto its numbered place, and the pins timed from how they
/// fall against their red marks. The gallery's tests and the park's legs both use them.
/// </summary>
public abstract partial class VeskaroRoute
{
    private const double Frame = 1 / 60.0;

    /// <summary>The bag's items beside the pop-up: the same canvas, whichever root holds it.</summary>
    private static string BagContent(string pop) => pop[..(pop.IndexOf("/RegionResolution/", StringComparison.Ordinal) + "/RegionResolution".Length)]
        + "/WindowPanel0/Window_Bag(Clone)/Column/View/Content";

    /// <summary>True when a tap at the object's centre would not reach it.</summary>
    internal static bool IsCovered(PlayDriver play, string path)
    {
        try
        {
            play.Ui.ReachablePoint(path);
            return false;
        }
        catch (UiDriverException)
        {
            return true;
        }
    }

    private static Transform Rect(PlayDriver play, string path) => play.Ui.Resolve(path).Transform;

    private static string? PictureOf(PlayDriver play, string path) => play.Ui.Resolve(path).GetComponent<Image>()?.Sprite?.Name;

    // ---- the clown memory game ----

    /// <summary>Start, then twice: the clown's six poses watched, and the buttons showing the same pictures pressed in that order.</summary>
    internal static void SolveMemoryGame(PlayDriver play, string pop)
    {
        play.Tap(pop + "/" + ParkGames.Start);
        for (int round = 0; round < 2; round++) EnterPoses(play, pop, WatchClown(play, pop));
    }

    /// <summary>Presses the pose buttons in order, a little apart.</summary>
    internal static void EnterPoses(PlayDriver play, string pop, IEnumerable<int> poses)
    {
        foreach (int pose in poses)
        {
            play.Tap(pop + "/" + ParkGames.PoseButton(pose));
            play.Wait(0.1);
        }
    }

    /// <summary>Waits for the clown's first pose and notes every pose it strikes until the buttons take touches again.</summary>
    internal static List<int> WatchClown(PlayDriver play, string pop)
    {
        string clown = pop + "/" + ParkGames.Clown, firstButton = pop + "/" + ParkGames.PoseButton(0);
        var buttons = Enumerable.Range(0, 4).Select(p => PictureOf(play, pop + "/" + ParkGames.PoseButton(p))).ToList();
        play.WaitUntil(() => buttons.Contains(PictureOf(play, clown)), "the clown strikes a pose", 10);
        var seen = new List<int>();
        string? last = null;
        while (IsCovered(play, firstButton) || seen.Count == 0)
        {
            var now = PictureOf(play, clown);
            if (now != last && buttons.IndexOf(now) is var pose and >= 0) seen.Add(pose);
            last = now;
            play.Wait(Frame);
        }
        return seen;
    }

    // ---- the car push ----

    /// <summary>Taps the car <paramref name="taps"/> times, <paramref name="gap"/> seconds apart, and waits for it to roll off.</summary>
    internal static void PushCar(PlayDriver play, string pop, int taps = 10, double gap = 0.5)
    {
        for (int i = 0; i < taps; i++)
        {
            if (i > 0) play.Wait(gap);
            play.Tap(pop + "/" + ParkGames.Car);
        }
        play.Wait(Vsk.VkMoveCar.RollSeconds + 0.1);
    }

    // ---- the haunted-house light ----

    /// <summary>Drags the right piece sideways until it stands level with the left one (at most twice), then waits for the slide.</summary>
    internal static void LineUpMatches(PlayDriver play, string pop)
    {
        string left = pop + "/" + ParkGames.LeftPiece, right = pop + "/" + ParkGames.RightPiece;
        for (int attempt = 0; attempt < 2 && !IsCovered(play, right); attempt++)
        {
            var gap = play.Ui.CenterOf(left) - play.Ui.CenterOf(right);
            play.Ui.DragBy(right, new Vector2(gap.x, 0));
            play.Wait(0.1);
        }
        play.Wait(Vsk.VkHauntedHouseLightLock.SlideSeconds + 0.1);
    }

    // ---- the clown jigsaw ----

    /// <summary>
    /// Each piece not yet on the board brought from the bag (its item selected, the board tapped),
    /// then each loose piece dragged onto the numbered place of its number.
    /// </summary>
    internal static void SolveClownJigsaw(PlayDriver play, string pop)
    {
        for (int n = 1; n <= 4; n++)
        {
            var item = BagContent(pop) + "/" + Vsk.VkKeys.Chapter1.ClownPiecePrefix + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (play.World.Find(item) is { ActiveInHierarchy: true })
            {
                play.Tap(item + "/Trigger");
                play.Tap(pop + "/" + ParkGames.Board);
                play.Wait(1.1);
            }
            var piece = JigsawPiece(pop, n);
            if (!IsCovered(play, piece)) DropOnPlace(play, pop, n);
        }
    }

    internal static string JigsawPiece(string pop, int n) => pop + "/" + ParkGames.Pieces + "/" + ParkGames.PieceName(n);

    /// <summary>Drags piece n onto the middle of its place, <paramref name="off"/> screen pixels beside it.</summary>
    internal static void DropOnPlace(PlayDriver play, string pop, int n, Vector2 off = default)
    {
        var piece = JigsawPiece(pop, n);
        var place = pop + "/Place" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        play.Ui.DragBy(piece, play.Ui.CenterOf(place) - play.Ui.CenterOf(piece) + off);
        play.Wait(0.2);
    }

    // ---- the bumper-car pins ----

    /// <summary>
    /// Pushes every pin once and notes, from its tap, when its foot reaches its red mark and when it
    /// leaves it; once all have sunk back, taps them again so that the middles of those spells meet.
    /// </summary>
    internal static void SolvePins(PlayDriver play, string pop, int pins)
    {
        var names = Enumerable.Range(1, pins).Select(i => pop + "/" + ParkGames.Pin(i)).ToArray();
        var marks = Enumerable.Range(1, pins).Select(i => Rect(play, pop + "/" + ParkGames.Mark(i))).ToArray();
        var rests = names.Select(n => Rect(play, n).AnchoredPosition.y).ToArray();
        var spells = MeasurePins(play, names, marks, rests);
        if (spells.Length == 0) return;
        double meet = spells.Max(s => (s.On + s.Off) / 2);
        var taps = spells.Select((s, i) => (At: meet - (s.On + s.Off) / 2, Pin: i)).OrderBy(t => t.At).ToArray();
        double now = 0;
        foreach (var (at, pin) in taps)
        {
            if (at > now) play.Wait(at - now);
            now = Math.Max(now, at);
            play.Tap(names[pin]);
        }
        play.Wait(spells.Max(s => s.Off) + 0.2);
    }

    /// <summary>Each pin's last spell on its mark (its rise passes the mark too), in seconds from a push of all pins at once.</summary>
    private static (double On, double Off)[] MeasurePins(PlayDriver play, string[] names, Transform[] marks, float[] rests)
    {
        foreach (var name in names) play.Tap(name);
        var on = new double?[names.Length];
        var off = new double?[names.Length];
        double t = 0;
        // A lucky push of all at once may open it: then the pins take no more taps.
        while (t < 30 && !IsCovered(play, names[0]))
        {
            play.Wait(Frame);
            t += Frame;
            for (int i = 0; i < names.Length; i++)
            {
                var pin = Rect(play, names[i]);
                bool onMark = MathF.Abs(pin.AnchoredPosition.y - pin.SizeDelta.y / 2 - marks[i].AnchoredPosition.y) < 0.5f;
                if (onMark && (on[i] is null || off[i] is not null)) (on[i], off[i]) = (t, null);
                else if (!onMark && on[i] is not null && off[i] is null) off[i] = t;
            }
            if (off.All(o => o.HasValue) && names.Select((n, i) => Rect(play, n).AnchoredPosition.y == rests[i]).All(b => b)) break;
        }
        if (IsCovered(play, names[0])) return [];
        play.Wait(Vsk.PinSchedule.StepPause + 0.1);
        return [.. on.Select((o, i) => (o ?? 0, off[i] ?? 0))];
    }
}

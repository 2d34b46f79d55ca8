using App.Scripting;
using Engine;
using GameContent;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The park's match and hook games solved as a player solves them, from what the open pop-up
/// <c>pop</c> shows (the parts named in <see cref="MatchHookGames"/>): the jewels read from the
/// cells' pictures and the head's place on the path, then a swap that clears the next path cell,
/// else any swap that makes a line, else the reset; and the hook shot when it points at the bag.
/// </summary>
public abstract partial class VeskaroRoute
{
    // ---- the jewels maze ----

    private static string Cells(string pop) => pop + "/" + MatchHookGames.Board + "/" + MatchHookGames.Cells;

    internal static string JewelCell(string pop, int index) => Cells(pop) + "/" + MatchHookGames.CellName(index);

    /// <summary>Swaps until the head stands on the goal or <paramref name="solved"/> says so; at most <paramref name="moves"/> swaps.</summary>
    internal static void SolveJewelsMaze(PlayDriver play, string pop, Func<bool> solved, string reset = "GalleryRoot/Bar/Btn_Reset", int moves = 200)
    {
        for (int move = 0; move < moves && !solved(); move++)
        {
            WaitBoardStill(play, pop, solved);
            if (solved()) return;
            var kinds = ReadJewels(play, pop);
            int next = NextPathCell(play, pop);
            var swap = PickSwap(kinds, next);
            if (swap is not { } pair)
            {
                play.Tap(reset);
                play.Wait(1);
                continue;
            }
            play.Tap(JewelCell(pop, pair.A));
            play.Tap(JewelCell(pop, pair.B));
            play.Wait(0.5);
        }
    }

    /// <summary>The kinds by picture name, -1 for an empty cell.</summary>
    private static int[] ReadJewels(PlayDriver play, string pop)
    {
        var kinds = new int[36];
        for (int i = 0; i < 36; i++)
        {
            var cell = play.Ui.Resolve(JewelCell(pop, i)).Transform;
            var picture = cell.Children.Select(c => c.GameObject.GetComponent<Image>()).FirstOrDefault(image => image != null && image.GameObject.Name == "JewelPicture");
            kinds[i] = picture?.Sprite is { } sprite ? Array.IndexOf(MatchHookGames.JewelPictures, sprite.Name) : -1;
        }
        return kinds;
    }

    /// <summary>The path cell after the one the head stands on (the first while it stands beside the board).</summary>
    private static int NextPathCell(PlayDriver play, string pop)
    {
        var head = Rect(play, pop + "/" + MatchHookGames.Board + "/" + MatchHookGames.Head).AnchoredPosition;
        var panel = Rect(play, Cells(pop)).AnchoredPosition;
        var path = MatchHookGames.Path;
        for (int i = path.Length - 1; i >= 0; i--)
            if (Vector2.Distance(Rect(play, JewelCell(pop, path[i])).AnchoredPosition + panel, head) < 1f)
                return i + 1 < path.Length ? path[i + 1] : -1;
        return path[0];
    }

    /// <summary>A neighbour swap whose lines take the next path cell, else one that makes any line.</summary>
    private static (int A, int B)? PickSwap(int[] kinds, int next)
    {
        (int, int)? any = null;
        for (int a = 0; a < 36; a++)
            foreach (int b in new[] { a + 1, a + 6 })
            {
                if (b >= 36 || (b == a + 1 && b % 6 == 0) || kinds[a] < 0 || kinds[b] < 0) continue;
                var after = (int[])kinds.Clone();
                (after[a], after[b]) = (after[b], after[a]);
                var line = LineThrough(after, a).Concat(LineThrough(after, b)).ToList();
                if (line.Count == 0) continue;
                if (line.Contains(next)) return (a, b);
                any ??= (a, b);
            }
        return any;
    }

    /// <summary>The cells of the runs of three or more through <paramref name="cell"/>.</summary>
    private static IEnumerable<int> LineThrough(int[] kinds, int cell)
    {
        int r = cell / 6, c = cell % 6, kind = kinds[cell];
        var column = Enumerable.Range(0, 6).Select(i => i * 6 + c).ToList();
        var row = Enumerable.Range(0, 6).Select(i => r * 6 + i).ToList();
        foreach (var (line, at) in new[] { (column, r), (row, c) })
        {
            int from = at, to = at;
            while (from > 0 && kinds[line[from - 1]] == kind) from--;
            while (to < 5 && kinds[line[to + 1]] == kind) to++;
            if (to - from >= 2)
                for (int i = from; i <= to; i++) yield return line[i];
        }
    }

    /// <summary>Until the board takes taps again and every jewel sits still in its cell.</summary>
    private static void WaitBoardStill(PlayDriver play, string pop, Func<bool> solved)
    {
        string head = pop + "/" + MatchHookGames.Board + "/" + MatchHookGames.Head;
        var last = Rect(play, head).AnchoredPosition;
        play.WaitUntil(() =>
        {
            if (solved()) return true;
            var now = Rect(play, head).AnchoredPosition;
            bool headStill = now == last;
            last = now;
            return headStill && !IsCovered(play, JewelCell(pop, 35)) && Enumerable.Range(0, 36).All(i => Settled(play, pop, i));
        }, "the board settles", 20);
        // The re-match follows 0.3 s after the top-up: make sure no further line is pending.
        play.Wait(0.4);
        if (!solved() && (IsCovered(play, JewelCell(pop, 35)) || !Enumerable.Range(0, 36).All(i => Settled(play, pop, i)))) WaitBoardStill(play, pop, solved);
    }

    private static bool Settled(PlayDriver play, string pop, int index)
    {
        var pictures = Rect(play, JewelCell(pop, index)).Children.Where(c => c.GameObject.Name == "JewelPicture").ToArray();
        // The head's cell may stay empty: jewels fall past it.
        return pictures.Length == 0 || (pictures.Length == 1 && pictures[0].AnchoredPosition == Vector2.Zero && pictures[0].LocalScale.x == 1f);
    }

    // ---- the fishing game ----

    /// <summary>Waits for the swinging hook to point at the bag, then taps the water; again after a shot that missed.</summary>
    internal static void CatchBag(PlayDriver play, string pop, Func<bool> caught, int shots = 10)
    {
        string hook = pop + "/" + MatchHookGames.Hook, bag = pop + "/" + MatchHookGames.BagProp;
        for (int shot = 0; shot < shots && !caught(); shot++)
        {
            play.WaitUntil(() =>
            {
                var h = Rect(play, hook);
                float radians = h.LocalRotationZ * MathF.PI / 180f;
                var aim = new Vector2(-MathF.Sin(radians), MathF.Cos(radians));
                var to = Rect(play, bag).AnchoredPosition - h.AnchoredPosition;
                return Vector2.Dot(aim, to.Normalized) > 0.9995f;
            }, "the hook points at the bag", 10);
            play.Tap(pop + "/" + MatchHookGames.Water);
            // A shot out and home again takes at most a few seconds at the hook's speed.
            for (int step = 0; step < 60 && !caught(); step++) play.Wait(0.2);
        }
    }
}

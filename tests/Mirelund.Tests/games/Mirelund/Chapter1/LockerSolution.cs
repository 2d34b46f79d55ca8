using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter1;

using global::Mirelund;

/// <summary>
/// The controls that bring the locker's pictures from what the tiles show to the answer: each
/// misplaced slot is exchanged with the slot holding its picture, an exchange of two slots being
/// the rings turned to bring them to the meeting point, the swap and the rings turned back (two
/// slots of one ring exchanged through the other ring's meeting slot). Turns of one ring in a row
/// are merged modulo its length.
/// </summary>
public static class LockerSolution
{
    public const int FirstRing = 0, SecondRing = 1, Swap = 2;

    public static List<int> Controls(int[] shown, int[] answer)
    {
        var rings = DialLocks.LockerRings.Select(r => r.ToArray()).ToArray();
        int r = DialLocks.LockerMeeting[0], t = DialLocks.LockerMeeting[1];
        var values = (int[])shown.Clone();
        var controls = new List<int>();
        for (int s = 0; s < values.Length; s++)
        {
            if (values[s] == answer[s]) continue;
            int u = Array.IndexOf(values, answer[s], s + 1);
            int ringS = Ring(rings, s), ringU = Ring(rings, u);
            if (ringS != ringU) Exchange(controls, rings, ringS == 0 ? s : u, ringS == 0 ? u : s);
            else
            {
                int via = ringS == 0 ? t : r;
                foreach (var (a, b) in new[] { (s, via), (u, via), (s, via) })
                    Exchange(controls, rings, ringS == 0 ? a : b, ringS == 0 ? b : a);
            }
            TwoRings.Exchange(values, s, u);
        }
        return Merge(controls, rings);
    }

    // The slots a (first ring) and b (second ring) exchanged: each ring turned to bring them to the meeting point, the swap, turned back.
    private static void Exchange(List<int> controls, int[][] rings, int a, int b)
    {
        int l0 = rings[0].Length, l1 = rings[1].Length;
        int k0 = ((Array.IndexOf(rings[0], DialLocks.LockerMeeting[0]) - Array.IndexOf(rings[0], a)) % l0 + l0) % l0;
        int k1 = ((Array.IndexOf(rings[1], DialLocks.LockerMeeting[1]) - Array.IndexOf(rings[1], b)) % l1 + l1) % l1;
        controls.AddRange(Enumerable.Repeat(FirstRing, k0));
        controls.AddRange(Enumerable.Repeat(SecondRing, k1));
        controls.Add(Swap);
        controls.AddRange(Enumerable.Repeat(SecondRing, (l1 - k1) % l1));
        controls.AddRange(Enumerable.Repeat(FirstRing, (l0 - k0) % l0));
    }

    private static int Ring(int[][] rings, int slot) => Array.IndexOf(rings[0], slot) >= 0 ? 0 : 1;

    // Runs of one ring's turns taken modulo its length.
    private static List<int> Merge(List<int> controls, int[][] rings)
    {
        var merged = new List<int>();
        for (int i = 0; i < controls.Count;)
        {
            int c = controls[i], run = 0;
            while (i < controls.Count && controls[i] == c && c != Swap)
            {
                run++;
                i++;
            }
            if (c == Swap)
            {
                merged.Add(Swap);
                i++;
            }
            else merged.AddRange(Enumerable.Repeat(c, run % rings[c].Length));
        }
        return merged.Count == controls.Count ? merged : Merge(merged, rings);
    }
}

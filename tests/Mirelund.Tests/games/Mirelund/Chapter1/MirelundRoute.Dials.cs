using Engine;
using Game.Tests.Games.Mirelund.Chapter1;
using GameContent;
using Mir = global::Mirelund;
using S = GameContent.MirelundStory;

namespace Game.Tests.Games.Mirelund;

/// <summary>
/// Chapter 1's dial close-ups on the road, solved where their stand-ins stood, each read as the
/// player reads it: the hook hung before the cabinet's plungers are pushed up; the hut's box dial
/// swept for its lamps and those switches tapped; the note's number dialled; the paintings turned
/// to the small rings' order; the postcard's date on the password box, which gives the battery;
/// the dancer's poses bent on the figure; the toy given and the balls' routes pushed on the sticks.
/// </summary>
public abstract partial class MirelundRoute
{
    private static string Board(string operation, string part) => Pop(operation) + "/Board/" + part;

    private static Transform Part(string operation, string part) => SceneObject.Find(Board(operation, part))!.Transform;

    private static bool Glows(string path) => SceneObject.Find(path)!.GetComponent<Image>()!.Color.a > 0.5f;

    private static string N(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The set-up each close-up stores in the mission store, so it plays the same after a restart.</summary>
    private static readonly Dictionary<string, string[]> StoredKeys = new(StringComparer.Ordinal)
    {
        [DialLocks.Cabinet] = [DialLocks.Cabinet + Mir.LockBase.MyKeySuffix],
        [DialLocks.Table] = [DialLocks.Box + Mir.M1BHElectricBoxLock.AnglesSuffix, .. Enumerable.Range(0, 3).Select(g => DialLocks.Box + Mir.M1BHElectricBoxLock.GroupSuffix + N(g))],
        [DialLocks.PhoneLock] = [],
        [Mir.MrKeys.Chapter1.PaintingsLock] = [Mir.MrKeys.Chapter1.PaintingsLock + Mir.LockBase.MyKeySuffix],
        [DialLocks.Ballet] = [.. Enumerable.Range(0, Mir.M1DBalletBabyLock.Poses).Select(p => DialLocks.Ballet + Mir.LockBase.KeySuffix + N(p))],
        [DialLocks.SnuffboxLock] = [Mir.M1DSnuffboxLock.RouteKey(DialLocks.SnuffboxLock, 0), Mir.M1DSnuffboxLock.RouteKey(DialLocks.SnuffboxLock, 1)],
    };

    /// <summary>Opens and solves the dial close-up built for <paramref name="operation"/>, then waits for its clue; false for any other operation.</summary>
    private bool SolveDialLock(string panel, string operation)
    {
        if (!DialLocks.OnRoad.Contains(operation)) return false;
        switch (operation)
        {
            case DialLocks.Cabinet:
                UseItem(panel, SlotLocks.CabinetHook, DialLocks.HookUsed);
                RoadCabinet(panel);
                break;
            case DialLocks.Table: RoadTable(panel); break;
            case DialLocks.PhoneLock: RoadPhone(panel); break;
            case Mir.MrKeys.Chapter1.PaintingsLock: RoadLocker(panel); break;
            case DialLocks.Ballet: RoadBallet(panel); break;
            default:
                UseItem(panel, StrawHouseLocks.Toy, DialLocks.ToyUsed);
                RoadSnuffbox(panel);
                break;
        }
        WaitSolved(operation);
        var missing = StoredKeys[operation].Where(k => !Store("Mirelund_Mission1").ContainsKey(k)).ToArray();
        if (missing.Length > 0) throw new InvalidOperationException(operation + " left no stored " + string.Join(", ", missing));
        Play.WaitUntil(() => !Shows(Pop(operation)), "the close-up closed", 5);
        Play.WaitUntil(() => !Flying, "the clue has flown into the book", 8);
        Play.Wait(0.4);
        return true;
    }

    private void RoadCabinet(string panel)
    {
        const string name = DialLocks.Cabinet;
        OpenPop(panel, name);
        var cabinet = PopLock<Mir.M1DRCabinetLock>(name)!;
        int[] heads = [.. Enumerable.Range(0, DialLocks.CabinetLinks.Length).Select(i => (int)MathF.Round(Part(name, "Plunger" + N(i + 1) + "/Head").AnchoredPosition.y / cabinet.m_IntervalY))];
        foreach (int p in DialReading.PushesToAllUp(heads))
        {
            Tap(Board(name, "Push" + N(p + 1)));
            Play.Wait(1.2);
        }
    }

    private void RoadTable(string panel)
    {
        const string name = DialLocks.Table;
        OpenPop(panel, name);
        // The dial swept once round by leftward drags on its upper half, the box's lamps read at every stop.
        var lit = new SortedSet<int>();
        var dial = Part(name, "Box/DialFrame/Dial");
        float turned = 0, last = dial.LocalRotationZ;
        for (int guard = 0; guard < 400 && turned < 370; guard++)
        {
            Play.Ui.DragBy(Board(name, "Box/DialFrame/Dial"), new Vector2(-4, 0));
            Play.Wait(0.45);
            turned += Math.Abs(DialReading.Angle180(dial.LocalRotationZ - last));
            last = dial.LocalRotationZ;
            lit.UnionWith(Enumerable.Range(0, DialLocks.Lamps).Where(i => Glows(Board(name, "Box/Lamp" + N(i + 1) + "/Lit"))));
        }
        foreach (int lamp in lit)
        {
            Tap(Board(name, "Switch" + N(lamp + 1)));
            Play.Wait(0.1);
        }
    }

    private void RoadPhone(string panel)
    {
        const string name = DialLocks.PhoneLock;
        string number = TextOf(Road(panel, DialLocks.PhoneNoteSpot) + "/Label")!.Split(' ')[^1];
        OpenPop(panel, name);
        foreach (char digit in number)
        {
            int hole = DialReading.Hole(digit);
            Tap(Board(name, "Hole" + DialLocks.HoleLabel(hole)));
            Play.Wait(Mir.PhoneDial.Seconds(hole) * 1.5 + 0.1);
        }
    }

    private void RoadLocker(string panel)
    {
        const string name = Mir.MrKeys.Chapter1.PaintingsLock;
        OpenPop(panel, name);
        int slots = DialLocks.LockerAnswer.Length;
        var places = Enumerable.Range(0, slots).Select(i => Part(name, "Tile" + N(i + 1)).AnchoredPosition).ToArray();
        int Picture(string part) => DialReading.Painting(SceneObject.Find(Board(name, part))!.GetComponent<Image>()!.Sprite!.Name);
        var shown = new int[slots];
        for (int i = 0; i < slots; i++)
        {
            var at = Part(name, "Tile" + N(i + 1)).AnchoredPosition;
            shown[Enumerable.Range(0, slots).MinBy(s => (places[s] - at).Magnitude)] = Picture("Tile" + N(i + 1));
        }
        int[] order = [.. Enumerable.Range(0, slots).Select(i => Picture("Order/Tile" + N(i + 1)))];
        string[] controls = ["Ring1", "Ring2", "Swap"];
        foreach (int c in LockerSolution.Controls(shown, order))
        {
            Tap(Board(name, controls[c]));
            Play.Wait(0.55);
        }
    }

    /// <summary>The beach's password box turned to the postcard's date; it gives the battery.</summary>
    private void RoadPasswordBox(string panel)
    {
        const string name = DialLocks.Password;
        string dated = TextOf(Road(panel, DialLocks.PostcardSpot) + "/Label")!.Split(' ')[^1];
        OpenPop(panel, name);
        for (int w = 0; w < dated.Length; w++)
            for (int guard = 0; guard < DialLocks.WheelValues && DialLocks.TopValue(Part(name, "Wheel" + DialLocks.HoleLabel(w)).LocalRotationZ, DialLocks.WheelValues) != dated[w] - '0'; guard++)
            {
                Tap(Board(name, "Turn" + DialLocks.HoleLabel(w)));
                Play.Wait(0.15);
            }
        WaitSolved(name);
        if (!Store("Mirelund_Mission1").ContainsKey(name + Mir.LockBase.MyKeySuffix)) throw new InvalidOperationException("The password box stored no start");
        Play.WaitUntil(() => !Shows(Pop(name)), "the password box closed", 5);
        Play.WaitUntil(() => Mir.GameDataManager.HaveBagItem(DialLocks.Battery), "the battery in the bag", 5);
    }

    private string Limb(string root, int j) => root + "/" + (j % 2 == 0 ? DialLocks.BalletJoints[j] : DialLocks.BalletJoints[j - 1] + "/" + DialLocks.BalletJoints[j]);

    private void RoadBallet(string panel)
    {
        const string name = DialLocks.Ballet;
        OpenPop(panel, name);
        int joints = DialLocks.BalletJoints.Length;
        int[] Steps(string root) => [.. Enumerable.Range(0, joints).Select(j => DialReading.JointStep(Part(name, Limb(root, j)).LocalRotationZ, j))];
        // The dance watched: each pose read off the dancer in the middle of its hold.
        Tap(Board(name, "Stage"));
        Play.Wait(Mir.M1DBalletBabyPop.WindSeconds);
        var poses = new List<int[]>();
        for (int p = 0; p < Mir.M1DBalletBabyLock.Poses; p++)
        {
            Play.Wait(1.25);
            poses.Add(Steps("Dancer"));
            Play.Wait(Mir.M1DBalletBabyPop.PoseStride - 1.25);
        }
        Play.Wait(0.3);
        foreach (var pose in poses)
            for (int j = 0; j < joints; j++)
                for (int guard = 0; guard < 2 * DialLocks.BalletMaxStep + 2 && Steps("Figure")[j] != pose[j]; guard++)
                {
                    Tap(Board(name, Limb("Figure", j)));
                    Play.Wait(0.15);
                }
    }

    private void RoadSnuffbox(string panel)
    {
        const string name = DialLocks.SnuffboxLock;
        OpenPop(panel, name);
        // The child's balls watched: the way each hops at the top of every hop.
        var routes = new string[2];
        Tap(Board(name, "Balls"));
        for (int k = 0; k < DialLocks.SnuffboxDirections.Length; k++)
        {
            Play.Wait(k == 0 ? Mir.M1BSChildPop.HopSeconds : Mir.M1BSChildPop.StepSeconds);
            for (int b = 0; b < routes.Length; b++)
            {
                var at = Part(name, "Balls/Holder" + N(b + 1) + "/Ball" + N(b + 1)).LocalPosition;
                routes[b] += Mir.RouteInput.Direction(at.x * 3, at.y * 3)?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "?";
            }
        }
        for (int b = 0; b < routes.Length; b++)
            foreach (char c in routes[b])
            {
                Tap(Board(name, "Stick" + N(b + 1) + DialLocks.DirectionNames[c - '0']));
                Play.Wait(0.65);
            }
    }
}

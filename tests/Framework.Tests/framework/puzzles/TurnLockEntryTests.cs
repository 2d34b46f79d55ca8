using Engine;

namespace Game.Tests.Framework.Puzzles;

/// <summary>
/// The equation, exchange, dial and hexagon entries of the lock gallery booted as the program
/// boots them and solved by taps: the flag and the coin on disk, the taps' sounds, the solved look after the
/// program starts again, and the Ostrevik copies' log lines.
/// </summary>
public sealed class TurnLockEntryTests : LockGalleryTest
{
    private const string Equation = "Wheel1 Wheel2 Wheel2 Wheel3 Wheel3 Wheel3 Wheel4 Wheel4 Wheel4 Wheel4 Wheel4 Wheel5 Wheel5 Wheel5 Wheel5";
    private const string Exchange = "Piece1 Piece2 Piece2 Piece4 Piece3 Piece4";
    private const string Dials = "Dial1 Dial1 Dial1 Dial2 Dial2 Dial2 Dial2 Dial2 Dial2 Dial2 Dial3 Dial3 Dial3 Dial3 Dial3 Dial3 Dial3 Dial3 Dial3 Dial3 Dial3";
    private const string Hexagon = "Ring1 Btn_Right Ring3 Btn_Left Ring4 Btn_Right";

    /// <summary>An entry, its taps, how many touch sounds they play and the last log line the copy writes ("" for none).</summary>
    public static TheoryData<string, string, int, string> Entries => new()
    {
        { "Veskaro.LockTextSymbolBase", Equation, 15, "" },
        { "Ostrevik.LockTextSymbolBase", Equation, 15, "Equation right = 11" },
        { "Veskaro.ExchangeLock", Exchange, 6, "" },
        { "Ostrevik.ExchangeLock", Exchange, 6, "" },
        { "Veskaro.LockRotateTriggerBase", Dials, 21, "" },
        { "Ostrevik.LockRotateTriggerBase", Dials, 21, "Dial 2 at 11" },
        { "Veskaro.LockRotateNewBase", Dials, 21, "" },
        { "Veskaro.LockRotateHexagon", Hexagon, 0, "" },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void An_entry_solved_by_taps_saves_its_flag_and_shows_solved_after_a_restart(string entry, string taps, int sounds, string logLine)
    {
        string flag = "Gallery_" + entry.Split('.')[^1];
        BootEntry(entry)
            .Check("shut", () => !Contract.m_LockOpend && Saved(flag) is null)
            .Step("tap the parts in the right order", () =>
            {
                Audio.Clear();
                Host.Log.Clear();
                TapAll(taps);
            })
            .Check("each tap played the touch sound, the hexagon none", () => Played.Count(c => c == "button") == sounds)
            .Check("the last tap opened the lock", () => Contract.m_LockOpend)
            .Check("the solved pieces", () => ShowsSolved(entry))
            .Check("the flag is on disk", () => Saved(flag) == "1")
            .Check("the coin is in the bag file", () => BagOnDisk().Contains("Gallery_Coin"))
            .Check("the Ostrevik copies log their values", () => logLine.Length == 0
                ? !Host.Log.Texts.Any(t => t.StartsWith("Equation ", StringComparison.Ordinal) || t.StartsWith("Dial ", StringComparison.Ordinal))
                : Host.Log.Texts.Contains(logLine))
            .Wait("the close", 1.2)
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();

        RestartHost();
        BootEntry(entry)
            .Check("the solved look at once: the lid gone and the pieces solved", () => Contract.m_LockOpend
                && Component<Image>(Part("Lid")).Color.a == 0f && ShowsSolved(entry))
            .Check("its triggers take no taps", () => Covered(Part(taps.Split(' ')[0])))
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }

    private bool ShowsSolved(string entry) => entry.Split('.')[^1] switch
    {
        "LockTextSymbolBase" => WheelsRead() == "+-*=/",
        "ExchangeLock" => PiecesRead() == "1234",
        "LockRotateHexagon" => true,
        _ => DialAngles() == "-90 -210 -330",
    };

    /// <summary>A part of the pop-up, found even once it has closed (Ostrevik closes it a frame after the solve).</summary>
    private T Of<T>(string path) where T : Component => Lock.GameObject.Transform.Find(path)!.GameObject.GetComponent<T>()!;

    private string WheelsRead() => string.Concat(Enumerable.Range(1, 5).Select(i => Of<Text>("Wheel" + i + "/Label").Content));

    private string PiecesRead() => string.Concat(Enumerable.Range(1, 4).Select(i => Of<Image>("Piece" + i).Sprite!.Name[^1]));

    private string DialAngles() => string.Join(" ", Enumerable.Range(1, 3).Select(i => Angle(i).ToString(System.Globalization.CultureInfo.InvariantCulture)));

    private float Angle(int dial) => MathF.Round(Lock.GameObject.Transform.Find("Dial" + dial + "/Hand")!.LocalRotationZ, 3);
}

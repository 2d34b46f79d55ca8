using Engine;

namespace GameContent;

/// <summary>
/// The lock gallery's room "Veskaro.GamesPlayed": a Veskaro scene under the copy's HUD with two
/// puzzles that carry a how-to-play text (<see cref="Veskaro.ComponentGamesPlayed"/>): "Equation"
/// (help <see cref="EquationHelp"/>, offered as soon as it opens) and "Dials" (help
/// <see cref="DialsHelp"/>, offered only once its "Note", a scene operation, has saved <see cref="ReadNote"/>).
/// While a puzzle is open and unsolved the HUD's "How to play" opens the text.
/// </summary>
public static class HelpRoom
{
    public const string Name = "Veskaro.GamesPlayed";

    public const string EquationHelp = "VkHowToEquation", DialsHelp = "VkHowToDials";

    /// <summary>The flag the note saves, and the puzzles' flags.</summary>
    public const string ReadNote = "Gallery_ReadHelpNote", EquationFlag = "Gallery_HelpEquation", DialsFlag = "Gallery_HelpDials";

    public static void Build(GalleryRoomKit kit)
    {
        var root = kit.Room<Veskaro.MissionBase>(Name, LockGalleryCopy.Veskaro, out var scene);
        var locks = LockGalleryKit.Of(kit.Package);

        var equation = Pop<Veskaro.LockTextSymbolBase>(kit, "Equation", EquationFlag, out var equationLogic, out var equationTriggers);
        TurnLockEntries.EquationRow(equation, Maker(locks, equation, equationTriggers), equationLogic.m_Puzzle, -40);
        Help(equation, equationLogic, EquationHelp, "");
        equationLogic.m_Lock.m_Triggers = [.. equationTriggers];

        var dials = Pop<Veskaro.LockRotateTriggerBase>(kit, "Dials", DialsFlag, out var dialsLogic, out var dialsTriggers);
        TurnLockEntries.DialRow(kit.Package, Maker(locks, dials, dialsTriggers), dialsLogic.m_Puzzle, -50);
        Help(dials, dialsLogic, DialsHelp, ReadNote);
        dialsLogic.m_Lock.m_Triggers = [.. dialsTriggers];
        var note = Node.Spot("Note", -250, 90, 150, 80).Sprite(kit.Package.Sprite("Room_Note", Art.Spot("Note", 150, 80))).With<Veskaro.OperationItem>(out var read);
        read.m_OperationName = ReadNote;
        read.m_RayCastFalseImages = [note.Get<Image>()];
        dials.Add(note);

        root.Add(
            kit.Spot("Spot_Equation", "Equation", -200, -40, Calls.To(equationLogic, nameof(Veskaro.PopBase.Btn_Open))),
            kit.Spot("Spot_Dials", "Dials", 200, -40, Calls.To(dialsLogic, nameof(Veskaro.PopBase.Btn_Open))),
            equation, dials);
        scene.m_Pops = [equationLogic, dialsLogic];
        kit.Package.Template(Name, root);
    }

    /// <summary>A puzzle pop-up of the room: its title, "Solved!" shown on solving, and Close; it closes a second after the solve.</summary>
    private static Node Pop<TLock>(GalleryRoomKit kit, string title, string flag, out TLock logic, out List<Image> triggers) where TLock : Veskaro.LockBase, new()
    {
        var pop = Node.Spot(title, 0, 0, 690, 380).Sprite(kit.PopPicture).With(out logic).Hidden();
        var solved = Node.Spot("Solved", 120, 150, 220, 50).Label(LockGallery.SolvedText, 34);
        solved.Get<Text>().Color = new Color(1f, 0.9f, 0.4f, 0f);
        pop.Add(Node.Spot("Title", -200, 150, 260, 50).Label(title, 30),
            solved,
            LockGalleryKit.Of(kit.Package).Button("Btn_Close", "Close", 260, 150, 130, 56, Calls.To(logic, nameof(Veskaro.PopBase.Btn_Close))));
        var contract = logic.m_Lock;
        contract.m_OpreationName = flag;
        contract.m_showTexts = [solved.Get<Text>()];
        contract.m_CompleteClose = true;
        contract.delayedTime = LockGallery.CloseSeconds;
        triggers = [];
        return pop;
    }

    private static TurnLockEntries.TriggerMaker Maker(LockGalleryKit kit, Node pop, List<Image> triggers) => (name, label, x, y, width, height) =>
    {
        var trigger = kit.Plate(name, label, x, y, width, height, Color.White);
        triggers.Add(trigger.Get<Image>());
        pop.Add(trigger);
        return trigger;
    };

    private static void Help(Node pop, Veskaro.LockBase logic, string text, string precondition) =>
        pop.With<Veskaro.ComponentGamesPlayed>(help =>
        {
            help.m_Lock = logic;
            help.m_infoStr = text;
            help.m_NeedPreOperation = precondition;
        });
}

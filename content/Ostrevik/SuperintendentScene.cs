/*
 * Builds the superintendent's room as one node tree and registers it as a template under the
 * mission's name. Build lays out the clickable spots first, then makes one lock pop-up per puzzle
 * through LockPop, whose callback lets SuperintendentLocks put the parts on the board and hand
 * their images to the trigger action. The spots' clicks are wired only after that, because each
 * call needs its pop-up's component as target. The scene component is then given the pop-ups, and
 * the doors are added before the tree is registered.
 */
using Engine;
using Ostrevik;
using static GameContent.OstrevikCloseUps;
using S = Ostrevik.OsKeys.Superintendent;

namespace GameContent;

/// <summary>
/// "MissionSuperintendentRoom" in "ostrevikprefabs": the bookrack (it gives the opposite cell's
/// key), the radio, the secretaire with its clue on the painting, the safe of gears (through the
/// scene's <see cref="MissionSuperintendentRoom.OnClickSafeBox"/>; it gives the diary) and the
/// computer (its close-up and the scene's computer control); its door back to the second passage.
/// </summary>
public static class SuperintendentScene
{
    public const MissionName Mission = MissionName.MissionSuperintendentRoom;

    public const string Bookrack = "Spot_Bookrack", Radio = "Spot_Radio", Secretaire = "Spot_Secretaire", Painting = "Spot_Painting", Safe = "Spot_SafeBox", Computer = "Spot_Computer";

    public const string BookrackPop = "OsSuperintendentBookrack";

    /// <summary>Where the puzzles stand in their close-ups: under the title bar.</summary>
    private static readonly Vector2 BoardAt = new(0, -20);

    public static void Build(PackageSource package, PicturedButtons buttons)
    {
        string name = Mission.ToString();
        var root = OstrevikScenes.Room(package, Mission, out MissionSuperintendentRoom scene);
        var rack = Spot(Bookrack, "Bookrack", -390, -20, 150, 260);
        var radio = Spot(Radio, "Radio", -200, -150, 150, 80);
        var secretaire = Spot(Secretaire, "Secretaire", -200, 30, 150, 150);
        var painting = Spot(Painting, "Painting: " + OstrevikStory.SecretaireClue, 0, 130, 300, 60);
        // The painting only shows its clue and gets no click handler, so its image is taken out of
        // raycasts and catches no clicks.
        painting.Get<Image>().RaycastTarget = false;
        var safe = Spot(Safe, "Safe", 0, -140, 150, 120);
        var computer = Spot(Computer, "Computer", 0, 20, 160, 120);
        root.Add(rack, radio, secretaire, painting, safe, computer);

        var rackPop = LockPop<OsSuperintendentBookrack>(package, S.Bookrack, "Bookrack", out var bookrack,
            (pop, logic, trigger) => SuperintendentLocks.Bookrack(package, pop, logic, trigger, BoardAt));
        // The reward can be set only here, after LockPop has handed out the component; the safe's
        // diary below follows the same order.
        bookrack.m_Lock.m_GetItemName = [S.OppositeRoomKeyItem];
        var radioPop = LockPop<OsSuperintendentFM>(package, S.Radio, "Radio", out var fm, (pop, logic, trigger) =>
        {
            (logic.m_MaxKey, logic.m_Key) = (OstrevikStory.RadioSteps, [.. S.RadioAnswer]);
            // The step count must already be set: Radio reads m_MaxKey to place the position marks
            // around each knob and to work out their angle.
            SuperintendentLocks.Radio(package, pop, logic, trigger, BoardAt);
        });
        var secretairePop = LockPop<OsSuperintendentSecretaireLock>(package, S.Secretaire, "Secretaire", out var wheels,
            (pop, logic, trigger) => SuperintendentLocks.Secretaire(package, pop, logic, trigger, BoardAt));
        var safePop = LockPop<SuperintendentRoomSafeBox>(package, S.SafeBox, "Safe", out var safeBox,
            (pop, logic, trigger) => SuperintendentLocks.SafeBox(package, pop, logic, trigger, BoardAt));
        safeBox.m_Lock.m_GetItemName = [S.Diary];
        // The reset component sits on the pop-up's node and is pointed at the lock inside it; the
        // other pop-ups get none here.
        safePop.With<ComponentReset>(reset => reset.m_Lock = safeBox);
        var computerPop = LockPop<OsComputerStartingUp>(package, S.Computer, "Computer", out var startUp,
            (pop, logic, trigger) => SuperintendentLocks.Computer(package, pop, logic, trigger, BoardAt));
        root.Add(rackPop, radioPop, secretairePop, safePop, computerPop);

        rack.OnClick(Calls.To(bookrack, nameof(PopBase.Btn_Open)));
        radio.OnClick(Calls.To(fm, nameof(PopBase.Btn_Open)));
        secretaire.OnClick(Calls.To(wheels, nameof(PopBase.Btn_Open)));
        // Unlike the other spots, the safe calls the scene and not Btn_Open, and the scene holds
        // the pop-up in m_safeBox, set below.
        safe.OnClick(Calls.To(scene, nameof(MissionSuperintendentRoom.OnClickSafeBox)));
        // One click carries two calls: the first opens the close-up, the second reports to the
        // scene.
        computer.OnClick(Calls.To(startUp, nameof(PopBase.Btn_Open))).OnClick(Calls.To(scene, nameof(MissionSuperintendentRoom.OnClickComputer)));
        scene.m_safeBox = safeBox;
        scene.m_Pops = [bookrack, fm, wheels, safeBox, startUp];

        OstrevikScenes.AddDoors(root, buttons, Mission, scene);
        package.Template(name, root);

        Node Spot(string spot, string label, float x, float y, int width, int height) => OstrevikCloseUps.Spot(package, "OsSuper_", spot, label, x, y, width, height);
    }
}

/*
 * Builds the office scene under the given root and returns its mission component. Build asks the
 * helpers for the close-ups first, because each hands back its logic through an out parameter and
 * the room's pictures bind their click handlers to that logic. The computer and the door pad share
 * KeypadPop, which works for any LockClickButton. A reward or an open state lies in place from the
 * start, faded or hidden, and the lock or item operation that reveals it holds references to its
 * images. The finished pop-ups, panels and operations are then registered with the mission and the
 * panels that own them.
 */
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace GameContent;

/// <summary>
/// Mission 13's office over <see cref="BraskoRoute.M13"/>: the picture story, the desk's close-up
/// with the sticky note, the password computer, the dial drawer with the hairdryer, the frosted
/// window and the door pad whose open door is the mission base's exit.
/// </summary>
internal static class BraskoMission13Room
{
    public static Game02.MissionBase Build(HubCopyScenes.Kit kit, Node root)
    {
        // The mission component has to exist first: the open door and the desk panel's Close
        // button both bind to it.
        root.With<Mission13>(out var mission);
        var room = Node.Make("Room").Stretch().With<PanelBase>(out var roomPanel);

        // The three helpers run before any room picture is made, since the OnClick calls below
        // need deskPanel, computerLock and drawerLock.
        var desk = DeskPanel(kit, mission, out var deskPanel);
        var computer = ComputerPop(kit, out var computerLock);
        var drawer = DrawerPop(kit, out var drawerLock);

        // The window is an item operation and not a lock: it names the hairdryer as the needed
        // item and opens no pop-up.
        var window = kit.Picture("Window", "WdM13_Window", "Frosted window", M13.WindowAt.X, M13.WindowAt.Y, 200, 130).With<GetOrSetItem>(out var clear);
        // The code is made hidden and its object is handed to the window's operation as the thing
        // to show, so renaming the node is harmless but dropping the reference would leave the
        // digits unseen.
        var code = Node.Spot("Code", 0, 0, 180, 70).Label(M13.WindowReads, 48).Hidden();
        code.Get<Text>().Color = new Color(0.1f, 0.1f, 0.15f);
        window.Add(code);
        (clear.m_OperationName, clear.m_NeedItemName, clear.m_ItemDestroy, clear.m_FloatingTextId) = (M13.ClearWindow, M13.Hairdryer, true, M13.WindowRefuse);
        (clear.m_RayCastFalseImages, clear.m_showObject) = ([window.Get<Image>()], [code.Object]);

        var pad = DoorPadPop(kit, out var padLock);
        var door = kit.Picture("Door", "WdM13_Door", "Door with a keypad", M13.DoorAt.X, M13.DoorAt.Y, 140, 200).OnClick(padLock, nameof(PopBase.Btn_Open));
        // The open door has the shut door's size and sits at 0, 0 as its child, so it covers it
        // exactly. It takes no taps at first; the pad's lock lists its image both to show and to
        // make touchable, and lists the shut door to stop taking taps.
        var open = BraskoScenes.Faded(kit.Picture("DoorOpen", "WdM13_DoorOpen", "Open door: out", 0, 0, 140, 200, raycast: false))
            .OnClick(mission, nameof(Game02.MissionBase.Btn_NextMission));
        door.Add(open);
        (padLock.m_Lock.m_ShowImages, padLock.m_Lock.m_RayCastTrueImages, padLock.m_Lock.m_RayCastFalseImages) = ([open.Get<Image>()], [open.Get<Image>()], [door.Get<Image>()]);

        room.Add(kit.Picture("Desk", "WdM13_Desk", "Desk", M13.DeskAt.X, M13.DeskAt.Y, 220, 110).OnClick(deskPanel, nameof(PanelBase.Btn_Open)),
            kit.Picture("Computer", "WdM13_Computer", "Computer", M13.ComputerAt.X, M13.ComputerAt.Y, 170, 130).OnClick(computerLock, nameof(PopBase.Btn_Open)),
            kit.Picture("Drawer", "WdM13_Drawer", "Dial drawer", M13.DrawerAt.X, M13.DrawerAt.Y, 170, 90).OnClick(drawerLock, nameof(PopBase.Btn_Open)),
            window, door);
        // Only the window's operation belongs to the room. The sticky note's is registered on the
        // desk panel and the hairdryer's on the drawer's lock.
        roomPanel.m_BaseOperations = [clear];

        var story = BraskoScenes.Story(kit, "Story", "WdM13_", M13.Story, M13.Pictures, out var illustration);
        // The room goes in first so that the close-ups and the story, added after it, lie over it.
        root.Add(room, desk, computer, drawer, pad, story);
        mission.m_IllustrationObject = illustration;
        // Locks go in m_Pops, while the desk's close-up and the story's illustration count as
        // panels beside the room.
        mission.m_Pops = [computerLock, drawerLock, padLock];
        mission.m_Panels = [roomPanel, deskPanel, illustration];
        return mission;
    }

    /// <summary>The desk's close-up: the sticky note with the password, and the close button.</summary>
    private static Node DeskPanel(HubCopyScenes.Kit kit, Mission13 mission, out M13PanelBase logic)
    {
        // The panel starts hidden and is opened by the desk picture through PanelBase.Btn_Open,
        // but its Close button calls the mission.
        var panel = Node.Make("DeskPanel").Stretch().Sprite(kit.Panel).With(out logic).Hidden();
        var note = kit.Picture("StickyNote", "WdM13_StickyNote", "Sticky note", 200, 40, 160, 140).With<GetOrSetItem>(out var look);
        (look.m_OperationName, look.m_finishTextId) = (M13.LookNote, M13.NoteText);
        panel.Add(kit.Frame(pop: false), kit.Picture("DeskTop", "WdM13_DeskTop", "The desk top", 0, -10, 700, 330, raycast: false), note,
            kit.Button("Btn_ClosePanel", "Close", 0, -250, Calls.To(mission, nameof(Game02.MissionBase.Btn_ClosePanel))));
        logic.m_BaseOperations = [look];
        return panel;
    }

    /// <summary>The computer: the keypad with Enter; solved, the screen names the drawer's code.</summary>
    internal static Node ComputerPop(HubCopyScenes.Kit kit, out PCM13ComputerEnter logic)
    {
        // The display is moved to -60 to make room for the screen: 280 wide, it ends at 80, where
        // the 240 wide screen centred on 200 begins.
        var pop = KeypadPop(kit, "OfficeComputer", "Computer", M13.Password, -60, out logic);
        var screen = Node.Spot("Screen", 200, 95, 240, 50).Label(M13.ScreenReads, 28).Hidden();
        // Enter exists on this keypad alone, so it is added here and not in KeypadPop;
        // PCM13ComputerEnter supplies its handler.
        pop.Add(screen, kit.Button("Btn_Enter", "Enter", 100, -140, Calls.To(logic, nameof(PCM13ComputerEnter.BtnEnter)), 140));
        (logic.m_Lock.m_OpreationName, logic.m_Lock.m_showObject) = (M13.Computer, [screen.Object]);
        return pop;
    }

    /// <summary>A keypad pop-up: its display, the ten keys (triggers 0 to 9), Clear, Delete and Close.</summary>
    private static Node KeypadPop<T>(HubCopyScenes.Kit kit, string name, string title, string key, float displayX, out T logic) where T : LockClickButton, new()
    {
        var pop = BraskoScenes.Pop(kit, name, title).With(out logic);
        var display = Node.Spot("Display", displayX, 95, 280, 50).Label("", 36);
        pop.Add(display);
        // The array index is the digit itself, so the order of the triggers carries meaning and
        // must stay 0 to 9.
        var keys = new Image[10];
        for (int d = 0; d < 10; d++)
        {
            // Two rows of five: the remainder picks the column and d < 5 the row. Key 0 lands at
            // (-230, 20), key 4 at (90, 20) and key 7 at (-70, -60). The -70 shift leaves the
            // right side free for Clear and Delete at 230.
            var button = BraskoScenes.Key(kit, "Key" + d, d.ToString(System.Globalization.CultureInfo.InvariantCulture), (d % 5 - 2) * 80 - 70, d < 5 ? 20 : -60, 70, 64);
            pop.Add(button);
            keys[d] = button.Get<Image>();
        }
        pop.Add(kit.Button("Btn_Clear", "Clear", 230, 20, Calls.To(logic, nameof(LockClickButton.Btn_Clear)), 120),
            kit.Button("Btn_Delete", "Delete", 230, -60, Calls.To(logic, nameof(LockClickButton.Btn_Delete)), 120),
            kit.Button("Btn_Close", "Close", -100, -140, Calls.To(logic, nameof(PopBase.Btn_Close)), 140));
        (logic.m_Text, logic.m_Key, logic.m_Lock.m_Triggers) = (display.Get<Text>(), key, keys);
        return pop;
    }

    /// <summary>The drawer: six dialled digits, Next, Up and Down; opened, the hairdryer to take.</summary>
    internal static Node DrawerPop(HubCopyScenes.Kit kit, out LockClickSwitchNumber logic)
    {
        var pop = BraskoScenes.Pop(kit, "OfficeDrawer", "Dial drawer").With(out logic);
        logic.m_Texts = BraskoLockBaseEntries.DigitRow(pop, LockClickSwitchNumber.Digits, 80);
        var next = BraskoScenes.Key(kit, "Btn_Next", "Next", 0, -40, 130, 64);
        var up = BraskoScenes.Key(kit, "Btn_Up", "Up", -170, 0, 110, 64);
        var down = BraskoScenes.Key(kit, "Btn_Down", "Down", -170, -80, 110, 64);
        // The hairdryer is faded and takes no taps until the drawer's lock, which lists its image
        // below, reveals it. Its own operation lists the same image to hide and to stop taking
        // taps once it is taken.
        var hairdryer = BraskoScenes.Faded(kit.Picture("Hairdryer", "WdM13_Hairdryer", "Hairdryer", 200, -40, 130, 90, raycast: false)).With<GetOrSetItem>(out var take);
        (take.m_OperationName, take.m_GetItemName, take.m_HideImages, take.m_RayCastFalseImages) = (M13.TakeHairdryer, [M13.Hairdryer], [hairdryer.Get<Image>()], [hairdryer.Get<Image>()]);
        pop.Add(next, up, down, hairdryer, kit.Button("Btn_Close", "Close", 0, -140, Calls.To(logic, nameof(PopBase.Btn_Close)), 140));
        // The spread makes a copy, so the lock does not share its key with the route's table.
        logic.m_Key = [.. M13.DrawerCode];
        // Trigger order: next, up, down.
        (logic.m_Lock.m_OpreationName, logic.m_Lock.m_Triggers) = (M13.Drawer, [next.Get<Image>(), up.Get<Image>(), down.Get<Image>()]);
        (logic.m_Lock.m_ShowImages, logic.m_Lock.m_RayCastTrueImages) = ([hairdryer.Get<Image>()], [hairdryer.Get<Image>()]);
        logic.m_Operations = [take];
        return pop;
    }

    /// <summary>The door pad: the keypad; it closes once open.</summary>
    private static Node DoorPadPop(HubCopyScenes.Kit kit, out LockClickButton logic)
    {
        // T is inferred as plain LockClickButton from the out parameter. The display stays centred
        // at 0 because this pop-up has no screen beside it.
        var pop = KeypadPop(kit, "OfficeDoorPad", "Door pad", M13.DoorCode, 0, out logic);
        (logic.m_Lock.m_OpreationName, logic.m_Lock.m_CompleteClose, logic.m_Lock.timeClose) = (M13.DoorPad, true, 0.8f);
        return pop;
    }
}

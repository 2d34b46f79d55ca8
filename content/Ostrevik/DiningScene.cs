/*
 * Builds the dining room as a node tree and registers it as a template. Taps on the guard, window,
 * inmate and table go to methods of the scene component, so Build hands that component the pop-ups
 * it works with. The hatch is an operation of its own that uses up an item from the clinic. Spots
 * come first, then the three pop-ups, then the scene's fields, and the doors last before
 * registration.
 */
using Engine;
using Ostrevik;
using static GameContent.OstrevikCloseUps;

namespace GameContent;

/// <summary>
/// "MissionDiningRoom" in "ostrevikprefabs": the guard, the serving window with its broken hatch
/// (the clinic's glue mends it) and the meal-order lock behind it, a person (with the day-3 remark
/// over it) and a table, each close-up a pop-up of the scene; its doors to the hall and the
/// workshop as <see cref="OstrevikScenes"/> places doors.
/// </summary>
public static class DiningScene
{
    public const string Name = nameof(MissionName.MissionDiningRoom);

    /// <summary>
    /// Hatch doubles as the operation's saved flag, so changing that key renames the node as well.
    /// </summary>
    public const string Guard = "Guard", Window = "Spot_ServingWindow", Hatch = OsKeys.Dining.UseGlue, Person = "Spot_Person", GoHome = "Spot_GoHome", Table = "Spot_Table";

    public const string OrderPop = OsKeys.Dining.OrderLock, PersonPop = "OsDiningPerson", TablePop = "OsDiningTable";

    public static void Build(PackageSource package, PicturedButtons buttons)
    {
        var root = Node.Make(Name).Stretch().With(out MissionDiningRoom scene);
        root.Add(Node.Make("Background").Stretch().Sprite(package.Sprite(Name + "_Bg", Art.Scene("", ScenePalette.Ostrevik, (int)MissionName.MissionDiningRoom + 1)), raycastTarget: false),
            RoomTitle.Of(OstrevikRooms.Names[MissionName.MissionDiningRoom].Name));

        var guard = Spot(package, Guard, "Guard", -430, 0, 130, 240).OnClick(Calls.To(scene, nameof(MissionDiningRoom.OnClickPolice)));
        var window = Spot(package, Window, "Serving window", -200, 70, 200, 130).OnClick(Calls.To(scene, nameof(MissionDiningRoom.OnClickOrderWindows)));
        var hatch = Spot(package, Hatch, "Hatch: broken", -200, -30, 170, 50).With<OperationItem>(out var glue);
        // The empty list means that mending the hatch gives nothing; its result is the saved flag.
        ItemSpot(glue, hatch, OsKeys.Dining.UseGlue, []);
        // The glue has to be the selected item, and it is removed on use. It is the same key the
        // clinic's cabinet gives out. The failure chat set below answers a try without it.
        glue.m_NeedSelectItemName = OsKeys.Clinic.Glue;
        glue.m_DeleteItemNames = [OsKeys.Clinic.Glue];
        (glue.m_FailedChatId, glue.m_failedIsSave) = (OsKeys.Dining.WindowShutChat, false);
        var person = Spot(package, Person, "Inmate", 40, 40, 120, 200).OnClick(Calls.To(scene, nameof(MissionDiningRoom.OnClickBasePersonPop)));
        var goHome = Spot(package, GoHome, "", 40, 40, 120, 200).With<ComponentChargeChat>(chat => (chat.m_ParagraphId, chat.m_IsSave) = (OstrevikStory.DiningGoHomeChat, false));
        // This spot has the inmate's exact rectangle and an empty label. Left visible, it could
        // take the taps meant for the inmate, so it starts hidden and the scene is given its
        // image.
        Hide(goHome);
        var table = Spot(package, Table, "Table", 40, -180, 200, 70).OnClick(Calls.To(scene, nameof(MissionDiningRoom.OnClickDeskop)));
        root.Add(guard, window, hatch, person, goHome, table);

        var orderPop = LockPop<OsDiningOrderLock>(package, OrderPop, "Meal order", out var order,
            (pop, logic, trigger) => WorkshopLocks.MealOrder(package, pop, logic, trigger, new Vector2(0, -20)));
        // Solving the order gives the paper strip and marks GetPaperstrip as complete.
        order.m_Lock.m_GetItemName = [OsKeys.Dining.Paperstrip];
        order.m_Lock.m_OpreationCompleteName = [OsKeys.Dining.GetPaperstrip];
        orderPop.With<ComponentSkip>(skip => skip.m_Lock = order).With<ComponentReset>(reset => reset.m_Lock = order);
        var personPop = Note(package, PersonPop, "Inmate", "He keeps his eyes on his tray.", out var personUp);
        var tablePop = Note(package, TablePop, "Table", "Scratched into the table: the hatch takes orders by colour.", out var tableUp);
        root.Add(orderPop, personPop, tablePop);

        // The pop-ups are handed over twice: in this list and in fields of their own below,
        // through which the scene can reach a particular one. A replaced pop-up must be changed in
        // both places.
        scene.m_Pops = [order, personUp, tableUp];
        scene.m_policeImage = guard.Get<Image>();
        scene.m_orderPop = order;
        scene.m_basePersonPop = personUp;
        scene.m_deskop = tableUp;
        scene.m_gohomeChat = goHome.Get<Image>();

        OstrevikScenes.AddDoors(root, buttons, MissionName.MissionDiningRoom, scene);
        package.Template(Name, root);
    }

    /// <summary>A close-up holding one line of text.</summary>
    public static Node Note(PackageSource package, string name, string title, string text, out BagPopBase closeUp) =>
        Pop(package, name, title, out closeUp).Add(Node.Spot("Text", 0, -20, 560, 200).Label(text, 30));

    /// <summary>
    /// It takes precedence over the imported Spot and puts "OsDining_" before picture names, which
    /// keeps them apart from the clinic's.
    /// </summary>
    private static Node Spot(PackageSource package, string name, string label, float x, float y, int width, int height) =>
        OstrevikCloseUps.Spot(package, "OsDining_", name, label, x, y, width, height);
}

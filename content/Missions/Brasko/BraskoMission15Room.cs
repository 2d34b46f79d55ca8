using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace GameContent;

/// <summary>
/// Mission 15's room over <see cref="BraskoRoute.M15"/>: the shade and the colour battle that
/// opens on entry until it is won, the corn on the floor (there once the battle is won), the
/// chicken that eats it and drops the key, and the door's close-up whose lock takes the key and
/// whose open door leads to mission 16.
/// </summary>
internal static class BraskoMission15Room
{
    /// <summary>The board's cells and the gap between them.</summary>
    public const float Cell = 30, Gap = 2;

    public static Game02.MissionBase Build(HubCopyScenes.Kit kit, Node root)
    {
        root.With<Mission15>(out var mission);
        var room = Node.Make("Room").Stretch().With<PanelBase>(out var roomPanel);

        var corn = kit.Picture("Corn", "WdM15_Corn", "Corn", M15.CornAt.X, M15.CornAt.Y, 100, 70).With<GetOrSetItem>(out var takeCorn);
        (takeCorn.m_OperationName, takeCorn.m_GetItemName, takeCorn.m_NeedOperationName) = (M15.GetCorn, [M15.Corn], M15.Won);
        (takeCorn.m_HideImages, takeCorn.m_RayCastFalseImages) = ([corn.Get<Image>()], [corn.Get<Image>()]);

        var chicken = kit.Picture("Chicken", "WdM15_Chicken", "Chicken", M15.ChickenAt.X, M15.ChickenAt.Y, 130, 120).With<Use_PC_M15Corn>(out var feed);
        var maize = BraskoScenes.Faded(kit.Picture("Maize", "WdM15_Maize", "Corn grains", 0, -50, 110, 40, raycast: false));
        chicken.Add(maize);
        (feed.m_OperationName, feed.m_NeedItemName, feed.m_ItemDestroy, feed.m_FloatingTextId, feed.m_finishTextId) = (M15.FeedChicken, M15.Corn, true, "21500", "21502");
        (feed.m_GetItemName, feed.m_maizeImage, feed.m_RayCastFalseImages) = ([M15.Key], maize.Get<Image>(), [chicken.Get<Image>()]);

        var doorPanel = DoorPanel(kit, mission, out var panel);
        var door = kit.Picture("Door", "WdM15_Door", "Door", M15.DoorAt.X, M15.DoorAt.Y, 130, 190).OnClick(panel, nameof(PanelBase.Btn_Open));
        room.Add(corn, chicken, door);
        roomPanel.m_BaseOperations = [takeCorn, feed];

        var shade = BraskoScenes.Faded(Node.Make("Shade").Stretch().Sprite(kit.Package.Sprite("WdM15_Shade", Art.Plain(new Color(0.05f, 0.04f, 0.06f), 16, 16)), raycastTarget: false));
        var battle = Battle(kit, out var game);
        root.Add(room, doorPanel, shade, battle);
        (mission.m_game, mission.m_shadowImage) = (game, shade.Get<Image>());
        mission.m_Pops = [game];
        mission.m_Panels = [roomPanel, panel];
        return mission;
    }

    /// <summary>The door's close-up: its lock (the key opens it) over the open door, bound to the exit.</summary>
    private static Node DoorPanel(HubCopyScenes.Kit kit, Mission15 mission, out M15PanelBase logic)
    {
        var panel = Node.Make("DoorPanel").Stretch().Sprite(kit.Panel).With(out logic).Hidden();
        var open = BraskoScenes.Faded(kit.Picture("DoorOpen", "WdM15_DoorOpen", "Open door: out", 0, 20, 220, 330))
            .OnClick(mission, nameof(Game02.MissionBase.Btn_NextMission)).Hidden();
        var shut = kit.Picture("Lock", "WdM15_DoorLock", "Locked door", 0, 20, 220, 330).With<GetOrSetItem>(out var unlock);
        (unlock.m_OperationName, unlock.m_NeedItemName, unlock.m_ItemDestroy, unlock.m_FloatingTextId) = (M15.OpenDoor, M15.Key, true, "21501");
        (unlock.m_ShowImages, unlock.m_HideImages, unlock.m_RayCastFalseImages) = ([open.Get<Image>()], [shut.Get<Image>()], [shut.Get<Image>()]);
        panel.Add(kit.Frame(pop: false), shut, open,
            kit.Button("Btn_ClosePanel", "Close", 0, -250, Calls.To(mission, nameof(Game02.MissionBase.Btn_ClosePanel)), 160));
        logic.m_BaseOperations = [unlock];
        return panel;
    }

    /// <summary>
    /// The battle's pop-up: the 14 × 14 grid the cells are cloned into from the hidden template
    /// (its own tint, its icon), the two health bars with their labels, the strike counter, the six
    /// colour buttons in their colours, Restart and the 2-gold skip.
    /// </summary>
    internal static Node Battle(HubCopyScenes.Kit kit, out PCM15Game logic)
    {
        var pop = Node.Spot("PCM15Game", 0, 0, 1060, 600).Sprite(kit.Pop).Hidden().With(out logic)
            .Add(kit.Frame(pop: true), Node.Spot("Title", 0, 262, 600, 44).Label("The fight", 30));
        float side = PCM15Board.Size * Cell + (PCM15Board.Size - 1) * Gap;
        var board = Node.Spot("Board", -235, -20, side, side).With<GridLayoutGroup>(grid =>
            (grid.CellSize, grid.Spacing, grid.Constraint, grid.ConstraintCount) = (new Vector2(Cell, Cell), new Vector2(Gap, Gap), GridConstraint.FixedColumnCount, PCM15Board.Size));
        var white = kit.Package.Sprite("WdM15_Cell", Art.Plain(Color.White, 16, 16));
        var template = Node.Spot("ChunkTemplate", 0, 0, Cell, Cell).Sprite(white, raycastTarget: false).With<PCMChunkObject>(out var cell).Hidden();
        var icon = Node.Spot("Icon", 0, 0, 16, 16).Sprite(kit.Package.Sprite("WdM15_Corner", Art.Plain(new Color(1f, 1f, 1f, 0.9f), 16, 16, PlaceholderShape.Frame)), raycastTarget: false);
        template.Add(icon);
        cell.m_iconImage = icon.Get<Image>();
        (logic.m_chunkObject, logic.m_chunkGroup, logic.m_chunkSprite) = (cell, board.Transform, Icons(kit));

        var barBack = kit.Package.Sprite("WdM15_BarBack", Art.Plain(new Color(0.15f, 0.12f, 0.12f), 16, 8));
        var player = Health(kit, barBack, "Player", "You", 190, new Color(0.3f, 0.85f, 0.35f), out var playerBar, out var playerHp);
        var opponent = Health(kit, barBack, "Opponent", "Him", 120, new Color(0.9f, 0.25f, 0.2f), out var opponentBar, out var opponentHp);
        var round = Node.Spot("Round", 250, 50, 360, 40).Label("", 26);
        pop.Add(board, template, player, opponent, round);
        for (int c = 0; c < PCMChunkObject.Tints.Length; c++)
        {
            var button = Node.Spot("Color" + c.ToString(System.Globalization.CultureInfo.InvariantCulture), 55 + c * 78, -40, 66, 66).Sprite(white)
                .OnClick(Calls.To(logic, nameof(PCM15Game.ColorButton), c));
            button.Get<Image>().Color = PCMChunkObject.Tints[c];
            pop.Add(button);
        }
        pop.Add(kit.Button("Btn_Restart", "Restart", 140, -150, Calls.To(logic, nameof(PCM15Game.GameRest)), 180),
            kit.Button("Btn_Skip", "Skip 2", 360, -150, Calls.To(logic, nameof(PCM15Game.GameSkip)), 180));
        (logic.m_leftHaemalImage, logic.m_leftHpText, logic.m_rightHaemalImage, logic.m_rightHpText) = (playerBar, playerHp, opponentBar, opponentHp);
        logic.m_roundText = round.Get<Text>();
        return pop;
    }

    /// <summary>A side's name, its bar (pivoted at its left end, so it shrinks to the left) on a dark back, and its health label.</summary>
    private static Node Health(HubCopyScenes.Kit kit, Sprite backing, string name, string title, float y, Color colour, out Image bar, out Text hp)
    {
        var back = Node.Spot(name + "BarBack", 220, y, PCM15Game.BarWidth + 6, 26).Sprite(backing, raycastTarget: false);
        var fill = Node.Spot(name + "Bar", -PCM15Game.BarWidth / 2, 0, PCM15Game.BarWidth, 20)
            .Sprite(kit.Package.Sprite("WdM15_Bar" + name, Art.Plain(colour, 16, 8)), raycastTarget: false);
        fill.Transform.Pivot = new Vector2(0f, 0.5f);
        back.Add(fill);
        var label = Node.Spot(name + "Hp", 380, y, 120, 30).Label("", 22);
        var group = Node.Spot(name, 0, 0, 10, 10).Add(Node.Spot(name + "Name", 80, y, 100, 30).Label(title, 22), back, label);
        (bar, hp) = (fill.Get<Image>(), label.Get<Text>());
        return group;
    }

    /// <summary>The cell icons by colour: a light dot for healing, a dark square for damage, a frame for none.</summary>
    private static Sprite?[] Icons(HubCopyScenes.Kit kit)
    {
        (Color Colour, PlaceholderShape Shape)[] looks =
        [
            (new Color(1f, 1f, 1f, 0.85f), PlaceholderShape.Ellipse),
            (new Color(1f, 1f, 1f, 0.85f), PlaceholderShape.Ellipse),
            (new Color(0.2f, 0.1f, 0.2f, 0.7f), PlaceholderShape.Rectangle),
            (new Color(0.3f, 0.2f, 0f, 0.8f), PlaceholderShape.Rectangle),
            (new Color(0f, 0.15f, 0.3f, 0.9f), PlaceholderShape.Rectangle),
            (new Color(0.25f, 0.25f, 0.25f, 0.8f), PlaceholderShape.Frame),
        ];
        return [.. looks.Select((look, i) => kit.Package.Sprite("WdM15_Icon" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Art.Plain(look.Colour, 16, 16, look.Shape)))];
    }
}

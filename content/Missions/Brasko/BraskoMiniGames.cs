using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace GameContent;

/// <summary>
/// Brasko's arcade games as their rooms hold them, also shown alone in the lock gallery: the
/// braking game of mission 6 (a mission panel) and the wall climb of mission 7 (the climbing pop
/// with its scrolling wall). Both clip what runs past their edges.
/// </summary>
internal static class BraskoMiniGames
{
    /// <summary>The gauge's origin (the marker's positions are local to it) and the zone drawn on it.</summary>
    public const float GaugeX = -500, GaugeY = 170;

    /// <summary>
    /// The braking game: the road, the full-screen tap area (brake), the gauge with its zone and
    /// marker, the car (started off screen right), the paid brake, the lost screen and the
    /// picture story after a win (returned, for the scene's panels).
    /// </summary>
    public static Node CarGame(HubCopyScenes.Kit kit, out CarGamePanel logic, out Window_Illustration story)
    {
        var panel = Node.Make("CarGamePanel").Stretch().Sprite(kit.Package.Sprite("WdM6_CarRoad", Art.Scene("The road out", ScenePalette.Brasko, 6)), raycastTarget: false)
            .With<RectMask>().With(out logic).Hidden();
        var tapArea = Node.Make("TapArea").Stretch().Sprite(kit.Package.Sprite("WdM6_CarTap", Art.Plain(Color.Clear, 16, 16))).OnClick(logic, nameof(CarGamePanel.Stop));
        var gauge = Node.Spot("Gauge", GaugeX, GaugeY, 10, 10);
        float scaleFrom = 340, scaleTo = 700;
        var scale = Node.Spot("Scale", (scaleFrom + scaleTo) / 2, 0, scaleTo - scaleFrom, 26)
            .Sprite(kit.Package.Sprite("WdM6_GaugeScale", Art.Plain(new Color(0.85f, 0.3f, 0.25f), 64, 16)), raycastTarget: false);
        var zone = Node.Spot("Zone", (CarGamePanel.ZoneLow + CarGamePanel.ZoneHigh) / 2, 0, CarGamePanel.ZoneHigh - CarGamePanel.ZoneLow, 26)
            .Sprite(kit.Package.Sprite("WdM6_GaugeZone", Art.Plain(new Color(0.3f, 0.8f, 0.35f), 32, 16)), raycastTarget: false);
        var marker = Node.Spot("Marker", CarGamePanel.StartMarker, 30, 26, 34)
            .Sprite(kit.Package.Sprite("WdM6_GaugeMarker", Art.Plain(new Color(0.98f, 0.9f, 0.3f), 26, 34, PlaceholderShape.Ellipse)), raycastTarget: false);
        gauge.Add(scale, zone, marker, Node.Spot("Label", 520, -36, 360, 30).Label("Brake in the green", 22));
        var car = kit.Picture("Car", "WdM6_RunningCar", "Car", CarGamePanel.PassCarFrom, -130, 300, 140, raycast: false);
        var brake = kit.Button("Btn_Brake", "Brake: 1 gold", 400, -250, Calls.To(logic, nameof(CarGamePanel.BreakButtonTouch)), 240);
        var (shadow, text) = Lost(kit, "WdM6_", logic, nameof(CarGamePanel.TouchShadow));
        panel.Add(tapArea, gauge, car, brake, shadow, text);
        (logic.m_triangleImage, logic.m_carImage, logic.m_bgImage, logic.m_breakImage) = (marker.Get<Image>(), car.Get<Image>(), tapArea.Get<Image>(), brake.Get<Image>());
        (logic.m_shadowImage, logic.m_clewText) = (shadow.Get<Image>(), text.Get<Text>());
        var pictures = BraskoScenes.Story(kit, "CarPictures", "WdM6_", M6.CarStory, M6.CarPictures, out story);
        logic.m_IllustrationObject = story;
        return Node.Make("CarGame").Stretch().Add(panel, pictures);
    }

    /// <summary>The lost screen: a dimming image that takes no taps until it is up, and its text, both transparent.</summary>
    internal static (Node Shadow, Node Text) Lost(HubCopyScenes.Kit kit, string prefix, Behaviour logic, string touch)
    {
        var shadow = Node.Make("Shadow").Stretch().Sprite(kit.Package.Sprite(prefix + "Shadow", Art.Plain(Color.Black.WithAlpha(0.75f), 16, 16)), raycastTarget: false)
            .OnClick(logic, touch);
        shadow.Get<Image>().Color = Color.White.WithAlpha(0f);
        var text = Node.Spot("LostText", 0, 0, 900, 80).Label("", 40);
        text.Get<Text>().Color = Color.White.WithAlpha(0f);
        return (shadow, text);
    }

    /// <summary>
    /// The climbing pop (hidden): the wall panel with <see cref="BGmag"/>, its five bricks a side
    /// (the cracked ones labelled), their tap targets bound by the handler table, the hands, their
    /// grip marks and the window; over it the skip and the lost screen.
    /// </summary>
    public static Node Climb(HubCopyScenes.Kit kit, out BGmag logic)
    {
        var pop = Node.Make("ClimbPop").Stretch().Sprite(kit.Package.Sprite("WdM7_ClimbSky", Art.Plain(new Color(0.1f, 0.12f, 0.22f), 16, 16))).With<RectMask>().Hidden();
        var wall = Node.Spot("Wall", 0, BGmag.BackHeight, 900, 640).With(out BGmag climb);
        logic = climb;
        float top = M7.WindowY + 300, bottom = -420;
        wall.Add(Node.Spot("WallPicture", 0, (top + bottom) / 2, 900, top - bottom)
            .Sprite(kit.Package.Sprite("WdM7_Wall", Art.Plain(new Color(0.55f, 0.42f, 0.35f), 64, 64)), raycastTarget: false));
        var brick = kit.Package.Sprite("WdM7_Brick", Art.Spot("Brick", 170, 70));
        var cracked = kit.Package.Sprite("WdM7_Cracked", Art.Spot("Cracked", 170, 70));
        var target = kit.Package.Sprite("WdM7_BrickTap", Art.Plain(Color.Clear, 16, 16));
        Image[] Side(bool left, out Image[] targets)
        {
            var ys = left ? M7.LeftBrickY : M7.RightBrickY;
            var loose = left ? M7.CrackedLeft : M7.CrackedRight;
            var bricks = new Image[ys.Length];
            targets = new Image[ys.Length];
            for (int i = 0; i < ys.Length; i++)
            {
                string name = (left ? "Left" : "Right") + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
                float x = left ? -M7.BrickX : M7.BrickX;
                var picture = Node.Spot(name + "Brick", x, ys[i], 170, 70).Sprite(loose.Contains(i) ? cracked : brick, raycastTarget: false);
                var hold = BGmag.Holds.Single(h => h.Left == left && h.Brick == i);
                var tap = Node.Spot(name, x, ys[i], 170, 70).Sprite(target).OnClick(climb, hold.Handler);
                wall.Add(picture, tap);
                (bricks[i], targets[i]) = (picture.Get<Image>(), tap.Get<Image>());
            }
            return bricks;
        }
        logic.LeftBrick = Side(true, out var leftTaps);
        logic.RightBrick = Side(false, out var rightTaps);
        (logic.LeftBut, logic.RightBut) = (leftTaps, rightTaps);
        Node Hand(string name, string label, Color colour) =>
            Node.Spot(name, 0, 0, 80, 80).Sprite(kit.Package.Sprite("WdM7_" + name, Art.Plain(colour, 40, 40, PlaceholderShape.Ellipse)), raycastTarget: false).Hidden()
                .Add(Node.Spot("Label", 0, 0, 120, 30).Label(label, 18));
        var leftHand = Hand("LeftHand", "Hand", new Color(0.95f, 0.78f, 0.6f));
        var rightHand = Hand("RightHand", "Hand", new Color(0.95f, 0.78f, 0.6f));
        var leftHold = Hand("LeftHold", "Grip", new Color(0.3f, 0.3f, 0.3f, 0.6f));
        var rightHold = Hand("RightHold", "Grip", new Color(0.3f, 0.3f, 0.3f, 0.6f));
        var window = kit.Picture("Window", "WdM7_Window", "Window: climb in", 0, M7.WindowY, 240, 160, raycast: false).OnClick(logic, nameof(BGmag.GoRoom));
        wall.Add(leftHold, rightHold, leftHand, rightHand, window);
        (logic.Lefthand, logic.Righthand, logic.LeftHold, logic.RightHold, logic.window) =
            (leftHand.Get<Image>(), rightHand.Get<Image>(), leftHold.Get<Image>(), rightHold.Get<Image>(), window.Get<Image>());
        var skip = kit.Button("Btn_Skip", "Skip: 1 gold", 320, -250, Calls.To(logic, nameof(BGmag.ICostGold)), 220);
        var (shadow, text) = Lost(kit, "WdM7_", logic, nameof(BGmag.TouchShadow));
        pop.Add(wall, skip, Node.Spot("Hint", -380, -250, 360, 40).Label("Climb by the whole bricks", 22), shadow, text);
        (logic.m_ShadowImage, logic.m_GameOverText) = (shadow.Get<Image>(), text.Get<Text>());
        return pop;
    }
}

/*
 * Builds the piano puzzle's nodes in code and wires them to one PianoPop, which receives the key
 * taps, the opening tap on the room's piano and the closing tap. The key images, tune, overlay and
 * tween are handed to that object's fields at the end, once the nodes exist.
 */
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace GameContent;

/// <summary>
/// Mission 11's piano: the close-up (18 labelled keys in two rows, their pressed look, the sheet
/// and the overlay that blocks taps during a wrong tune's pause) and, in the room, the piano's spot,
/// the compartment and the silencer that slides out of it.
/// </summary>
internal static class BraskoPiano
{
    public static (Node Pop, Node Spot, Node Compartment, Node Silencer) Build(HubCopyScenes.Kit kit, out PianoPop logic)
    {
        // Comes first because the click handlers below bind to this logic object.
        var pop = BraskoScenes.Pop(kit, "PianoPop", "Piano").With(out logic);
        var white = kit.Package.Sprite("WdM11_PianoKey", Art.Plain(new Color(0.95f, 0.95f, 0.92f), 16, 48));
        var down = kit.Package.Sprite("WdM11_PianoKeyDown", Art.Plain(new Color(0.55f, 0.55f, 0.6f), 16, 48));
        var keys = new Image[M11.PianoKeys];
        var pressed = new Image[M11.PianoKeys];
        int perRow = M11.PianoKeys / 2;
        for (int k = 0; k < M11.PianoKeys; k++)
        {
            string name = k.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Nine keys a row, centred on x = 0: key 10 is column 1, so x = (1 - 4) * 56 = -168
            // and y = -60. An odd key count would put the last key on top of another.
            float x = (k % perRow - (perRow - 1) / 2f) * 56, y = k < perRow ? 40 : -60;
            var shown = Node.Spot("Down", 0, 0, 50, 90).Sprite(down, raycastTarget: false).Hidden();
            var key = Node.Spot("Key" + name, x, y, 50, 90).Sprite(white).OnClick(Calls.To(logic, nameof(PianoPop.IClickPianoKey), k))
                .Add(shown, Node.Spot("Label", 0, -30, 50, 24).Label(name, 18));
            key.Find("Label").Get<Text>().Color = new Color(0.15f, 0.15f, 0.2f);
            pop.Add(key);
            (keys[k], pressed[k]) = (key.Get<Image>(), shown.Get<Image>());
        }
        // Spans x -260 to 260 and y -120 to 100, enough to cover both key rows; it starts with
        // raycasts off, so keys take taps until that is switched on.
        var stop = Node.Spot("StopTouch", 0, -10, 520, 220).Sprite(kit.Package.Sprite("WdM11_StopTouch", Art.Plain(Color.Clear, 16, 16)), raycastTarget: false);
        var sheet = Node.Spot("Sheet", 0, 125, 320, 30).Label("Sheet: " + M11.SheetReads, 22);
        pop.Add(sheet, stop, kit.Button("Btn_Close", "Close", 0, -150, Calls.To(logic, nameof(PopBase.Btn_Close))));

        var spot = kit.Picture("Piano", "WdM11_Piano", "Piano", M11.PianoAt.X, M11.PianoAt.Y, 200, 140).OnClick(logic, nameof(PianoPop.Btn_Open));
        var compartment = BraskoScenes.Faded(kit.Picture("Compartment", "WdM11_Compartment", "Compartment", M11.PianoAt.X, M11.PianoAt.Y - 100, 120, 50, raycast: false));
        var silencer = BraskoScenes.Faded(kit.Picture("Silencer", "WdM11_Silencer", "Silencer", M11.PianoAt.X, M11.PianoAt.Y - 100, 90, 30, raycast: false));
        // The silencer starts at the compartment's position, and the move waits for a call because
        // PlayOnStart is false.
        var slide = silencer.With<TweenAnimation>(out var tween);
        (tween.Kind, tween.Value, tween.Duration, tween.PlayOnStart) = (TweenAnimationKind.LocalMove, new Vector3(M11.SilencerAt.X, M11.SilencerAt.Y, 0), 0.8f, false);
        (logic.m_PianoKey, logic.m_KeyDownImage, logic.StopTouchBut, logic.m_Key) = (keys, pressed, stop.Get<Image>(), [.. M11.Tune]);
        (logic.m_PianoBut, logic.DarkBox, logic.Silencer, logic.GetSilenceBut, logic.m_MyAnimation) =
            (spot.Get<Image>(), compartment.Get<Image>(), silencer.Get<Image>(), silencer.Get<Image>(), tween);
        return (pop, spot, compartment, slide);
    }
}

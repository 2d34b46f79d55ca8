using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund windows built here in "dv_prefabs": the start window "Window_Clinic" (a plain
/// title, the sub-game's name over a painted room, with its Start button) and the notice
/// "WindowAdvance" that more chapters are to come, with its Home button, the bag (<see cref="MirelundBag"/>),
/// the dialogue window (<see cref="MirelundChatWindow"/>), the HUD (<see cref="MirelundHud"/>), settings
/// (<see cref="MirelundSettings"/>), the rating prompt and more games (<see cref="MirelundPromos"/>); the lucky
/// wheel is the shared one (<see cref="LuckyWheelWindows"/>).
/// </summary>
public static class MirelundWindows
{
    public static readonly string[] Names = [nameof(WindowName.Window_Clinic), nameof(WindowName.WindowAdvance), nameof(WindowName.Window_Bag), nameof(WindowName.Window_Chat), nameof(WindowName.Window_Common),
        nameof(WindowName.Window_Lucky), nameof(WindowName.Window_Setting), nameof(WindowName.Window_Aprise), nameof(WindowName.Window_MoreGame),
        nameof(WindowName.Window_GamesPlayed), nameof(WindowName.Window_Clue), nameof(WindowName.Window_CueTips), nameof(WindowName.Window_Map), nameof(WindowName.Window_CalendarAnim), nameof(WindowName.Window_Negotiate), nameof(WindowName.Window_Consciousness)];

    public const string AdvanceText = "More chapters of the case are on their way.";

    public static void Build(ContentSet set)
    {
        var package = set.Package(MirelundRootCanvas.Package);
        var buttons = new PicturedButtons(package, "Mirelund_", package.Sprite("Mirelund_Button", Art.Button("", 220, 72)));
        var clinic = Node.Make(nameof(WindowName.Window_Clinic)).Stretch()
            .Sprite(package.Sprite("Clinic_Bg", Art.Scene("", ScenePalette.Mirelund, 0)))
            .With<Window_Clinic>(out var title);
        clinic.Add(
            Node.Spot("Title", 0, 80, 600, 90).Label("Mirelund", 56),
            Node.Spot("Btn_Start", 0, -100, 220, 72).Sprite(buttons.For("Clinic_Btn_Start", 220, 72)).OnClick(title, nameof(Window_Clinic.Btn_Start))
                .Add(buttons.Label("Clinic_Btn_Start", "Start", 26, 220, 72)));
        package.Template(nameof(WindowName.Window_Clinic), clinic);

        var advance = Node.Spot(nameof(WindowName.WindowAdvance), 0, 0, 640, 400).Sprite(package.Sprite("Advance_Bg", Art.Panel("", 640, 400)))
            .With<WindowAdvance>(out var notice);
        advance.Add(
            Node.Spot("Text", 0, 60, 560, 120).Label(AdvanceText, 30),
            Node.Spot("Btn_Home", 0, -110, 220, 72).Sprite(buttons.For("Advance_Btn_Home", 220, 72)).OnClick(notice, nameof(WindowAdvance.Btn_Home))
                .Add(buttons.Label("Advance_Btn_Home", "Home", 26, 220, 72)));
        package.Template(nameof(WindowName.WindowAdvance), advance);
        MirelundBag.Build(package);
        MirelundChatWindow.Build(package);
        MirelundHud.Build(package);
        MirelundSettings.Build(package);
        MirelundPromos.Build(set, package);
        MirelundHowToWindow.Build(package);
        MirelundHints.Build(set);
        MirelundClues.Build(set);
        MirelundClueBook.Build(package);
        MirelundCalendar.Build(package);
        MirelundNegotiation.Build(package);
    }
}

using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund windows in "dv_prefabs": the start window, the notice of chapters to come and the
/// other windows around the story (<see cref="MirelundShellWindows"/>), the developer test windows
/// (<see cref="MirelundTestWindows"/>), the bag (<see cref="MirelundBag"/>),
/// the dialogue window (<see cref="MirelundChatWindow"/>), the HUD (<see cref="MirelundHud"/>), settings
/// (<see cref="MirelundSettings"/>), the rating prompt and more games (<see cref="MirelundPromos"/>); the lucky
/// wheel is the shared one (<see cref="LuckyWheelWindows"/>).
/// </summary>
public static class MirelundWindows
{
    public static readonly string[] Names = [nameof(WindowName.Window_Clinic), nameof(WindowName.WindowAdvance), nameof(WindowName.Window_Bag), nameof(WindowName.Window_Chat), nameof(WindowName.Window_Common),
        nameof(WindowName.Window_Lucky), nameof(WindowName.Window_Setting), nameof(WindowName.Window_Aprise), nameof(WindowName.Window_MoreGame),
        nameof(WindowName.Window_GamesPlayed), nameof(WindowName.Window_Clue), nameof(WindowName.Window_CueTips), nameof(WindowName.Window_Map), nameof(WindowName.Window_CalendarAnim), nameof(WindowName.Window_Negotiate), nameof(WindowName.Window_Consciousness),
        nameof(WindowName.Window_End), nameof(WindowName.Window_Collect), nameof(WindowName.Window_Follow), nameof(WindowName.Window_Start),
        nameof(WindowName.Window_Test), nameof(WindowName.Window_GetBagItem)];

    public const string AdvanceText = "More chapters of the case are on their way.";

    public static void Build(ContentSet set)
    {
        var package = set.Package(MirelundRootCanvas.Package);
        var buttons = new PicturedButtons(package, "Mirelund_", package.Sprite("Mirelund_Button", Art.Button("", 220, 72)));
        MirelundShellWindows.Build(package, buttons);
        MirelundTestWindows.Build(package, buttons);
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

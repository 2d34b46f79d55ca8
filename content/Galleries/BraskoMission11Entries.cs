/*
 * Builds the gallery entries for mission 11's shooting game, two digit locks, piano and word
 * computer. The shooting game and the piano are rooms with their own mission scene and share one
 * kit, while the other three are lock entries made by LockGallery.Lock. DigitPlacesOn prepares
 * both digit locks and returns them unbuilt, so the computer can get its Enter button first. Codes
 * and clues are read from BraskoRoute.M11.
 */
using Engine;

namespace GameContent;

/// <summary>
/// Mission 11's pieces shown alone: "Game02.KillGamePanel", the shooting game, running at once;
/// "Game02.LockNumberWordBase", the digit places with the staff code, ten digits, Delete and Clear;
/// "Game02.LeftComputerPop", the same with Enter; "Game02.PianoPop", the piano's spot, close-up,
/// compartment and silencer; "Game02.RightComputerPop", the word computer with its letter keys.
/// </summary>
public static class BraskoMission11Entries
{
    public const string Shooting = "Game02.KillGamePanel", DigitPlaces = "Game02.LockNumberWordBase", DigitComputer = "Game02.LeftComputerPop", Piano = "Game02.PianoPop", WordComputer = "Game02.RightComputerPop";

    public static void Build(PackageSource package)
    {
        var kit = new HubCopyScenes.Kit(package, "GalleryWd11", ScenePalette.Brasko);
        var room = LockGallery.Room(package, Shooting, LockGalleryCopy.Brasko);
        room.Root.With(out Game02.MissionBase _);
        var game = BraskoShootingGame.Build(kit, out _);
        // Nothing in this room opens the game, so it is switched on here; it would otherwise
        // depend on the state its builder leaves it in.
        game.Object.SetActive(true);
        room.Root.Add(game);
        room.Build();
        BuildDigitPlaces(package);
        BuildPiano(package, kit);
        BuildWordComputer(package);
    }

    private static void BuildWordComputer(PackageSource package)
    {
        var entry = LockGallery.Lock<Game02.RightComputerPop>(package, WordComputer, LockGalleryCopy.Brasko, "Word computer", "RightComputerPop");
        // Starts with the lock's own empty text, so the screen shows the same thing before the
        // first letter as the logic's constant defines.
        var screen = Node.Spot("Entry", -40, 90, 420, 50).Label(Game02.RightComputerPop.EmptyText, 28);
        entry.Pop.Add(screen);
        var letters = BraskoRoute.M11.Letters;
        // Two rows of four, passing the letter itself as the call's argument. Letter 0 stands at x
        // (0 - 1.5) * 90 - 60 = -195, letter 3 at 75, and letter 5 at -105 in the lower row. The
        // layout has places for eight: further letters would land on the lower row again.
        for (int i = 0; i < letters.Length; i++)
            entry.Button("Letter" + letters[i], letters[i], (i % 4 - 1.5f) * 90 - 60, i < 4 ? 10 : -70, Calls.To(entry.Logic, nameof(Game02.RightComputerPop.Btn_TriggerClick), letters[i]), 80);
        entry.Button("Btn_Enter", "Enter", 220, 10, Calls.To(entry.Logic, nameof(Game02.RightComputerPop.ClickEnterBut)), 120);
        entry.Button("Btn_Clear", "Clear", 220, -70, Calls.To(entry.Logic, nameof(Game02.RightComputerPop.Btn_Clear)), 120);
        // The clue is the password in lower case, while the key below keeps it as the table writes
        // it.
        entry.Clue(BraskoRoute.M11.Password.ToLowerInvariant() + " (the badge)");
        (entry.Logic.m_Puzzle.m_ContentText, entry.Logic.m_Puzzle.m_Key) = (screen.Get<Text>(), BraskoRoute.M11.Password);
        entry.Build();
    }

    private static void BuildPiano(PackageSource package, HubCopyScenes.Kit kit)
    {
        var room = LockGallery.Room(package, Piano, LockGalleryCopy.Brasko);
        room.Root.With(out Game02.MissionBase scene);
        // Spot, compartment and silencer go straight into the room beside the pop-up; the pop-up
        // is added last, after them among the root's children.
        var (pop, spot, compartment, silencer) = BraskoPiano.Build(kit, out var piano);
        room.Root.Add(spot, compartment, silencer, pop);
        scene.m_Pops = [piano];
        room.Build();
    }

    private static void BuildDigitPlaces(PackageSource package)
    {
        // The plain lock needs nothing more and is built at once. The computer is kept in a
        // variable, because its Enter button must be added before Build.
        DigitPlacesOn<Game02.LockNumberWordBase>(package, DigitPlaces, "Digit places", "LockNumberWordBase").Build();
        var computer = DigitPlacesOn<Game02.LeftComputerPop>(package, DigitComputer, "Digit computer", "LeftComputerPop");
        computer.Button("Btn_Enter", "Enter", 220, -160, Calls.To(computer.Logic, nameof(Game02.LeftComputerPop.IClickEnterBut)), 120);
        computer.Build();
    }

    private static LockEntry<T> DigitPlacesOn<T>(PackageSource package, string name, string title, string flag) where T : Game02.LockNumberWordBase, new()
    {
        var entry = LockGallery.Lock<T>(package, name, LockGalleryCopy.Brasko, title, flag);
        var code = BraskoRoute.M11.StaffCode;
        // One text per digit of the staff code, in the same order as the key copied into the logic
        // below.
        var places = new Text[code.Length];
        for (int i = 0; i < code.Length; i++)
        {
            // Centred on x -50, above the middle of the digit keys. A code of four digits would
            // stand at -155, -85, -15 and 55.
            var place = Node.Spot("Place" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), (i - (code.Length - 1) / 2f) * 70 - 50, 90, 60, 60).Label(Game02.LockNumberWordBase.Empty, 40);
            entry.Pop.Add(place);
            places[i] = place.Get<Text>();
        }
        for (int digit = 0; digit < 10; digit++)
        {
            string d = digit.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Digits 0 to 4 form the upper row and 5 to 9 the lower: digit 2 stands at (-50, 0)
            // and digit 7 right below it at (-50, -80).
            entry.Trigger("Digit" + d, d, (digit % 5 - 2) * 80 - 50, digit < 5 ? 0 : -80, 70, 64);
        }
        entry.Button("Btn_Delete", "Delete", 220, 0, Calls.To(entry.Logic, nameof(Game02.LockNumberWordBase.Btn_Delete)), 120);
        entry.Button("Btn_Clear", "Clear", 220, -80, Calls.To(entry.Logic, nameof(Game02.LockNumberWordBase.Btn_Clear)), 120);
        entry.Clue(BraskoRoute.M11.StaffCodeReads);
        (entry.Logic.m_Texts, entry.Logic.m_Key) = (places, [.. code]);
        return entry;
    }
}

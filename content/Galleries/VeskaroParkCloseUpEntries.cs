using Engine;
using Veskaro;
using K2 = Veskaro.VkKeys.Chapter2;
using K3 = Veskaro.VkKeys.Chapter3;

namespace GameContent;

/// <summary>
/// The lock gallery's close-ups of Veskaro's park in chapters 2 and 3 (<see cref="ParkCloseUps"/>),
/// each under the flag its chapter gives it: the storehouse drawer "Veskaro.VkStorehouseDrawerLock",
/// the two telescope locks "Veskaro.TelescopeLocks" (the figure code on Open, the delivery port on
/// the bar's Port, the telescope in the bag), the circus suitcase "Veskaro.VkCircusSuitcase" with
/// the lawn's handle on the bar, the insect holes "Veskaro.VkInsectLock" with the cork stopper in
/// the bag, the relief "Veskaro.VkSewerRelief" with its four pieces in the bag, and the iron gate
/// "Veskaro.VkSewerEndIronGateLock" with the learning machine on the bar. Each has a reset and a skip.
/// </summary>
public static class VeskaroParkCloseUpEntries
{
    public const string Telescope = "Veskaro.TelescopeLocks", PortPop = Telescope + ".Port_Pop";

    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(VkStorehouseDrawerLock)] = "Storehouse drawer",
        [LockGallery.FlagPrefix + nameof(VkStorehouseFigure)] = "Figure code",
        [LockGallery.FlagPrefix + nameof(VkL5DeliveryPortLock)] = "Delivery port",
        [LockGallery.FlagPrefix + nameof(VkCircusSuitcase)] = "Circus suitcase",
        [LockGallery.FlagPrefix + nameof(VkInsectLock)] = "Insect holes",
        [LockGallery.FlagPrefix + nameof(VkSewerRelief)] = "Sewer relief",
        [LockGallery.FlagPrefix + nameof(VkSewerEndIronGateLock)] = "Iron gate",
    };

    /// <summary>The entries and the flag each saves.</summary>
    public static readonly IReadOnlyDictionary<string, string> Flags = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["Veskaro." + nameof(VkStorehouseDrawerLock)] = K2.DrawerLock,
        [Telescope] = K2.FigureLock,
        ["Veskaro." + nameof(VkCircusSuitcase)] = LockGallery.FlagPrefix + nameof(VkCircusSuitcase),
        ["Veskaro." + nameof(VkInsectLock)] = K3.InsectLock,
        ["Veskaro." + nameof(VkSewerRelief)] = LockGallery.FlagPrefix + nameof(VkSewerRelief),
        ["Veskaro." + nameof(VkSewerEndIronGateLock)] = K3.IronGateLock,
    };

    /// <summary>The clue cards.</summary>
    public const string DrawerClue = "Yellow, yellow, red",
        FigureClue = "Figures: Woman, Girl, Person, Man. Bars: 2, 4, 1, 3 (Port)",
        SuitcaseClue = "Use the handle (the bar), then count the figures three times",
        InsectClue = "Pick the cork in the bag and cork two holes",
        ReliefClue = "Pieces 1, 3 and 4, left to right",
        GateClue = "The machine's code: 7A3 (use the Machine first)";

    public static void Build(PackageSource package)
    {
        var drawer = Entry<VkStorehouseDrawerLock>(package, "Veskaro." + nameof(VkStorehouseDrawerLock), lid: 200);
        ParkCloseUps.Drawer(package, drawer.Pop, drawer.Logic, drawer.Trigger, ParkCloseUps.GalleryDrawer);
        Finish(drawer, DrawerClue);

        TelescopeLocks(package);

        var suitcase = Entry<VkCircusSuitcase>(package, "Veskaro." + nameof(VkCircusSuitcase), lid: 200);
        ParkCloseUps.Suitcase(package, suitcase.Pop, suitcase.Logic, suitcase.Trigger);
        suitcase.Extra("Btn_Handle", "Handle", Calls.To(suitcase.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), K2.WoodenHandleUsed),
            Calls.To(suitcase.Logic, nameof(PopBase.Btn_Close)), Calls.To(suitcase.Entry, nameof(LockGalleryEntry.Btn_Open)));
        Finish(suitcase, SuitcaseClue);

        var insects = Entry<VkInsectLock>(package, "Veskaro." + nameof(VkInsectLock), lid: 200);
        ParkCloseUps.InsectHoles(package, insects.Pop, insects.Logic, insects.Trigger);
        insects.Entry.m_StartItems = [K3.CorkStopper];
        Finish(insects, InsectClue);

        var relief = Entry<VkSewerRelief>(package, "Veskaro." + nameof(VkSewerRelief), lid: 200);
        ParkCloseUps.Relief(package, relief.Pop, relief.Logic, relief.Trigger, ParkCloseUps.GalleryReliefKey);
        relief.Entry.m_StartItems = [.. ParkCloseUps.ReliefPieces];
        Finish(relief, ReliefClue);

        var gate = Entry<VkSewerEndIronGateLock>(package, "Veskaro." + nameof(VkSewerEndIronGateLock), lid: -170);
        ParkCloseUps.IronGate(package, gate.Pop, gate.Logic, gate.Trigger, ParkCloseUps.GalleryGateCode);
        gate.Extra("Btn_Machine", "Machine", Calls.To(gate.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), K3.LearningMachineLock));
        Finish(gate, GateClue);
    }

    /// <summary>
    /// The figure code (the entry's lock) and the delivery port (opened by the bar's Port) in one
    /// scene that initialises both, with the telescope in the bag; the bar's Port skip solves the port as a skip button does.
    /// </summary>
    private static void TelescopeLocks(PackageSource package)
    {
        var figure = Entry<VkStorehouseFigure>(package, Telescope, lid: 200);
        ParkCloseUps.Figures(package, figure.Pop, figure.Logic, figure.Trigger, ParkCloseUps.GalleryFigureKey);
        // Built as an entry for its pop-up's frame, which moves into the figure code's scene; the port's own root is never templated.
        var port = Entry<VkL5DeliveryPortLock>(package, Telescope + ".Port", lid: -180);
        var columns = new List<Image?>();
        ParkCloseUps.Port(package, port.Pop, port.Logic, columns.Add, ParkCloseUps.GalleryPortKey);
        port.Lock.m_Triggers = [.. columns];
        Guard(port);
        figure.Root.With<MissionBase>();
        figure.Root.Add(port.Pop);
        figure.Entry.m_StartItems = [K2.Telescope];
        figure.Extra("Btn_Port", "Port", Calls.To(port.Logic, nameof(PopBase.Btn_Open)));
        figure.Extra("Btn_PortSkip", "Port skip", Calls.To(port.Logic, nameof(LockBase.LockOpen)));
        Finish(figure, FigureClue);
    }

    private static LockEntry<TLock> Entry<TLock>(PackageSource package, string name, float lid) where TLock : LockBase, new()
    {
        var entry = LockGallery.Lock<TLock>(package, name, LockGalleryCopy.Veskaro, LockGallery.Title(typeof(TLock).Name), typeof(TLock).Name);
        if (Flags.TryGetValue(name, out var flag)) entry.Lock.m_OpreationName = flag;
        if (typeof(TLock) == typeof(VkL5DeliveryPortLock)) entry.Lock.m_OpreationName = K2.PortLock;
        entry.MoveLid(lid);
        return entry;
    }

    /// <summary>The HUD's reset and skip on the pop-up.</summary>
    private static void Guard<TLock>(LockEntry<TLock> entry) where TLock : LockBase, new()
    {
        entry.Pop.With<ComponentReset>(reset => reset.m_Lock = entry.Logic);
        entry.Pop.With<ComponentSkip>(skip => skip.m_Lock = entry.Logic);
    }

    private static void Finish<TLock>(LockEntry<TLock> entry, string clue) where TLock : LockBase, new()
    {
        Guard(entry);
        entry.Clue(clue);
        entry.Build();
    }
}

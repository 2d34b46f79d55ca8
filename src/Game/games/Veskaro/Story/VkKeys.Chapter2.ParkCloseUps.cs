namespace Veskaro;

public static partial class VkKeys
{
    public static partial class Chapter2
    {
        // The park's close-ups of chapter 2: the storehouse drawer, the figure code and the delivery
        // port (the two telescope locks), and the circus suitcase.

        /// <summary>The storehouse drawer's flag.</summary>
        public const string DrawerLock = "VkStorehouseDrawerLock";

        /// <summary>The two telescope locks' flags; whichever is solved second takes <see cref="Telescope"/>.</summary>
        public const string FigureLock = "VkStorehouseFigure", PortLock = "VkL5DeliveryPortLock";

        /// <summary>The telescope, in the bag until both telescope locks are solved.</summary>
        public const string Telescope = "Vk_3HBZL_Telescope";

        /// <summary>The lawn's wooden handle used: the circus suitcase's strip starts gliding.</summary>
        public const string WoodenHandleUsed = "VkUseLwnWoodenHandle";
    }
}

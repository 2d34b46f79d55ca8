namespace Veskaro;

public static partial class VkKeys
{
    public static partial class Chapter10
    {
        /// <summary>The claw machine of hostess room 1: the coin and the rocker taken and used, the won gift taken and what it gives.</summary>
        public const string Coin = "Vk_10W1_Coin", CoinTaken = "VkGet10W1Coin", Rocker = "Vk_10W1_Rocker", RockerTaken = "VkGet10W1Rocker",
            GiftTaken = "VkGet10W1Gift", Safe = "Vk_10W2_Safe";

        /// <summary>The slot machine of master room 1: its tray opens once it is solved.</summary>
        public const string SlotTray = "VkPSlotMachineLockTray";
    }
}

namespace Veskaro;

public static partial class VkKeys
{
    public static partial class Chapter1
    {
        // The chapter's two arcade games: the shooter of scene 3 and the balloon stall.

        /// <summary>The bag item (type 5) that takes the player to the shooter.</summary>
        public const string ToyPlane = "Vk_Inlet_ToyPlane";

        /// <summary>The balloon stall's solved flag.</summary>
        public const string FightBalloon = "VkFightBalloon";

        /// <summary>Saved when the air gun is used on the stall: from then on it opens close up and aiming.</summary>
        public const string UseTicketAirGun = "VkUseTicketAirGun";

        /// <summary>The first burst of the balloon holding the key (once).</summary>
        public const string KeyBalloonChat = "S10017";

        /// <summary>The key dropped onto a balloon burst before: the stall starts again.</summary>
        public const string KeyOnBurstChat = "S10052";

        /// <summary>The gun is empty: the stall starts again.</summary>
        public const string NoChargeChat = "S10053";

        /// <summary>The top line of the stall's "nothing more here" control.</summary>
        public const string NoThreadText = "535";
    }
}

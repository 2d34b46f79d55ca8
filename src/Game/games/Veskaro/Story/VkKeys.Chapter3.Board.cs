namespace Veskaro;

public static partial class VkKeys
{
    public static partial class Chapter3
    {
        // The board puzzles: the fountain plaza's sliding blocks and the promenade's stone wall.

        /// <summary>The key used on the sliding blocks: their bars drag (and light at the next set-up).</summary>
        public const string KlotskiKey = "VkUse3XSDYCKey";

        /// <summary>The sodium solution used on the stone wall: more than four stones light.</summary>
        public const string SodiumSolution = "VkUse4HBZLSodiumSolution";

        /// <summary>The wall without the solution, a fifth stone tapped (every time).</summary>
        public const string WallDryChat = "S10758";
    }
}

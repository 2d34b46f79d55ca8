using System.Collections.Immutable;

namespace Veskaro;

public static partial class VkKeys
{
    public static partial class Chapter1
    {
        // The inner park's close-up games: the clown memory game, the car push, the haunted-house
        // light, the clown jigsaw and the bumper-car pins.

        /// <summary>The car push's pause: the car barely moved (played again at every pause too long).</summary>
        public const string CarPauseChat = "S10165";

        /// <summary>The haunted-house light with both matches in: line them up (played at every opening until solved).</summary>
        public const string LightChat = "S10268";

        /// <summary>The haunted-house light's left and right matches, used on its pop-up.</summary>
        public const string LightMatchLeft = "VkUseRollerCoasterMatchLeft", LightMatchRight = "VkUseRollerCoasterMatchRight";

        /// <summary>The clown jigsaw's pieces in the bag: this + the piece number.</summary>
        public const string ClownPiecePrefix = "Vk_Clown_Piece";

        /// <summary>The clown jigsaw's four bag pieces, "Vk_Clown_Piece1" to "Vk_Clown_Piece4".</summary>
        public static readonly ImmutableArray<string> ClownPieces = [ClownPiecePrefix + "1", ClownPiecePrefix + "2", ClownPiecePrefix + "3", ClownPiecePrefix + "4"];
    }
}

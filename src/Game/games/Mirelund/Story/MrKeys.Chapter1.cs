namespace Mirelund;

public static partial class MrKeys
{
    /// <summary>Chapter 1's road: its stage flags, paragraphs, texts, items and the operations its own close-ups carry.</summary>
    public static class Chapter1
    {
        /// <summary>The panels' completion keys: each stage's first panel marks the stage reached.</summary>
        public const string BedRoom = "C1BedRoom", BeachName = "C1BeachName", StationPlatform = "C1StationPlatform", RiceField = "C1RiceField",
            BabyStore = "C1BabyStore", BabyStoreOver = "C1BabyStoreOver";

        /// <summary>The ward's cut-scene seen (its narration and dialogue).</summary>
        public const string BedRoomCG = "C1BedRoomCG";

        /// <summary>The fire in the rice field put out; the card game once opened.</summary>
        public const string Outfire = "C1RFOutfire", CardGameOpened = "OpenM1SHTenThirtyLock";

        /// <summary>The ward's narration and dialogues, the beach's remark back in the ward.</summary>
        public const string Narration = "C1_001", WardChat = "D1_008", BackInWardChat = "D1_012";

        /// <summary>The station platform's three stops.</summary>
        public const string StationChat1 = "D1_023", StationChat2 = "D1_0231", StationChat3 = "D1_0232";

        /// <summary>The straw house: its opening before and after the fire, the girl before the fire, her offer and her rematch, the answer that deals.</summary>
        public const string StrawHouseChat = "D1_031", StrawHouseAfterFire = "D1_032", GirlChat = "D1_071", GirlOffer = "D1_050", GirlAgain = "D1_055", GirlDeals = "D1_051";

        /// <summary>The card game's lost round: its dialogue and the end that leaves the table.</summary>
        public const string LostRoundChat = "D1_052", LeaveTable = "D1_053";

        /// <summary>The doll shop's cut-scene, saved once seen.</summary>
        public const string DollShopChat = "D1_097";

        /// <summary>The tip the girl gives the cat.</summary>
        public const string OnlyTheMan = "675";

        /// <summary>The chapter's items with close-ups of their own, and what the watch's puzzle gives.</summary>
        public const string CupboardKey = "MRL_1YC_CupboardKey", GoldPocketWatch = "MRL_1YC_GoldPocketWatch", PaperStrips = "MRL_1YC_PaperStrips",
            Scissors = "MRL_1YC_Scissors", Bucket = "MRL_1GH_Bucket";

        /// <summary>The operations of those close-ups and of the puzzles whose clues they give.</summary>
        public const string GetCupboardKey = "GetMRL_1YC_CupboardKey", CupboardKeyLock = "MRL_1YC_CupboardKeyLock", GetGoldPocketWatch = "GetMRL_1YC_GoldPocketWatch",
            OpenWatch = "UseMRL_1YC_GoldPocketWatchOpen", ClockLock = "M1BClockLock", GetPaperStrips = "GetMRL_1YC_PaperStrips",
            PaintingsLock = "M1BDecorativePaintingsLock", PaintingsLineLock = "M1BDecorativePaintingsLineLock", ShowColor = "ShowColorMRL_1YC_PaperStrips",
            TenThirtyLock = "M1SHTenThirtyLock";
    }
}

namespace Ostrevik;

public static partial class OsKeys
{
    /// <summary>The dining room's flags, items and paragraphs (the sewing machine and the stove key are the story's rows).</summary>
    public static class Dining
    {
        public const string UseGlue = "OsUseClinicGlue";
        public const string OrderLock = "OsDiningOrderLock";
        public const string GetPaperstrip = "OstrevikCanteenGetPaperstrip";

        public const string MealcodeBad = "Ostrevik_Canteen_MealcodeBad";
        public const string Paperstrip = "Ostrevik_Canteen_Paperstrip";

        public const string EnterChat = "10085", StripTakenChat = "10039", NotYetChat = "10058", GuardChat = "10099", GuardGluedChat = "10071",
            WindowShutChat = "10047", Day3Chat = "10092";
    }
}

namespace Veskaro;

public static partial class VkKeys
{
    public static partial class Chapter2
    {
        // The stage games (games/Veskaro/Chapter2).

        /// <summary>The plain flag of stage 1's key taken, after which the honeycomb no longer opens.</summary>
        public const string Stage1KeyTaken = "L1获得钥匙";

        /// <summary>Shown when the honeycomb is opened after the key was taken.</summary>
        public const string HoneycombRefusedText = "535";

        /// <summary>The hint steps the light columns unlock when solved.</summary>
        public const int LightColumnsTip1 = 32034, LightColumnsTip2 = 32035;
    }
}

namespace Veskaro;

public static partial class VkKeys
{
    public static partial class Chapter8
    {
        /// <summary>The tile five found in the grass; the two tiles put into the mahjong machine, and both in.</summary>
        public const string Five = "Vk_8ZL_Five", Grass = "VkP8CGrassland", EightIn = "VkUse8KTEight", FiveIn = "VkUse8ZLFive", FiveEight = "VkUse8ZLFiveEight";
    }
}

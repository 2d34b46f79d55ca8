namespace Veskaro;

public static partial class VkKeys
{
    public static partial class Chapter8
    {
        /// <summary>The tile five found in the grass; the two tiles put into the mahjong machine, and both in.</summary>
        public const string Five = "Vk_8ZL_Five", Grass = "VkP8CGrassland", EightIn = "VkUse8KTEight", FiveIn = "VkUse8ZLFive", FiveEight = "VkUse8ZLFiveEight";

        /// <summary>The pool's limited path lock, and its flag saved when it first shows.</summary>
        public const string LimitPaths = "Vk8SPLockLimitDrag", LimitDragLook = "M16LimitDragLook";
    }
}

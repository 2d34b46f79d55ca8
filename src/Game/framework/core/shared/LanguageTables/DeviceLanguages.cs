/*
 * Turns the device language into the code that picks a text column; LanguageLines.Init stores it
 * when the profile's code is still -1.
 */
using Engine;

/// <summary>The device-language rules.</summary>
public static class DeviceLanguages
{
    /// <summary>The code <paramref name="rule"/> gives for <paramref name="device"/>.</summary>
    public static int Code(DeviceLanguageRule rule, SystemLanguage device)
    {
        if (rule == DeviceLanguageRule.Chinese) return 1;
        // Codes here are numbered apart from the switch below: Japanese is 3, which under Full
        // means German.
        if (rule == DeviceLanguageRule.FourColumns)
            return device switch
            {
                SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => 1,
                SystemLanguage.Japanese => 3,
                SystemLanguage.ChineseTraditional => 4,
                _ => 2,
            };
        // Full and Short share this switch; under Short the guards fail, so German falls through
        // to 2 instead of giving 3.
        return device switch
        {
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => 1,
            SystemLanguage.Japanese => 6,
            SystemLanguage.German when rule == DeviceLanguageRule.Full => 3,
            SystemLanguage.Russian when rule == DeviceLanguageRule.Full => 4,
            SystemLanguage.French when rule == DeviceLanguageRule.Full => 5,
            SystemLanguage.Korean when rule == DeviceLanguageRule.Full => 7,
            _ => 2,
        };
    }
}

/// <summary>How a copy turns the device language into a language code when none is chosen yet.</summary>
public enum DeviceLanguageRule
{
    /// <summary>Chinese 1, German 3, Russian 4, French 5, Japanese 6, Korean 7, anything else 2.</summary>
    Full,

    /// <summary>Chinese 1, Japanese 6, anything else 2.</summary>
    Short,

    /// <summary>Always 1; the device is not asked.</summary>
    Chinese,

    /// <summary>The four-column code set: Chinese and Simplified Chinese 1, Japanese 3, Traditional Chinese 4, anything else 2.</summary>
    FourColumns,
}

/// <summary>How a present but empty value reads in a settings file's bool form.</summary>
public enum EmptyBoolRule
{
    /// <summary>An empty value is false.</summary>
    False,

    /// <summary>An empty value reads as the caller's default.</summary>
    Default,
}

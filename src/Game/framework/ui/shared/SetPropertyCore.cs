using Engine;

/// <summary>
/// Set-if-changed for a colour, a reference and a value, behind each copy's
/// <c>SetPropertyUtilityExt</c>: each answers false and leaves the field alone when the new value
/// equals the current one, else replaces it and answers true.
/// </summary>
public static class SetPropertyCore
{
    /// <summary>False when all four components are equal.</summary>
    public static bool SetColor(ref Color currentValue, Color newValue)
    {
        if (currentValue.r == newValue.r && currentValue.g == newValue.g && currentValue.b == newValue.b && currentValue.a == newValue.a) return false;
        currentValue = newValue;
        return true;
    }

    /// <summary>False when both are null or the current one equals the new one.</summary>
    public static bool SetClass<T>(ref T? currentValue, T? newValue) where T : class
    {
        if ((currentValue is null && newValue is null) || (currentValue is not null && currentValue.Equals(newValue))) return false;
        currentValue = newValue;
        return true;
    }

    /// <summary>False when the two values are equal.</summary>
    public static bool SetStruct<T>(ref T currentValue, T newValue) where T : struct
    {
        if (EqualityComparer<T>.Default.Equals(currentValue, newValue)) return false;
        currentValue = newValue;
        return true;
    }
}

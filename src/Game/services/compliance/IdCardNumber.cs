using System.Globalization;

/// <summary>The birth date inside a national ID number (characters 7 to 14, yyyyMMdd) and the age it gives.</summary>
public static class IdCardNumber
{
    /// <summary>The birth date; false when the number is too short or the characters are not a date.</summary>
    public static bool TryBirthDate(string? number, out DateTime birth)
    {
        birth = default;
        return number is { Length: >= 14 }
            && DateTime.TryParseExact(number.AsSpan(6, 8), "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out birth);
    }

    /// <summary>Whole years from <paramref name="birth"/> to <paramref name="today"/>: one less until this year's birthday.</summary>
    public static int AgeOn(DateTime birth, DateTime today)
    {
        int age = today.Year - birth.Year;
        if (today.Month < birth.Month || (today.Month == birth.Month && today.Day < birth.Day)) age--;
        return age;
    }
}

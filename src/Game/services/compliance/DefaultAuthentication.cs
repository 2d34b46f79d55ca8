using Engine;

/// <summary>
/// The verification result in the engine-stored settings, each value encrypted (<see cref="SettingCipher"/>);
/// messages go to the compliance flow. A value that cannot be decrypted reads as "" with a warning
/// naming only its setting.
/// </summary>
public class DefaultAuthentication : DefaultShowMsg, IAuthentication
{
    public const string NameKey = "AuthenticationName";
    public const string IdNumberKey = "AuthenticationIdNumber";
    public const string PiKey = "AuthenticationPi";

    public void SaveAuthentication(string _name, string _idNumber)
    {
        Save(NameKey, _name);
        Save(IdNumberKey, _idNumber);
    }

    public void SavePi(string _pi) => Save(PiKey, _pi);

    public string GetName() => Read(NameKey);

    public string GetIDNumber() => Read(IdNumberKey);

    public string GetPi() => Read(PiKey);

    /// <summary>The age from the stored number's birth date, without the format test; 0 when the date cannot be read.</summary>
    public int CalculateAge() => IdCardNumber.TryBirthDate(GetIDNumber(), out var birth) ? IdCardNumber.AgeOn(birth, C_SDK.DeviceClock.LocalNow) : 0;

    private static SettingCipher Cipher => SettingCipher.Of(World.Require());

    private static void Save(string key, string? value) => EngineSettings.SetString(key, Cipher.Encrypt(value ?? ""));

    private static string Read(string key)
    {
        string stored = EngineSettings.GetString(key, "");
        if (stored.Length == 0) return "";
        if (Cipher.TryDecrypt(stored, out string plain)) return plain;
        Log.w("The stored setting \"" + key + "\" cannot be decrypted; it reads as empty.");
        return "";
    }
}

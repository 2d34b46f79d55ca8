namespace Game.Tests;

public static partial class MirelundSeed
{
    /// <summary>The story has unlocked the cat, so the HUD's flip button is free.</summary>
    public static readonly (string Key, string Value)[] CatUnlocked = [("GetDuVChild", "1")];

    /// <summary>Chapter 0 with the cat unlocked and 5 gold in the hub: the HUD's every control to hand.</summary>
    public static void Hud(string dataDirectory) => PastStreet(dataDirectory, mission: CatUnlocked, gold: 5);
}

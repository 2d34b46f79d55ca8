using Engine;
using GameContent;
using K = global::Ostrevik.OsKeys;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>
/// The road's legs of the cell and the opposite cell, each from a seeded save at its start so it
/// runs without the hall's legs: "Night1" (the chair, the ladder and the first night), "Night2"
/// (the blade's day: bunk, poster, notebook, card and star), "Night3" (the stove key's night and
/// the workshop key on the door) and "Opposite" (the prisoner's trades up to the escape trigger).
/// </summary>
public sealed class CellLegs : CellRoute
{
    [Fact]
    public void Night1()
    {
        SeedAt(Ov.MissionName.MissionRoom, HandedOver, [K.KeySoap]);
        PlayNight1(EnterAt(Ov.MissionName.MissionRoom)).Run();
    }

    [Fact]
    public void Night2()
    {
        SeedAt(Ov.MissionName.MissionRoom, Day2, [K.KeySoap, K.Clinic.Blade]);
        PlayNight2(EnterAt(Ov.MissionName.MissionRoom)).Run();
    }

    [Fact]
    public void Night3()
    {
        SeedAt(Ov.MissionName.MissionRoom, Day3, [K.WorkshopKey]);
        PlayNight3(EnterAt(Ov.MissionName.MissionRoom)).Run();
    }

    [Fact]
    public void Opposite()
    {
        string[] flags = [.. Day3, K.Watched("10074"), K.RoomUseWorkshopKey, K.Watched("10088"), K.Watched("10024"), .. K.ChipsUsed, K.OppositeRoomKey];
        SeedAt(Ov.MissionName.MissionInlet, flags, [K.Clinic.Drugs, K.Bone, K.Keystrings]);
        var script = PlayOpposite(Enter(Download()), "10176");
        PlayTradeDrugs(script);
        PlayTradeBone(script)
            .Step("Opposite: open the opposite cell", OpenOppositeCell)
            .Step("Opposite: the key strings before the monitor room", () => { Choose(K.Keystrings); TapBars(); })
            .Check("Opposite: 10159, the key strings kept", () => Talking == "10159" && InBag(K.Keystrings))
            .Step("Opposite: play it out", PlayDialogueOut)
            .Step("Opposite: the monitor room is won (its scene stands in)", () => Ov.GameDataManager.SaveOperationData(K.ComputerMonitor))
            .Step("Opposite: the key strings before the radio", () => { Choose(K.Keystrings); TapBars(); })
            .Check("Opposite: 10160, the key strings kept", () => Talking == "10160" && InBag(K.Keystrings))
            .Step("Opposite: play it out", PlayDialogueOut)
            .Step("Opposite: the radio is tuned (its scene stands in)", () => Ov.GameDataManager.SaveOperationData(K.SuperintendentFM))
            .Step("Opposite: close it", CloseOppositeCell);
        PlayEscapeTrigger(script)
            .Check("Opposite: the hall's save holds the chips and the reveal", () =>
                K.ChipsTaken.All(c => Saved("MissionInlet").Contains(c)) && Saved("MissionInlet").Contains(K.BloodPaperShow) && Saved("MissionInlet").Contains(K.GameOver))
            .Run();
    }
}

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

    private void TapBars() => Tap(Across + "/" + OppositeCell.Bars);

    [Fact]
    public void Opposite()
    {
        string[] flags = [.. Day3, K.Watched("10074"), K.RoomUseWorkshopKey, K.Watched("10088"), K.Watched("10024"), .. K.ChipsUsed, K.OppositeRoomKey];
        SeedAt(Ov.MissionName.MissionInlet, flags, [K.Clinic.Drugs, K.Bone, K.Keystrings]);
        Enter(Download())
            .Step("Opposite: open the opposite cell", OpenOppositeCell)
            .Step("Opposite: tap the bars", TapBars)
            .Check("Opposite: the reveal runs under the touch block", () => Ov.UIRoot.Instance!.m_LoadingBg!.RaycastTarget && Done(K.BloodPaperShow))
            .Step("Opposite: hear the reveal", () => Hear("10027"))
            .Check("Opposite: the block is lifted, the paper shown and touchable", () =>
                !Ov.UIRoot.Instance!.m_LoadingBg!.RaycastTarget && SceneObject.Find(Across + "/" + K.GetBloodPaper)!.GetComponent<Image>()!.RaycastTarget)
            .Step("Opposite: tap the bars with nothing selected", TapBars)
            .Check("Opposite: no second reveal; he asks for a clean cloth", () => Talking == "10176")
            .Step("Opposite: play it out", PlayDialogueOut)
            .Step("Opposite: take the blood paper", () => Tap(Across + "/" + K.GetBloodPaper))
            .Check("Opposite: the paper is in the bag", () => InBag(K.BloodPaper) && Done(K.GetBloodPaper))
            .Step("Opposite: hand over the drugs", () => { Choose(K.Clinic.Drugs); TapBars(); })
            .Check("Opposite: the drugs are gone and the button written at the tap", () =>
                Done(K.UseDrugs) && !InBag(K.Clinic.Drugs) && Saved("MissionInletBag").Contains(K.WorkshopButton) && !InBag(K.WorkshopButton))
            .Step("Opposite: hear the answer", () => Hear("10028"))
            .Check("Opposite: the button arrives in the bag, once", () =>
                InBag(K.WorkshopButton) && Ov.GameDataManager.m_BagData.Count(i => i == K.WorkshopButton) == 1)
            .Step("Opposite: hand over the bone", () => { Choose(K.Bone); TapBars(); })
            .Step("Opposite: hear the answer", () => Hear("10035"))
            .Check("Opposite: the red fingerprint paper", () => Done(K.UseBone) && !InBag(K.Bone) && InBag(K.FingerprintPaperRed) && Done(K.Watched("10035")))
            .Step("Opposite: the key strings before the monitor room", () => { Choose(K.Keystrings); TapBars(); })
            .Check("Opposite: 10159, the key strings kept", () => Talking == "10159" && InBag(K.Keystrings))
            .Step("Opposite: play it out", PlayDialogueOut)
            .Step("Opposite: the monitor room is won (its scene stands in)", () => Ov.GameDataManager.SaveOperationData(K.ComputerMonitor))
            .Step("Opposite: the key strings before the radio", () => { Choose(K.Keystrings); TapBars(); })
            .Check("Opposite: 10160, the key strings kept", () => Talking == "10160" && InBag(K.Keystrings))
            .Step("Opposite: play it out", PlayDialogueOut)
            .Step("Opposite: the radio is tuned (its scene stands in)", () => Ov.GameDataManager.SaveOperationData(K.SuperintendentFM))
            .Step("Opposite: hand over the key strings", () => { Choose(K.Keystrings); TapBars(); })
            .Check("Opposite: the escape is set in motion", () => Done(K.GameOver) && !InBag(K.Keystrings) && Talking == "10161")
            .Step("Opposite: play it out", PlayDialogueOut)
            .Step("Opposite: tap the bars with nothing selected", TapBars)
            .Check("Opposite: 10161 again", () => Talking == "10161")
            .Check("Opposite: the hall's save holds the chips and the reveal", () =>
                K.ChipsTaken.All(c => Saved("MissionInlet").Contains(c)) && Saved("MissionInlet").Contains(K.BloodPaperShow) && Saved("MissionInlet").Contains(K.GameOver))
            .Run();
    }
}

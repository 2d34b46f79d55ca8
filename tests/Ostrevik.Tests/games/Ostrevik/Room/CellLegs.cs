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
        EnterAt(Ov.MissionName.MissionRoom)
            .Step("Night2: the blade makes her think of the bunk", () => Hear("10091"))
            .Step("Night2: wait for the covers", WaitForCovers)
            .Step("Night2: tap the exit", () => TapRoom(CellExit))
            .Check("Night2: not before the night: 534", () => TopText.Contains("[534]") && Current == Ov.MissionName.MissionRoom)
            .Step("Night2: open the bunk", () => OpenPop(CellScene.Bunk, CellScene.UpperPanel))
            .Step("Night2: cut the mattress with the blade", () => Use(K.Clinic.Blade, Pop(CellScene.UpperPanel) + "/" + K.UpperUseBlade))
            .Check("Night2: notebook and paper in the bag, the blade kept", () => InBag(K.Notebook) && InBag(K.Paper) && InBag(K.Clinic.Blade))
            .Step("Night2: close the bunk", () => TapPop(CellScene.UpperPanel, "Btn_Close"))
            .Check("Night2: the notebook lies in the cell", () => Shows(Room + "/" + CellScene.NotebookSpot))
            .Step("Night2: open the poster", () => OpenPop(CellScene.Poster, CellScene.PosterPop))
            .Step("Night2: slit the poster with the blade", () => Use(K.Clinic.Blade, Pop(CellScene.PosterPop) + "/" + K.PaddlePoster))
            .Step("Night2: hear the chips behind it", () => Hear("10082"))
            .Check("Night2: the blade is gone", () => !InBag(K.Clinic.Blade) && !Saved("MissionInletBag").Contains(K.Clinic.Blade))
            .Step("Night2: take the four chips", () =>
            {
                foreach (var chip in K.ChipsTaken) TapPop(CellScene.PosterPop, chip);
            })
            .Check("Night2: the four chip flags and chips", () => K.ChipsTaken.All(Done) && K.Chips.All(InBag))
            .Step("Night2: close the poster and tap it again", () =>
            {
                TapPop(CellScene.PosterPop, "Btn_Close");
                TapRoom(CellScene.Poster);
            })
            .Check("Night2: nothing more behind the poster", () => TopText.Contains("[535]"))
            .Step("Night2: open the notebook", () => OpenPop(CellScene.NotebookSpot, CellScene.NotebookPanel))
            .Check("Night2: on its first page only the next button shows", () =>
                !Shows(Pop(CellScene.NotebookPanel) + "/" + CellScene.UpPage) && Shows(Pop(CellScene.NotebookPanel) + "/" + CellScene.NextPage))
            .Step("Night2: tap the card area without the paper", () => TapPop(CellScene.NotebookPanel, CellScene.CardArea))
            .Check("Night2: one of the pocket remarks", () => Ov.RoomRemarks.NoPaperChats.Contains(Talking))
            .Step("Night2: play it out", PlayDialogueOut)
            .Step("Night2: lay the paper into the card area", () => Use(K.Paper, Pop(CellScene.NotebookPanel) + "/" + CellScene.CardArea))
            .Check("Night2: the paper is used and the card shows", () => Done(K.UseCardPaper) && !InBag(K.Paper) && Shows(Pop(CellScene.NotebookPanel) + "/" + K.CardMove))
            .Step("Night2: turn to the fourth page", () =>
            {
                for (int i = 0; i < 3; i++) TapPop(CellScene.NotebookPanel, CellScene.NextPage);
            })
            .Check("Night2: page 4 is saved; only the previous button shows", () =>
                Done(K.Page8) && Shows(Pop(CellScene.NotebookPanel) + "/" + CellScene.UpPage) && !Shows(Pop(CellScene.NotebookPanel) + "/" + CellScene.NextPage))
            .Step("Night2: drag the card onto its outline", () =>
                Drag(Pop(CellScene.NotebookPanel) + "/" + K.CardMove, Pop(CellScene.NotebookPanel) + "/Page4/" + CellScene.Outline))
            .Check("Night2: the card snaps and the star shows", () =>
                Done(K.CardMove) && SceneObject.Find(Pop(CellScene.NotebookPanel) + "/" + K.CardMove)!.Transform.AnchoredPosition == OstrevikStory.CardTarget)
            .Wait("Night2: the star fades in", 1.1)
            .Step("Night2: tap the star", () => TapPop(CellScene.NotebookPanel, K.Star))
            .Step("Night2: hear the star", () => Hear("10017"))
            .Step("Night2: sleep through the second night", () => SleepThrough(2))
            .Check("Night2: star and night saved, the notebook gone", () =>
                Done(K.Star) && Done(K.Watched("10018")) && !InBag(K.Notebook) && !Saved("MissionInletBag").Contains(K.Notebook))
            .Step("Night2: tap the notebook again", () => TapRoom(CellScene.NotebookSpot))
            .Check("Night2: nothing more in the notebook", () => TopText.Contains("[535]"))
            .Step("Night2: tap the bunk again", () => TapRoom(CellScene.Bunk))
            .Check("Night2: nothing more in the bunk", () => TopText.Contains("[535]") && !Shows(Pop(CellScene.UpperPanel)))
            .Step("Night2: tap the exit", () => TapRoom(CellExit))
            .Until("Night2: the hall opens", () => Current == Ov.MissionName.MissionInlet)
            .Run();
    }

    [Fact]
    public void Night3()
    {
        SeedAt(Ov.MissionName.MissionRoom, Day3, [K.WorkshopKey]);
        EnterAt(Ov.MissionName.MissionRoom)
            .Step("Night3: wait for the caption", () => WaitUntilText(DayText, "[538] Day 3", 6))
            .Step("Night3: wait for the blink", () => Play.WaitUntil(() => Ov.UIRoot.Instance!.m_missionBlink!.IsBlinking, "the blink", 4))
            .Check("Night3: the screen shakes", () => Ov.UIRoot.Instance!.m_cameraShake!.shake > 0f)
            .Step("Night3: hear the night", () => Hear("10074"))
            .Wait("Night3: the door fades out", 1.1)
            .Check("Night3: the door is shut, its touch area dead", () =>
                Ov.MissionManager.Instance!.m_MissionNow is Ov.MissionRoom room && room.m_doorImage!.Color.a == 0f && !room.m_doorAnyChat!.RaycastTarget)
            .Step("Night3: tap the exit", () => TapRoom(CellExit))
            .Check("Night3: locked: 533", () => TopText.Contains("[533]") && Current == Ov.MissionName.MissionRoom)
            .Step("Night3: select the workshop key and tap the exit", () => Use(K.WorkshopKey, Room + "/" + CellExit))
            .Check("Night3: the key is used at the tap", () => Done(K.RoomUseWorkshopKey) && !InBag(K.WorkshopKey) && !Saved("MissionInletBag").Contains(K.WorkshopKey))
            .Step("Night3: hear the key turn", () => Hear("10088"))
            .Until("Night3: the hall opens", () => Current == Ov.MissionName.MissionInlet)
            .Check("Night3: 10088 saved", () => Done(K.Watched("10088")))
            .Run();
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

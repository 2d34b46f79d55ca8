/*
 * Drives the running game through the map's exchange from chapter-4 saves. SeedSwap has to write
 * the save before Download boots the program; Enter then brings up the seeded scene, OpenMap shows
 * the map, and the checks read both the live window and the mission file on disk. The chained
 * steps share one game, so each starts from what the one before left, and Run closes the chain.
 * The partner theory needs none of this, as it calls a static method of Window_Map.
 */
using Engine;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The place map: the plate lit for the place, the exchange's pairing and refusal, a tap during a blend, the plates laid out again for a new language.</summary>
public sealed class SwapLegTests : TolvannRoute
{
    [Fact]
    public void The_exchange_from_the_rainy_courtyard_leads_into_the_courtyard_and_saves_it_with_the_map_closed()
    {
        SeedSwap(Tv.MissionName.Mission7);
        // The chain runs from the inside out: the map opens, its plate is checked, the button
        // closes it, and then Swap begins. Swap opens the map itself and the button toggles, so a
        // map left open would be shut by Swap's tap and its wait for the exchange would time out.
        Swap(OpenMap(Enter(Download()))
            .Check("the courtyard's plate lit, white on the lit sprite; the others black", () => (MapWindow.m_NamesBg[1]!.Sprite == MapWindow.m_NameSprites[1], MapWindow.m_Names[1]!.Color, MapWindow.m_Names[0]!.Color, MapWindow.m_NamesBg[0]!.Sprite == MapWindow.m_NameSprites[0]),
                (true, Color.White, Color.Black, true))
            .Step("close the map again", () => TapCanvas(Tv.Mission10.MapButton)), Tv.MissionName.Mission2)
            .Check("the other version saved, the map closed, the blend at rest", () => (SavedValue(MissionFile, Tv.AppConst.LastSceneTag), Shows(Map), Fade.m_Progress, Cover.RaycastTarget), ("2", false, 0f, false))
            .Check("no error lines", NoErrors)
            .Run();
    }

    [Fact]
    public void A_second_exchange_during_the_blend_is_swallowed()
    {
        SeedSwap(Tv.MissionName.Mission2);
        // Plate 1 is lit here as it is from Mission7, since a plate stands for the place and not
        // for its version. The extra taps fall about 0.2 s and 0.7 s after the exchange. One
        // further swap would lead back to Mission2 and save "2"; the second's wait after the blend
        // gives it time to show.
        OpenMap(Enter(Download()))
            .Check("the courtyard's plate lit", () => MapWindow.m_NamesBg[1]!.Sprite == MapWindow.m_NameSprites[1], true)
            .Step("exchange", () => Tap(Exchange))
            .Step("tap again while the emblem spins and the blend runs", () => { Play.Wait(0.2); TapCanvas(Tv.Mission10.ExchangeButton); Play.Wait(0.5); TapCanvas(Tv.Mission10.ExchangeButton); })
            .Step("the blend runs out", () => Play.WaitUntil(() => !Fade.Running, "the blend", 5))
            .Wait("a moment", 1)
            .Check("one swap only: the rainy courtyard", () => (Current, SavedValue(MissionFile, Tv.AppConst.LastSceneTag)), (Tv.MissionName.Mission7, "3"))
            .Run();
    }

    /// <summary>
    /// The numbers in the names are not the values: Mission2 and Mission7 are saved as 2 and 3.
    /// That pair is tried in both directions.
    /// </summary>
    [Theory]
    [InlineData(Tv.MissionName.Mission12, Tv.MissionName.Mission11)]
    [InlineData(Tv.MissionName.Mission13, Tv.MissionName.Mission14)]
    [InlineData(Tv.MissionName.Mission7, Tv.MissionName.Mission2)]
    [InlineData(Tv.MissionName.Mission2, Tv.MissionName.Mission7)]
    [InlineData(Tv.MissionName.Mission1, Tv.MissionName.Mission6)]
    public void The_partner_version_is_plain_arithmetic_on_the_value(Tv.MissionName scene, Tv.MissionName partner) =>
        Assert.Equal(partner, Tv.Window_Map.Partner(scene));

    [Fact]
    public void In_the_map_room_the_exchange_only_says_60()
    {
        SeedSwap(Tv.MissionName.Mission11, (GameContent.TolvannStory.TakeMap, 1), ("WatchChat24", 1), ("WatchChat46", 1));
        // The cover and the blend are read straight after the tap. The dialogue is played to its
        // end before the file is read, so a mark written at closing would be found too.
        OpenMap(Enter(Download()))
            .Check("the map room's plate lit", () => MapWindow.m_NamesBg[5]!.Sprite == MapWindow.m_NameSprites[1], true)
            .Step("exchange", () => Tap(Exchange))
            .Check("the words, nothing saved of them, no blend", () => (Shows(Chat), Fade.Running, Cover.RaycastTarget), (true, false, false))
            .Step("play them out", () => PlayDialogueOut())
            .Check("still in the map room, 60 not saved", () => (Current, SavedValue(MissionFile, "WatchChat60")), (Tv.MissionName.Mission11, null))
            .Run();
    }

    [Fact]
    public void A_language_change_lays_the_plates_out_again_at_the_next_opening()
    {
        SeedSwap(Tv.MissionName.Mission7);
        int first = 0;
        // The first layout's language is known once its step has run, so later steps compare with
        // it inside their lambdas; as an expected argument it would be read as 0 while the chain
        // is built.
        OpenMap(Enter(Download()))
            .Step("the first layout", () => first = MapWindow.m_NowLanguage)
            .Check("it fits its language", () => Fits(first), true)
            .Step("close, choose the other kind of language", () =>
            {
                // The map is closed while the language changes, so the next opening has to notice
                // it. A first language of 1 becomes 2, any other becomes 1, and Fits then expects
                // the other shape.
                TapCanvas(Tv.Mission10.MapButton);
                Data.Language = first == 1 ? 2 : 1;
                Tv.CopyServices.Shared.Language!.ChangeLanguage(null);
                Play.Wait(1.5);
            })
            .Step("open", () => { TapCanvas(Tv.Mission10.MapButton); Play.WaitUntil(() => Shows(Exchange), "the map", 3); })
            .Check("laid out again for it", () => (MapWindow.m_NowLanguage == (first == 1 ? 2 : 1), Fits(MapWindow.m_NowLanguage)), (true, true))
            .Run();
    }

    /// <summary>Every plate is a column 40 wide for Chinese, Japanese and Korean, and one line 40 high otherwise.</summary>
    private static bool Fits(int language) => MapWindow.m_NamesBgTrans.All(plate => Tv.Window_Map.ColumnLanguages.Contains(language)
        ? plate!.SizeDelta.x == Tv.Window_Map.PlateThickness && plate.SizeDelta.y > Tv.Window_Map.PlateThickness
        : plate!.SizeDelta.y == Tv.Window_Map.PlateThickness && plate.SizeDelta.x > Tv.Window_Map.PlateMargin);
}

/*
 * Tests single rules of the house: the balcony door's look, when the fruit knife leaves the bag,
 * the bedside wheels' free taps and the wardrobe sliders' bounce. Every test starts with
 * InLivingRoom, which seeds the save, adds the flags the test needs and plays past the film and
 * remark. From there the test walks room by room with Go or calls the game's own checks directly,
 * and Run plays the script. The path helpers read wheels, sliders and lights from the scene, so
 * they are evaluated inside steps and checks.
 */
using Engine;
using H = GameContent.Chapter4Scenes.HouseParts;
using K = Veskaro.VkKeys.Chapter4;
using L = GameContent.Chapter4Locks.House;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The house's rules as a player meets them, from the seed the side-scroller leaves in the living room.</summary>
public sealed class HouseTests : Chapter4Leg
{
    private string[] Errors() => [.. Host.Log.OfKind(LogKind.Error).Select(l => l.Text)];

    /// <summary>The living room, its film and remark over.</summary>
    private StepScript InLivingRoom(params string[] flags)
    {
        // Seed and the added flags are written at once, while the steps wait for Run. The flags go
        // in after the seed and before Continue, so that the story is loaded with them already
        // set.
        Seed("veskaro-house");
        QuellinSeed.Add(DataFolder, Vsk.GameDataManager.MissionFilePolice, flags);
        return Continue(TitleReady(), LivingRoom)
            .Step("the film and the remark", () => Hear(K.LivingRoomChat, 15))
            .Step("wait for the covers", WaitForCovers);
    }

    /// <summary>
    /// The door is told open or shut by its image's alpha: 0 is shut, 1 is open.
    /// </summary>
    private static float DoorAlpha => SceneObject.Find(In(LivingRoom, H.BalconyDoor))!.GetComponent<Image>()!.Color.a;

    [Fact]
    public void A_second_visit_to_the_living_room_has_no_film_and_its_balcony_door_shows_open_once_the_balcony_was_entered()
    {
        // Going out to the gangway and back makes this the second visit, with the balcony not yet
        // entered, so the door's alpha is still 0.
        Go(Go(InLivingRoom(), LivingRoom, Gangway), Gangway, LivingRoom)
            .Check("no film, no remark, the balcony door shut", () => (Shows(In(LivingRoom, H.Film)), Talking, DoorAlpha), (false, (string?)null, 0f))
            .Run();
        // A fresh script on the same host, with no new seed, carries on in the living room where
        // the first one stopped.
        Go(Go(new StepScript(Host), LivingRoom, Balcony), Balcony, LivingRoom)
            .Check("the balcony door stands open", () => DoorAlpha, 1f)
            .Check("no error line", () => Errors(), [])
            .Run();
    }

    /// <summary>Each check, the two uses it looks at, the use it ignores.</summary>
    public static TheoryData<int, string, string, string> KnifeChecks() => new()
    {
        { 0, K.UseKnifeQuilt, K.UseKnifeFoot, K.UseKnifeApple },
        { 1, K.UseKnifeApple, K.UseKnifeFoot, K.UseKnifeQuilt },
        { -1, K.UseKnifeQuilt, K.UseKnifeApple, K.UseKnifeFoot },
    };

    [Theory]
    [MemberData(nameof(KnifeChecks))]
    public void Each_knife_check_removes_the_knife_on_its_own_two_uses_whatever_the_third(int check, string first, string second, string ignored)
    {
        // A negative number stands for the bedroom's check, others are passed to LivingRoomCheck.
        // The cast gives the two lambdas a common type, and the last parentheses call the chosen
        // one.
        void Run() => (check < 0 ? () => Vsk.FruitKnifeChecks.Remove(Vsk.FruitKnifeChecks.Bedroom) : (Action)(() => Vsk.FruitKnifeChecks.LivingRoomCheck(check)))();
        // Two of the three uses are done at the start, yet the knife must stay because one of them
        // does not count for this check. For check 0, the apple and the quilt are done and the
        // knife stays; once the foot is saved too, the same check removes it.
        InLivingRoom(ignored, first)
            .Step("the knife in the bag", () => Vsk.MissionBase.WindowOf<Vsk.Window_Bag>(Vsk.WindowName.Window_Bag)!.GetItemId(K.FruitKnife, false, true))
            .Step("the check with one of its uses and the other one done", Run)
            .Check("the knife stays", () => Vsk.GameDataManager.IsContainBagItem(K.FruitKnife), true)
            .Step("its second use", () => Vsk.GameDataManager.SaveOperationData(second))
            .Step("the check again", Run)
            .Check("the knife has gone", () => Vsk.GameDataManager.IsContainBagItem(K.FruitKnife), false)
            .Run();
    }

    [Fact]
    public void An_unknown_living_room_check_leaves_the_knife()
    {
        // With all three uses done, check 0 or 1 would take the knife, so its staying is due to
        // the number 2 alone.
        InLivingRoom(K.UseKnifeApple, K.UseKnifeQuilt, K.UseKnifeFoot)
            .Step("the knife in the bag", () => Vsk.MissionBase.WindowOf<Vsk.Window_Bag>(Vsk.WindowName.Window_Bag)!.GetItemId(K.FruitKnife, false, true))
            .Step("check 2", () => Vsk.FruitKnifeChecks.LivingRoomCheck(2))
            .Check("the knife stays", () => Vsk.GameDataManager.IsContainBagItem(K.FruitKnife), true)
            .Run();
    }

    private static string Wheel(int w) => PopOf(K.BedsideTable) + "/" + L.WheelName(w) + "/Text";

    private static string Symbol(int w) => SceneObject.Find(Wheel(w))!.GetComponent<Text>()!.Content;

    [Fact]
    public void The_bedside_wheels_turn_three_times_then_only_talk_until_the_railing_was_seen()
    {
        // The free taps are counted over the whole table, not per wheel: three on the last wheel
        // bring it from symbol 0 to 3, and after that the untouched first wheel only talks as
        // well.
        var script = Go(Go(InLivingRoom(), LivingRoom, Gangway), Gangway, Bedroom1)
            .Step("open the bedside table", () => Open(Bedroom1, H.BedsideTable, K.BedsideTable))
            .Check("every wheel starts on the first symbol", () => (Symbol(0), Symbol(1), Symbol(2)), (L.Symbols[0], L.Symbols[0], L.Symbols[0]))
            .Step("three taps on the last wheel", () =>
            {
                for (int i = 0; i < L.BedsideFreeTaps; i++) TapWhenFree(PopOf(K.BedsideTable) + "/" + L.WheelName(2));
            })
            .Check("they turned it", () => Symbol(2), L.Symbols[3])
            .Step("a fourth tap", () => TapWhenFree(PopOf(K.BedsideTable) + "/" + L.WheelName(2)))
            .Check("it talks and does not turn", () => (Talking, Symbol(2)), ((string?)K.BedsideFailChat, L.Symbols[3]))
            .Step("tap the remark away", TapDialoguesAway)
            .Step("a tap on another wheel", () => TapWhenFree(PopOf(K.BedsideTable) + "/" + L.WheelName(0)))
            .Check("it talks too", () => (Talking, Symbol(0)), ((string?)K.BedsideFailChat, L.Symbols[0]))
            .Step("tap the remark away", TapDialoguesAway)
            .Step("close the table", () => ClosePop(K.BedsideTable));
        // The walk crosses the balcony without tapping the railing; the next script step saves the
        // railing's flag directly, before the bedroom is entered again.
        script = Go(Go(Go(Go(Go(script, Bedroom1, Gangway), Gangway, LivingRoom), LivingRoom, Balcony), Balcony, LivingRoom), LivingRoom, Gangway);
        Go(script.Step("the railing seen", () => Vsk.GameDataManager.SaveOperationData(K.RailingSeen)), Gangway, Bedroom1)
            .Step("open the bedside table", () => Open(Bedroom1, H.BedsideTable, K.BedsideTable))
            .Step("four taps on the middle wheel", () =>
            {
                // Four taps are one more than the free three, so they show the limit is lifted.
                // The wheel goes 0, 1, 2, 3 and wraps round to 0.
                for (int i = 0; i < 4; i++) TapWhenFree(PopOf(K.BedsideTable) + "/" + L.WheelName(1));
            })
            .Check("it turned every time, round to the first symbol", () => (Talking, Symbol(1)), ((string?)null, L.Symbols[0]))
            .Check("no error line", () => Errors(), [])
            .Run();
    }

    private static string SliderPath(int i) => PopOf(K.SliderWardrobe) + "/" + L.SliderName(i);

    private static float Height(string path) => SceneObject.Find(path)!.Transform.AnchoredPosition.y;

    /// <summary>A notch counted from the slider's or light's place at the start.</summary>
    private static int Notch(string path, float start) => (int)MathF.Round((Height(path) - start) / L.SliderStep.y);

    [Fact]
    public void A_wardrobe_slider_bounces_between_its_ends_its_light_following_and_a_reset_leaves_the_light_and_the_direction()
    {
        // Both starting heights are filled in by a step during the play, and Look counts notches
        // from them, so it means nothing before that step has run.
        float slider = 0, light = 0;
        var seen = new List<(int Slider, int Light)>();
        (int, int) Look() => (Notch(SliderPath(0), slider), Notch(PopOf(K.SliderWardrobe) + "/" + L.LightName(0), light));
        // The handle and the blocks are flagged as done, which lets the test open the sliders
        // without solving those first.
        Go(Go(InLivingRoom(K.UseHandle, K.BlocksWardrobe), LivingRoom, Gangway), Gangway, Bedroom2)
            .Step("open the light sliders", () => Open(Bedroom2, H.SliderWardrobe, K.SliderWardrobe))
            .Step("note where the first slider and its light start", () => (slider, light) = (Height(SliderPath(0)), Height(PopOf(K.SliderWardrobe) + "/" + L.LightName(0))))
            .Step("tap the first slider seven times", () =>
            {
                for (int i = 0; i < 7; i++)
                {
                    TapWhenFree(SliderPath(0));
                    // The light needs a moment to follow its slider, so the pair is noted only
                    // after this wait.
                    Play.Wait(0.25);
                    seen.Add(Look());
                }
            })
            .Check("its notches bounce, the light on the same", () => seen.Select(s => $"{s.Slider}/{s.Light}"), ["1/1", "2/2", "3/3", "2/2", "1/1", "0/0", "1/1"])
            .Step("two more taps: up to 3, and down again", () =>
            {
                // The slider stands on 1 going up: two taps bring it to 3, and the third turns it
                // back to 2, leaving its direction downwards for the reset.
                TapWhenFree(SliderPath(0));
                TapWhenFree(SliderPath(0));
                Play.Wait(0.25);
                TapWhenFree(SliderPath(0));
                Play.Wait(0.25);
            })
            .Check("on 2, going down", () => Look(), (2, 2))
            .Step("reset", () => TapWhenFree(Vsk.UIRoot.Instance!.m_ResetImage!.Transform.Path))
            .Check("the slider back on 0, its light still on 2", () => Look(), (0, 2))
            .Step("one tap", () =>
            {
                // The light goes from 2 to the slider's own notch, 1; it does not copy the
                // slider's step upwards, which would put it on 3.
                TapWhenFree(SliderPath(0));
                Play.Wait(0.25);
            })
            .Check("still going down, it turns at 0 onto 1, the light with it", () => Look(), (1, 1))
            .Check("no error line", () => Errors(), [])
            .Run();
    }
}

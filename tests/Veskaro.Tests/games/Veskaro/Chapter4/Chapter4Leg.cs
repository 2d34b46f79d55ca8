using Engine;
using K = Veskaro.VkKeys.Chapter4;
using M = Veskaro.MissionName;
using H = GameContent.Chapter4Scenes.HouseParts;
using L = GameContent.Chapter4Locks.House;
using P = GameContent.Chapter4Scenes.StreetParts;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// Chapter 4's part of the Veskaro road: the leg "Wood" (<see cref="PlayWood"/>), from the wood the
/// chapter-3 leg leaves the police role in: the wood's remark, the stump's key chain dragged onto
/// the fingerprint (its remark names the code), the blocked street's code lock typed as the tag
/// reads, "S10347" and the episode film to the side-scroller. The leg "House"
/// (<see cref="PlayHouse"/>) plays the house from the living room the side-scroller opens, each
/// clue read off the screen; "Chapter4End" (<see cref="PlayChapter4End"/>) the notebook into chapter 5.
/// </summary>
public abstract class Chapter4Leg : Chapter3Leg
{
    protected const M Wood = M.VkWood, Street = M.VkBlockedStreet, Scroller = M.VkScene1,
        LivingRoom = M.VkLivingRoom, Gangway = M.Vk2TowerGangway, Bedroom1 = M.VkBedroom1, Bedroom2 = M.VkBedroom2, Balcony = M.VkBalcony;

    /// <summary>The street lock's key for a digit.</summary>
    protected static string CodeKey(char digit) => PopOf(K.StreetLock) + "/" + P.Key(digit - '0');

    /// <summary>The digits tapped in order on the open street lock.</summary>
    protected void TypeCode(string code)
    {
        foreach (char digit in code) TapWhenFree(CodeKey(digit));
    }

    /// <summary>The code the chain's remark reads off its tag, taken from the dialogue line as it shows.</summary>
    private string _tagCode = "";

    /// <summary>The chain's remark heard, the four digits it names kept for the street.</summary>
    protected void ReadTag()
    {
        Play.WaitUntil(() => Talking == K.KeyChainChat && System.Text.RegularExpressions.Regex.IsMatch(ChatLine, @"\d{4}"), "the tag's code in " + K.KeyChainChat, 10);
        _tagCode = System.Text.RegularExpressions.Regex.Match(ChatLine, @"\d{4}").Value;
        Hear(K.KeyChainChat);
    }

    private static string ChatLine => SceneObject.Find(ChatWindow + "/ChatText/Content")?.GetComponent<Text>()?.Content ?? "";

    /// <summary>"Wood": the wood and the blocked street to the side-scroller's first frame.</summary>
    protected StepScript PlayWood(StepScript script) => Go(script
            .Step("Wood: the wood's remark", () => Hear(K.WoodChat))
            .Step("wait for the covers", WaitForCovers)
            .Step("Wood: open the stump", () => Open(Wood, P.Stump, P.StumpPop))
            .Step("Wood: drag the key chain onto the fingerprint", () => Play.Ui.Drag(PopOf(P.StumpPop) + "/" + P.KeyChain, PopOf(P.StumpPop) + "/" + P.Fingerprint, 20))
            .Step("Wood: the chain's remark names the code", ReadTag)
            .Check("Wood: the chain is saved on the print", () => Done(K.KeyChain), true)
            .Step("Wood: close the stump", () => ClosePop(P.StumpPop)), Wood, Street)
        .Step("Wood: open the barrier lock", () => Open(Street, P.CodeLock, K.StreetLock))
        .Step("Wood: type the tag's code", () => TypeCode(_tagCode))
        .Step("Wood: the street's last words", () => Hear(K.StreetEndChat))
        .Until("Wood: the episode film shows", () => Shows(In(Street, P.Film)), 10 * 60)
        .Check("Wood: the first part is over before the film ends", () => (Setting(K.Part1Over), Hub("VSKNowMission")), ("1", "33"))
        .Until("Wood: the side-scroller opens", () => ShowsScene(Scroller), 20 * 60)
        .Step("wait for the covers", WaitForCovers);

    /// <summary>The words of a clue after its colon, once it shows.</summary>
    protected string[] ClueWords(string path)
    {
        Play.WaitUntil(() => Shows(path) && SceneObject.Find(path)!.GetComponent<Text>()!.Color.a > 0.5f, "the clue " + path, 5);
        string text = Shown(path);
        return text[(text.IndexOf(':', StringComparison.Ordinal) + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
    }

    private string[] _railing = [], _stitching = [];

    private static string Shown(string path) => SceneObject.Find(path)!.GetComponent<Text>()!.Content;

    /// <summary>Each wheel of the open bedside table tapped until it shows its word of the railing.</summary>
    protected void TurnWheels(string[] words)
    {
        for (int w = 0; w < words.Length; w++)
        {
            string wheel = PopOf(K.BedsideTable) + "/" + L.WheelName(w);
            // The last right symbol opens the table, which closes and leaves the pop layer.
            for (int taps = 0; !Done(K.BedsideTable) && Shown(wheel + "/Text") != words[w]; taps++)
            {
                if (taps >= L.Symbols.Length) throw new InvalidOperationException($"wheel {w + 1} never shows {words[w]}");
                TapWhenFree(wheel);
                Play.Wait(0.1);
            }
        }
    }

    /// <summary>Each slider of the open wardrobe tapped up to its height of the quilt's stitching, each light let settle.</summary>
    protected void RaiseLights(string[] heights)
    {
        for (int i = 0; i < heights.Length; i++)
            for (int n = int.Parse(heights[i], System.Globalization.CultureInfo.InvariantCulture); n > 0; n--)
            {
                TapWhenFree(PopOf(K.SliderWardrobe) + "/" + L.SliderName(i));
                Play.Wait(0.25);
            }
    }

    /// <summary>"House": the living room's film, the balcony's railing, the bedside table, the knife on the apple and the quilt, the snake wardrobe, the blocks, the lights, the statue's foot.</summary>
    protected StepScript PlayHouse(StepScript script)
    {
        script = script
            .Until("House: the living room opens", () => ShowsScene(LivingRoom), 10 * 60)
            .Step("House: the film and the living room's remark", () => Hear(K.LivingRoomChat, 15))
            .Check("House: the film is shown once", () => Done(K.LivingRoomShown), true)
            .Step("wait for the covers", WaitForCovers);
        script = Go(script, LivingRoom, Balcony)
            .Step("House: look at the railing", () => TapWhenFree(In(Balcony, H.Railing)))
            .Step("House: read its scratches", () => _railing = ClueWords(In(Balcony, H.RailingClue)));
        script = Go(Go(Go(script, Balcony, LivingRoom), LivingRoom, Gangway), Gangway, Bedroom1)
            .Step("House: open the bedside table", () => Open(Bedroom1, H.BedsideTable, K.BedsideTable))
            .Step("House: turn the wheels to the railing's symbols", () => TurnWheels(_railing))
            .Step("House: the drawer opens", () => Solved(K.BedsideTable))
            .Step("House: the fruit knife's remark, if any", () => HearAny(0.5))
            .Check("House: the fruit knife is in the bag", () => Shows(Slot(K.FruitKnife)), true);
        script = Go(Go(script, Bedroom1, Gangway), Gangway, LivingRoom)
            .Step("House: cut the apple", () => Apply(K.FruitKnife, In(LivingRoom, H.Apple)))
            .Step("House: the apple's remark, if any", () => HearAny(0.5))
            .Check("House: the small key was in the apple", () => Shows(Slot(K.SmallKey)), true)
            .Step("House: cut the quilt", () => Apply(K.FruitKnife, In(LivingRoom, H.Quilt)))
            .Step("House: the quilt's remark, if any", () => HearAny(0.5))
            .Step("House: read its stitching", () => _stitching = ClueWords(In(LivingRoom, H.QuiltClue)));
        script = Go(Go(script, LivingRoom, Gangway), Gangway, Bedroom1)
            .Step("House: unlock the wardrobe", () => Apply(K.SmallKey, In(Bedroom1, H.Keyhole)))
            .Step("House: open its snake maze", () => Open(Bedroom1, H.SnakeWardrobe, K.SnakeWardrobe))
            .Step("House: lead the snake", () => PressSnake(Play, PopOf(K.SnakeWardrobe), SnakePlan()))
            .Step("House: the wardrobe opens", () => Solved(K.SnakeWardrobe))
            .Step("House: the handle's remark, if any", () => HearAny(0.5))
            .Check("House: the handle is in the bag", () => Shows(Slot(K.Handle)), true);
        return Go(Go(script, Bedroom1, Gangway), Gangway, Bedroom2)
            .Step("House: the handle on the wardrobe", () => Apply(K.Handle, In(Bedroom2, H.Socket)))
            .Step("House: open the wardrobe's blocks", () => Open(Bedroom2, H.BlocksWardrobe, K.BlocksWardrobe))
            .Step("House: slide each bar onto its outline", () => DragBars(Play, PopOf(K.BlocksWardrobe) + "/WardrobeBoard", GameContent.BoardPuzzles.WardrobeBars, WardrobePlan()))
            .Step("House: the blocks open", () => Solved(K.BlocksWardrobe))
            .Step("House: open the light sliders", () => Open(Bedroom2, H.SliderWardrobe, K.SliderWardrobe))
            .Step("House: raise the lights as the quilt is stitched", () => RaiseLights(_stitching))
            .Step("House: the wardrobe opens on the statue", () => Solved(K.SliderWardrobe))
            .Step("House: cut the statue's foot", () => Apply(K.FruitKnife, In(Bedroom2, H.Statue)))
            .Step("House: the foot's remark, if any", () => HearAny(0.5))
            .Check("House: the knife has gone after its third use", () => (Done(K.UseKnifeApple), Done(K.UseKnifeQuilt), Done(K.UseKnifeFoot), Shows(Slot(K.FruitKnife))), (true, true, true, false))
            .Check("House: the notebook lies in the foot", () => Shows(In(Bedroom2, H.Notebook)), true);
    }

    /// <summary>"Chapter4End": the notebook, the black, chapter 5's offices hall.</summary>
    protected StepScript PlayChapter4End(StepScript script) => script
        .Step("Chapter4End: take the notebook", () => TapWhenFree(In(Bedroom2, H.Notebook)))
        .Until("Chapter4End: the offices hall shows", () => ShowsScene(M.VkOfficesHall), 10 * 60)
        .Check("Chapter4End: the chapter is over in both places, the first role, scene 39", () => (Done(K.Part3Over), Setting(K.Part3Over), Setting("RoleSwitching"), Hub("VSKNowMission")), (true, "1", "0", "39"));
}

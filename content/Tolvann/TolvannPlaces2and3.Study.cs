using Engine;
using tolvann;
using static GameContent.TolvannPlaceKit;

namespace GameContent;

/// <summary>
/// Place 3 in "tv_prefabs". The study <c>Mission5</c>: the candle, its glow and the room light, the
/// butterfly; the cushion to kneel on with the legs, their knee marks and the book under the floor;
/// the wash basin with the washing hands and the lotus leaf, the big rag and the drying hands with their
/// rag; the damp flower before the yellow one, the water jar and the spare candle; the memory
/// overlay. The rainy study <c>Mission10</c>: lightning, ripples, light and candle, the rainy book
/// and the red bowl.
/// </summary>
public static partial class TolvannPlaces2and3
{
    public const string Legs = "Legs", UnderFloor = "UnderFloor", Basin = "Basin", Drying = "Drying", Rag = "Rag", DampFlower = nameof(Mission5.Btn_MoveGrass);

    private static Node Study(PackageSource package, PicturedButtons buttons)
    {
        var root = TolvannScenes.Room(package, MissionName.Mission5, out Mission5 scene);
        var slots = new SlotLists(scene);
        var light = Glow(package, "StudyLight", -100, 150, 360, 160);
        var candleGlow = Glow(package, "CandleGlow", -390, 160, 120, 120);
        var candle = Picture(package, "StudyCandle", "Candle", -390, 140, 40, 60);
        var fire = Picture(package, "CandleFire", "Flame", -390, 185, 24, 30);
        var butterfly = Picture(package, "StudyButterfly", "Butterfly", 0, 190, 40, 32);
        var spare = Spot(package, slots, TolvannStory.TakeCandle, "Spare candle", -130, 110, 40, 60);

        // Kneeling on the cushion: the legs come down one after the other, and the book slides out from under the floor.
        var marks = new[] { -370f, -290f }.Select((x, i) => Picture(package, "KneeMark" + N(i + 1), "Knee mark", x, -110, 30, 20, shown: false)).ToArray();
        var kneel = Spot(package, slots, TolvannStory.Kneel, "Cushion", -330, -120, 110, 50);
        var legs = Node.Spot(Legs, -330, 100, 0, 0).Add(new[] { -40f, 40f }.Select((x, i) => Picture(package, "Leg" + N(i + 1), "Leg", x, Mission5.StandY, 50, 120)).ToArray());
        var floor = Node.Spot(UnderFloor, -300, -260, 0, 0);
        var book = Spot(package, slots, TolvannStory.TakeChatBook, "Black book", Mission5.BookOut.x, Mission5.BookOut.y, 70, 50);
        floor.Add(book);
        Reveal(kneel, book);
        slots.Waits(book.Get<Image>(), shown: false);

        // The basin: the hands wash in it, then the big rag beside it dries them.
        var wash = Spot(package, slots, TolvannStory.WashHands, "Wash basin", 60, -150, 200, 90);
        var basin = Node.Spot(Basin, 60, -60, 0, 0);
        var lotus = Picture(package, "LotusLeaf", "Lotus leaf", 40, -75, 50, 30);
        var washing = new[] { -50f, 50f }.Select((x, i) => Picture(package, "WashHand" + N(i + 1), "Hand", x, 0, 50, 60)).ToArray();
        basin.Add(lotus);
        basin.Add(washing);
        var bigRag = Spot(package, slots, TolvannStory.DryHands, "Folded rag", 220, -130, 70, 40);
        Reveal(wash, bigRag, shown: true);
        slots.Waits(bigRag.Get<Image>(), shown: true);
        var drying = Node.Spot(Drying, 150, -40, 0, 0);
        var dryingHands = new[] { -60f, 40f }.Select((x, i) => Picture(package, "WetHand" + N(i + 1), "Wet hand", x, 0, 50, 60, shown: false)).ToArray();
        var rag = Picture(package, Rag, "Rag", 0, -40, 70, 40, shown: false);
        drying.Add(dryingHands);
        drying.Add(rag);

        // The yellow flower lies behind the damp one, which a tap pushes aside.
        var yellow = Spot(package, slots, TolvannStory.TakeYellowFlower, "Yellow flower", -60, 30, 50, 50);
        var damp = Node.Spot(DampFlower, -60, 40, 90, 110).Sprite(package.Sprite("TvSpot_" + DampFlower, Art.Spot("Damp flower", 90, 110))).OnClick(Calls.To(scene, nameof(Mission5.Btn_MoveGrass)));
        // The jar gives a bowl of water at every tap.
        var jar = Spot(package, slots, TolvannStory.TakeBowlWater, "Water jar", -220, 40, 60, 70);
        var jarSpot = jar.Get<ItemData>();
        (jarSpot.m_SetValue, jarSpot.m_HideImages, jarSpot.m_RayCastFalseImages) = (-1, [], []);
        var memory = Picture(package, "StudyMemory", "A memory of the book", 0, 0, 500, 300).Hidden();

        root.Add(light, candleGlow, candle, fire, butterfly, spare);
        root.Add(marks);
        root.Add(kneel, floor, wash, basin, bigRag, drying, yellow, damp, jar, legs);
        TolvannScenes.AddDoors(root, buttons, MissionName.Mission5, scene);
        root.Add(memory);
        (scene.m_CandleFire, scene.m_LightCandle, scene.m_LightImage, scene.m_RagBigImage) = (fire.Get<Image>(), candleGlow.Get<Image>(), light.Get<Image>(), bigRag.Get<Image>());
        (scene.m_FlowerDampImage, scene.m_BookTrans, scene.m_LotusLeafTrans, scene.m_RagTrans) = (damp.Get<Image>(), book.Transform, lotus.Transform, rag.Transform);
        (scene.m_ButterFlyTrans, scene.m_MemoryGo) = (butterfly.Transform, memory.Object);
        scene.m_FodImages = [.. marks.Select(m => (Image?)m.Get<Image>())];
        scene.m_WashVatHandTrans = [.. washing.Select(h => (Transform?)h.Transform)];
        scene.m_WipeHandTrans = [.. dryingHands.Select(h => (Transform?)h.Transform)];
        scene.m_FootTrans = [.. legs.Transform.Children.Select(l => (Transform?)l)];
        root.Add(TolvannPlaceCloseUps.StudyTable(package, buttons, slots, scene, root));
        slots.Finish();
        return root;
    }

    private static Node RainyStudy(PackageSource package, PicturedButtons buttons)
    {
        var root = TolvannScenes.Room(package, MissionName.Mission10, out Mission10 scene);
        var slots = new SlotLists(scene);
        var waves = Ripples(package, "StudyRipple", -270);
        var light = Glow(package, "RainyStudyLight", -100, 150, 360, 160);
        var candle = Picture(package, "RainyCandle", "Candle", -390, 140, 40, 60);
        var fire = Picture(package, "RainyCandleFire", "Flame", -390, 185, 24, 30);
        var book = Spot(package, slots, TolvannStory.TakeRainyBook, "Dry book", -200, -100, 70, 50);
        var bowl = Spot(package, slots, TolvannStory.TakeRedBowl, "Red bowl", 20, -100, 60, 50);
        root.Add(waves);
        root.Add(light, candle, fire, book, bowl);
        TolvannScenes.AddDoors(root, buttons, MissionName.Mission10, scene);
        var flash = Flash(package);
        root.Add(flash);
        (scene.m_FlashImage, scene.m_CandleFire, scene.m_LightImage) = (flash.Get<Image>(), fire.Get<Image>(), light.Get<Image>());
        scene.m_WaveImages = [.. waves.Select(w => (Image?)w.Get<Image>())];
        TolvannPlaceCloseUps.Puppet3(package, slots, root);
        slots.Finish();
        return root;
    }
}

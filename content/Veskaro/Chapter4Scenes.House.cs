using Engine;
using Veskaro;
using static GameContent.VeskaroCloseUps;
using D = GameContent.VeskaroScenes.Door;
using H = GameContent.Chapter4Locks.House;
using K = Veskaro.VkKeys.Chapter4;
using M = Veskaro.MissionName;

namespace GameContent;

public static partial class Chapter4Scenes
{
    /// <summary>The house's objects by name (tests and scripts tap them).</summary>
    public static class HouseParts
    {
        public const string Film = "LivingRoomFilm", Apple = "Apple", Quilt = "Quilt", QuiltClue = "QuiltStitching",
            BalconyDoor = "BalconyDoorOpen", Railing = "Railing", RailingClue = "RailingScratches",
            BedsideTable = "BedsideTable", Keyhole = "WardrobeKeyhole", SnakeWardrobe = "SnakeWardrobe", Socket = "WardrobeSocket",
            BlocksWardrobe = "BlocksWardrobe", SliderWardrobe = "SliderWardrobe", Statue = "Statue", Notebook = "HouseNotebook";
    }

    /// <summary>The living room's opening film.</summary>
    public const float LivingRoomFilmSeconds = 3f;

    /// <summary>The house, scenes 34 to 38, in story order, for <see cref="VeskaroScenes.Built"/>.</summary>
    public static readonly (M Scene, VeskaroScenes.SceneBuilder Build)[] House =
        [(M.VkLivingRoom, LivingRoom), (M.Vk2TowerGangway, TowerGangway), (M.VkBedroom1, Bedroom1), (M.VkBedroom2, Bedroom2), (M.VkBalcony, Balcony)];

    /// <summary>Scene 34: the opening film, the apple (its core holds a small key) and the quilt (its stitching the sliders' clue), both cut with the fruit knife.</summary>
    public static Node LivingRoom(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkLivingRoom, out VkLivingRoom scene);
        var package = pictures.Package;
        var film = OpeningFilm(package, HouseParts.Film, "Vk4_LivingRoomFilm", "The house's door stands open. Inside, the lights are still on.", LivingRoomFilmSeconds, out var anim);
        scene.m_StartAnim = anim;

        var balconyDoor = Spot(pictures, HouseParts.BalconyDoor, "Open balcony door", 100, 10, 110, 170);
        balconyDoor.Get<Image>().RaycastTarget = false;
        balconyDoor.Get<Image>().Color = Color.White.WithAlpha(0f);
        scene.m_balconyDoor = balconyDoor.Get<Image>();

        var apple = KnifeUse(pictures, HouseParts.Apple, "Apple", -380, -120, 90, 90, K.UseKnifeApple, Calls.To(scene, nameof(VkLivingRoom.OnClickDeleteKnife), 0));
        apple.Op.m_GetItemNames = [K.SmallKey];
        var quilt = KnifeUse(pictures, HouseParts.Quilt, "Quilt on the sofa", -150, -90, 200, 110, K.UseKnifeQuilt, Calls.To(scene, nameof(VkLivingRoom.OnClickDeleteKnife), 1));
        var stitching = Clue(HouseParts.QuiltClue, -150, -170, H.QuiltClue);
        quilt.Op.m_ShowText = [stitching.Get<Text>()];

        root.Add(balconyDoor, apple.Spot, quilt.Spot, stitching);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.Vk2TowerGangway), new D(M.VkBalcony));
        return root.Add(film);
    }

    /// <summary>Scene 35: the gangway up in the tower to the two bedrooms.</summary>
    public static Node TowerGangway(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.Vk2TowerGangway, out Vk2TowerGangway scene);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkBedroom1), new D(M.VkBedroom2), new D(M.VkLivingRoom, Back: true));
        return root;
    }

    /// <summary>Scene 36: the bedside table's wheels (its drawer holds the fruit knife), the wardrobe's keyhole that lets the snake maze out (it gives the handle).</summary>
    public static Node Bedroom1(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkBedroom1, out VkBedroom1 scene);
        var package = pictures.Package;
        var table = LockPop<VkB1BedsideTable>(pictures, K.BedsideTable, "Bedside table", out var wheels, (p, l, t) => Chapter4Locks.BedsideTable(package, p, l, t));
        wheels.m_Lock.m_GetItemName = [K.FruitKnife];

        var snake = LockPop<VkBedWardrobeLock>(pictures, K.SnakeWardrobe, "Wardrobe", out var maze, (p, l, t) => BoardPuzzles.Snake(package, p, l, t));
        snake.With<ComponentReset>(reset => reset.m_Lock = maze).With<ComponentSkip>(skip => skip.m_Lock = maze);
        maze.m_Lock.m_GetItemName = [K.Handle];
        var wardrobe = OpenSpot(pictures, HouseParts.SnakeWardrobe, "Wardrobe", -120, -20, 150, 190, maze).Hidden();
        var keyhole = Unlock(pictures, HouseParts.Keyhole, "Wardrobe keyhole", -120, -20, 150, 190, K.UseSmallKey, K.SmallKey, K.NeedSmallKeyText, wardrobe);

        root.Add(OpenSpot(pictures, HouseParts.BedsideTable, "Bedside table", -380, -120, 130, 110, wheels), keyhole, wardrobe);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.Vk2TowerGangway, Back: true));
        return root.Add(table, snake);
    }

    /// <summary>
    /// Scene 37: the handle's socket that lets the sliding blocks out; the blocks free the light
    /// sliders, whose wardrobe holds the statue; the statue's foot, cut, the notebook that ends the chapter.
    /// </summary>
    public static Node Bedroom2(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkBedroom2, out VkBedroom2 scene);
        var package = pictures.Package;
        var blocksPop = LockPop<VkB2WardrobeJigsaw>(pictures, K.BlocksWardrobe, "Wardrobe blocks", out var blocks, (p, l, t) => BoardPuzzles.WardrobeBlocks(package, p, l, t));
        blocksPop.With<ComponentReset>(reset => reset.m_Lock = blocks).With<ComponentSkip>(skip => skip.m_Lock = blocks);
        var blocksSpot = OpenSpot(pictures, HouseParts.BlocksWardrobe, "Wardrobe blocks", -380, -20, 140, 170, blocks).Hidden();
        var socket = Unlock(pictures, HouseParts.Socket, "Wardrobe without a handle", -380, -20, 140, 170, K.UseHandle, K.Handle, K.NeedHandleText, blocksSpot);

        var slidersPop = LockPop<VkB2WardrobeLock>(pictures, K.SliderWardrobe, "Wardrobe lights", out var sliders, (p, l, t) => Chapter4Locks.SliderWardrobe(package, p, l, t));
        slidersPop.With<ComponentReset>(reset => reset.m_Lock = sliders);
        var slidersSpot = OpenSpot(pictures, HouseParts.SliderWardrobe, "Wardrobe lights", -180, -20, 140, 170, sliders).Hidden();
        blocks.m_Lock.m_showObject = [slidersSpot.Object];

        var notebook = Spot(pictures, HouseParts.Notebook, "Notebook", 60, -150, 90, 70).OnClick(scene, nameof(VkBedroom2.P4Over)).Hidden();
        var statue = KnifeUse(pictures, HouseParts.Statue, "Statue's foot", 60, -30, 110, 170, K.UseKnifeFoot, Calls.To(scene, nameof(VkBedroom2.OnClickDeleteKnife)));
        statue.Op.m_ObjActiveTrue = [notebook.Object];
        statue.Spot.Hidden();
        sliders.m_Lock.m_showObject = [statue.Spot.Object];

        root.Add(socket, blocksSpot, slidersSpot, statue.Spot, notebook);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.Vk2TowerGangway, Back: true));
        return root.Add(blocksPop, slidersPop);
    }

    /// <summary>Scene 38: the railing whose scratches are the bedside table's symbols.</summary>
    public static Node Balcony(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkBalcony, out VkBalcony scene);
        var railing = Spot(pictures, HouseParts.Railing, "Railing", -200, -80, 260, 110).With<OperationItem>(out var look);
        var scratches = Clue(HouseParts.RailingClue, -200, -170, H.RailingClue);
        look.m_OperationName = K.RailingSeen;
        (look.m_RayCastFalseImages, look.m_ShowText) = ([railing.Get<Image>()], [scratches.Get<Text>()]);
        root.Add(railing, scratches);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkLivingRoom, Back: true));
        return root;
    }

    /// <summary>A spot the fruit knife is used on (it stays in the bag): its flag, then <paramref name="check"/>, the knife's removal check.</summary>
    private static (Node Spot, OperationItem Op) KnifeUse(VeskaroScenes.Pictures pictures, string name, string label, float x, float y, int width, int height, string flag, BoundCall check)
    {
        var spot = Spot(pictures, name, label, x, y, width, height).With<OperationItem>(out var use);
        (use.m_OperationName, use.m_NeedSelectItemName, use.m_FailedTopTextId) = (flag, K.FruitKnife, K.NeedKnifeText);
        use.m_RayCastFalseImages = [spot.Get<Image>()];
        use.m_CompleteCall = Trigger(check);
        return (spot, use);
    }

    /// <summary>A spot that takes <paramref name="item"/> and lets <paramref name="behind"/> out in its place.</summary>
    private static Node Unlock(VeskaroScenes.Pictures pictures, string name, string label, float x, float y, int width, int height, string flag, string item, string refusal, Node behind)
    {
        var spot = Spot(pictures, name, label, x, y, width, height).With<OperationItem>(out var use);
        (use.m_OperationName, use.m_NeedSelectItemName, use.m_DeleteItemNames, use.m_FailedTopTextId) = (flag, item, [item], refusal);
        (use.m_HideImages, use.m_RayCastFalseImages, use.m_ObjActiveTrue) = ([spot.Get<Image>()], [spot.Get<Image>()], [behind.Object]);
        return spot;
    }

    /// <summary>A clue's words, clear until its operation shows them.</summary>
    private static Node Clue(string name, float x, float y, string words)
    {
        var clue = Node.Spot(name, x, y, 420, 40).Label(words, 22);
        clue.Get<Text>().Color = Color.White.WithAlpha(0f);
        return clue;
    }
}

using Engine;
using Veskaro;
using R = ExtraOperationRooms;

namespace GameContent;

/// <summary>
/// "Veskaro.ExtraOperations" (<see cref="ExtraOperationRooms"/>): the bag starts with the two keys
/// and the claw, given once; the shelf gives the coin while the bag lacks it; door A opens with either
/// key and takes the selected one and the coin; the lever (a plain item spot) shows the hatch and hides the sign
/// from their next enable; the crate goes dead at once and fades later; the bin's claw lifts its
/// waste; the bell rings again and again; the guard talks, then gives the note; the talk button
/// talks once. The caption keeps itself in the current language.
/// </summary>
public static class ExtraOperationRoom
{
    private const int Width = 130, Height = 100;

    public static void Build(GalleryRoomKit kit)
    {
        var room = LockGallery.Room(kit.Package, R.Veskaro, LockGalleryCopy.Veskaro);
        room.RestartButton();
        var root = room.Root.With<MissionBase>();
        var package = kit.Package;
        var pictures = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        Node Spot(string label, float x, float y) => LabelledSpot(package, pictures, label, x, y);
        T Op<T>(Node spot, string label) where T : MiddleOperationBase, new()
        {
            spot.With(out T op);
            op.m_OperationName = R.Flag(label);
            var own = spot.Get<Image>();
            op.m_HideImages = [own];
            op.m_RayCastFalseImages = [own];
            return op;
        }

        room.Entry.m_StartItems = [.. R.StartItems];
        var shelf = Spot(R.Shelf, -180, 130).With<OperationGetOne>(out var shelfOp);
        shelfOp.m_OperationName = R.Flag(R.Shelf);
        shelfOp.m_GetItemNames = [R.Coin];

        var door = Spot(R.DoorA, -30, 130);
        var doorOp = Op<OperationItemForTwo>(door, R.DoorA);
        doorOp.m_NeedSelectItemName = R.KeyA;
        doorOp.m_NeedSelectItemName2 = R.KeyB;
        // The door takes the coin as well as the chosen key, so the shelf can give the coin again.
        doorOp.m_DeleteItemNames = [R.KeyA, R.Coin];
        doorOp.m_DeleteItemNames2 = [R.KeyB, R.Coin];
        doorOp.m_FailedTopTextId = "632";

        var lever = Spot(R.Lever, 120, 130);
        Op<OperationItem>(lever, R.Lever);

        var hatch = Spot(R.Hatch, 270, 130);
        Op<OperationActiveItem>(hatch, R.Hatch).m_completeOperationNameShow = R.Flag(R.Lever);

        var sign = Node.Spot("Sign", 270, -20, Width, 60).Sprite(package.Sprite("Extra_Sign", Art.Spot("Sign: keep out", Width, 60)))
            .With<OperationShow>(show =>
            {
                show.m_operationName = R.Flag(R.Lever);
                show.m_isShow = false;
            });

        var crate = Spot(R.Crate, -330, -50);
        Op<OperationDelayedItem>(crate, R.Crate).m_delayedTime = R.CrateDelay;

        var bin = Spot(R.Bin, 270, -190);
        // The claw's fixed heights are in its rig's space, whose origin sits so that it closes over the bin and lifts just above it.
        var rig = Node.Spot("ClawRig", -58, -150, 0, 0);
        var claw = Node.Spot("Claw", 58, 210, 60, 60).Sprite(package.Sprite("Claw_Open", Art.Spot("Claw_Open", 60, 60)), raycastTarget: false);
        var waste = Node.Spot("Waste", 58, 130, 50, 40).Sprite(package.Sprite("Extra_Waste", Art.Spot("Waste", 50, 40)), raycastTarget: false);
        bin.Add(rig.Add(waste, claw));
        var binOp = Op<VkWasteContainerOperationItem>(bin, R.Bin);
        binOp.m_NeedSelectItemName = R.Claw;
        binOp.m_DeleteItemNames = [R.Claw];
        binOp.m_GetItemNames = [R.Waste];
        binOp.m_clampImage = claw.Get<Image>();
        binOp.m_clampSprite = [claw.Get<Image>().Sprite, package.Sprite("Claw_Closed", Art.Spot("Claw_Closed", 60, 60))];
        binOp.m_wasteImage = waste.Get<Image>();

        var bell = Spot(R.Bell, -30, -50).With<OperationButton>(out var bellOp);
        bellOp.m_OperationName = R.Flag(R.Bell);
        bellOp.m_EndTip = R.BellDone;
        bellOp.m_CompleteCall = new EventTrigger();
        bellOp.m_beginSound = (int)SoundName.button;

        var guard = Spot(R.Guard, 120, -50);
        var guardOp = Op<OperationChat>(guard, R.Guard);
        guardOp.m_ChatID = R.TalkChat;
        guardOp.m_GetItemNames = [R.Note];

        var talk = Spot(R.Talk, -330, -190).With<SayChat>(out var say);
        say.m_FirstChatId = R.SayChat;
        say.m_NextTopTipId = R.SayTip;
        talk.OnClick(Calls.To(say, nameof(SayChat.Say)));

        var caption = Node.Spot("Caption", 0, 170, 500, 34).Label(R.Caption, 24).With<LanguageText>(text => text.m_LanguageKey = R.Caption);
        root.Add(shelf, door, lever, hatch, sign, crate, bin, bell, guard, talk, caption);
        room.Build();
        Ostrevik(kit, pictures);
    }

    /// <summary>A tappable spot with its picture (one per label, shared by the two rooms) and its label under it.</summary>
    private static Node LabelledSpot(PackageSource package, Dictionary<string, Sprite> pictures, string label, float x, float y)
    {
        if (!pictures.TryGetValue(label, out var picture)) pictures[label] = picture = package.Sprite("Extra_" + label, Art.Spot(label, Width, Height));
        return Node.Spot("Spot_" + label, x, y, Width, Height).Sprite(picture).Add(Node.Spot("Label", 0, -Height / 2f - 14, 200, 26).Label(label, 18));
    }

    /// <summary>"Ostrevik.ExtraOperations": the shelf and the guard on the Ostrevik copy.</summary>
    private static void Ostrevik(GalleryRoomKit kit, Dictionary<string, Sprite> pictures)
    {
        var room = LockGallery.Room(kit.Package, R.Ostrevik, LockGalleryCopy.Ostrevik);
        room.RestartButton();
        Node Spot(string label, float x, float y) => LabelledSpot(kit.Package, pictures, label, x, y);
        var shelf = Spot(R.Shelf, -180, 60).With<global::Ostrevik.OperationGetOne>(out var shelfOp);
        shelfOp.m_OperationName = R.Flag(R.Shelf);
        shelfOp.m_GetItemNames = [R.Coin];
        var guard = Spot(R.Guard, 60, 60).With<global::Ostrevik.OperationChat>(out var guardOp);
        guardOp.m_OperationName = R.Flag(R.Guard);
        guardOp.m_ChatID = R.TalkChat;
        guardOp.m_GetItemNames = [R.Note];
        guardOp.m_HideImages = [guard.Get<Image>()];
        guardOp.m_RayCastFalseImages = [guard.Get<Image>()];
        room.Root.Add(shelf, guard);
        room.Build();
    }
}

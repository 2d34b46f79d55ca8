using Engine;
using Mirelund;
using Shared = GameContent.BagWindows;

namespace GameContent;

/// <summary>
/// The Mirelund bag "Window_Bag" in "dv_prefabs", on the middle bags' builder: its column slides
/// between a rest place off the right edge and the out place of its marker, with the two arrows
/// beside its foot; each slot has its sliding cursor, its fading background, the host mark and the
/// chosen-part mark; the compound panel has the host place and two part places, the combine
/// button and the instruction line; the result panel shows the result on a turning glow. Also
/// chapter 0's close-up of the box, with its first-open movie.
/// </summary>
public static class MirelundBag
{
    /// <summary>The column's out place (its marker) and its rest place, off the right edge with only the arrows showing.</summary>
    public const float OutX = 1136f / 2 - Shared.ColumnWidth / 2, RestX = OutX + Shared.ColumnWidth;

    /// <summary>The seven sample items of chapter 0, one more than the bag shows at once.</summary>
    public static readonly string[] SampleItems = ["MRL_0DM_Key", "MRL_0DM_Box", "MRL_0DM_Rope", "MRL_0DM_Hook", "MRL_0DM_Line", "MRL_0DM_Note", "MRL_0DM_Bundle"];

    /// <summary>The split rule of the sample bundle.</summary>
    public static readonly BagTables.Rule Split = new("MRL_0DM_Bundle", "", ["MRL_0DM_Coin", "MRL_0DM_Ticket"]);

    /// <summary>The close-up of the box and the length of its first-open movie.</summary>
    public const string Box = "MRL_0DM_Box";
    public const float MovieSeconds = 2f;

    public static void Build(PackageSource package) => Shared.Bag<Window_Bag, BagItem>(package, Window_Bag.ItemCount,
        (slot, trigger, icon, pictures) => Slot(package, slot, trigger, icon, pictures), (bag, parts, slot, pictures) =>
    {
        (bag.m_CSBg, bag.m_CSIcon, bag.m_ScroolRect, bag.m_VerticalTrans, bag.m_BagItemPrefab) = (parts.BigBg.Get<Image>(), parts.BigPicture.Get<Image>(), parts.Scroll, parts.Content.Transform, slot);
        bag.m_SplitInfos = BagTables.Rules<CSInfo>([Split]);
        Column(package, parts, bag);
        Compound(package, parts, pictures, bag);
    });

    /// <summary>A slot's cursor (a frame that slides in over it from the right), its background, the host mark and the chosen-part mark.</summary>
    private static void Slot(PackageSource package, BagItem slot, Node trigger, Image icon, Shared.Pictures pictures)
    {
        var background = Node.Make("ChooseBg").Stretch().Sprite(pictures.SlotSelected, raycastTarget: false);
        background.Get<Image>().Color = Color.White.WithAlpha(0f);
        var hostMark = Node.Spot("CompoundMark", 38, 26, 24, 24).Sprite(package.Sprite("Bag_HostMark", Art.Spot("+", 24, 24)), raycastTarget: false).Hidden();
        var chosen = Node.Make("ChosenMark").Stretch().Sprite(pictures.Mark, raycastTarget: false).With<CanvasGroup>(g => g.Alpha = 0f);
        trigger.Add(background, hostMark, chosen);
        background.Transform.SetAsFirstSibling();
        // Narrower than the slot, so that put away it lies wholly outside the list's clip.
        var cursor = Node.Spot("Cursor", CursorLook.CursorOut, 0, Shared.SlotWidth - 10, Shared.SlotHeight)
            .Sprite(package.Sprite("Bag_Cursor", Art.Plain(new Color(1f, 0.75f, 0.2f), 100, 80, PlaceholderShape.Frame)), raycastTarget: false);
        cursor.Object.Transform.SetParent(slot.Transform, false);
        (slot.m_Trigger, slot.m_Icon, slot.m_compoundIcon, slot.m_chooseCompoundItem) = (trigger.Get<Image>(), icon, hostMark.Get<Image>(), chosen.Get<Image>());
        (slot.m_bgSprite, slot.m_ChooseCursorImage, slot.m_ChooseBg) = ([pictures.Slot, pictures.SlotSelected], cursor.Get<Image>(), background.Get<Image>());
        StreetScene.Mark(trigger.Transform, MrKeys.Street.StepChooseItem);
    }

    /// <summary>The column at rest, its out marker, and the two arrows beside its foot.</summary>
    private static void Column(PackageSource package, Shared.Parts parts, Window_Bag bag)
    {
        var column = parts.Column;
        var at = column.Transform.AnchoredPosition;
        column.Transform.AnchoredPosition = new Vector2(RestX, at.y);
        var marker = Node.Spot("OutPoint", OutX, at.y, 10, 10);
        // Beside the column's foot, in the screen's bottom corner, clear of the scenes' doors and spots.
        float arrowX = -Shared.ColumnWidth / 2 - 22, arrowY = -(640f - Shared.HudHeight) / 2 + 36;
        var arrowOut = Node.Spot("ArrowOut", arrowX, arrowY, 40, 72).Sprite(package.Sprite("Bag_ArrowOut", Art.Button("◀", 40, 72)))
            .OnClick(Calls.To(bag, nameof(Window_Bag.OnClickBagArrow), 1));
        var arrowIn = Node.Spot("ArrowIn", arrowX, arrowY, 40, 72).Sprite(package.Sprite("Bag_ArrowIn", Art.Button("▶", 40, 72)))
            .OnClick(Calls.To(bag, nameof(Window_Bag.OnClickBagArrow), 0)).Hidden();
        column.Add(arrowOut, arrowIn);
        parts.Root.Add(marker);
        (bag.m_ScroolBgTrans, bag.m_MoveScroolBgTrans, bag.m_ArrowInImage, bag.m_ArrowOutImage) = (column.Transform, marker.Transform, arrowIn.Get<Image>(), arrowOut.Get<Image>());
    }

    /// <summary>The compound panel, the result panel on its glow, their shades and the combine light, and the bag's hint line.</summary>
    private static void Compound(PackageSource package, Shared.Parts parts, Shared.Pictures pictures, Window_Bag bag)
    {
        var sprites = new Shared.SpriteCache(package);
        var mask = Node.Make("CompoundMask").Stretch().Sprite(pictures.Shade).Hidden();
        var glow = package.Sprite("Bag_Light", Art.Plain(new Color(1f, 0.9f, 0.5f, 0.5f), 300, 300, PlaceholderShape.Ellipse));
        var light = Node.Spot("CompoundLight", -80, 0, 300, 300).Sprite(glow, raycastTarget: false).Scaled(0);
        var panel = Node.Spot("CompoundPanel", -80, 0, 640, 400).Sprite(pictures.Panel).Scaled(0).Hidden();
        var host = Shared.CompoundSlot(sprites, "Host", -170, 40, 150, null);
        var up = Shared.CompoundSlot(sprites, "PartUp", 80, 90, 120, Calls.To(bag, nameof(Window_Bag.DeleteCompoundItem), 0));
        var down = Shared.CompoundSlot(sprites, "PartDown", 80, -60, 120, Calls.To(bag, nameof(Window_Bag.DeleteCompoundItem), 1));
        var instructions = Node.Spot("Instructions", 0, 160, 600, 50).Label("", 26);
        var buttonText = Node.Make("Label").Stretch().Label("", 26);
        var combine = Node.Spot("Btn_Compound", 200, -150, 160, 60).Sprite(pictures.Button).OnClick(bag, nameof(Window_Bag.CompoundButton)).Add(buttonText);
        panel.Add(instructions, host, up, down, combine);

        var resultMask = Node.Make("ResultMask").Stretch().Sprite(pictures.Shade).Hidden();
        var result = Node.Spot("ResultPanel", -80, 0, 640, 400).Sprite(pictures.Panel).Scaled(0);
        var title = Node.Spot("Title", 0, 160, 600, 50).Label("", 30);
        var resultLight = Node.Spot("Light", 0, 10, 220, 220).Sprite(glow, raycastTarget: false);
        var icon = Node.Spot("ResultIcon", 0, 10, 150, 150).With<Image>(i => i.RaycastTarget = false);
        var instruct = Node.Spot("Instruct", 0, -100, 600, 40).Label("", 22);
        var closeResult = Node.Spot("Btn_CloseResult", 0, -150, 160, 60).Sprite(pictures.Button).OnClick(bag, nameof(Window_Bag.CloseCompoundComplete))
            .Add(Node.Make("Label").Stretch().Label("OK", 26));
        result.Add(title, resultLight, icon, instruct, closeResult);

        var (hintText, hintMask) = Shared.Panels(parts, pictures, mask, light, panel, resultMask, result);

        bag.m_compoundObject = panel.Object;
        (bag.m_hostCompoundIcon, bag.m_secondaryCompoundUpIcon, bag.m_secondaryCompoundDownIcon) = (host.Get<Image>(), up.Get<Image>(), down.Get<Image>());
        (bag.m_CompoundInstructions, bag.m_compoundButton, bag.m_compoundBtnText) = (instructions.Get<Text>(), combine.Transform, buttonText.Get<Text>());
        (bag.m_compoundCompleteObject, bag.m_compoundCompleteIcon, bag.m_compoundCompleteCloseButton) = (result.Object, icon.Get<Image>(), closeResult.Transform);
        StreetScene.Mark(combine.Transform, MrKeys.Street.StepCompound);
        StreetScene.Mark(closeResult.Transform, MrKeys.Street.StepCompoundConfirm);
        (bag.m_CCompleteText, bag.m_CCompleteInstruct) = (title.Get<Text>(), instruct.Get<Text>());
        (bag.m_TopText, bag.m_TopMaskBg) = (hintText, hintMask);
        (bag.m_lightImage, bag.m_compoundLightImage) = (resultLight.Get<Image>(), light.Get<Image>());
        (bag.m_maskImage, bag.m_compoundOverMaskImage) = (mask.Get<Image>(), resultMask.Get<Image>());
    }

    /// <summary>
    /// The box's close-up on the item layer: its picture and close button, and a first-open movie
    /// in which a glow rises over the box for 2 s.
    /// </summary>
    public static void BoxCloseUp(PackageSource textures, PicturedButtons buttons, PackageSource prefabs)
    {
        var node = MirelundCloseUps.Pop(textures, buttons, "MirScene_" + Box, Box, "The box", out BagPopBase pop);
        pop.m_PopType = PopType.PopItem;
        pop.m_IsMoveScene = false;
        var glow = Node.Spot("Glow", 0, 0, 300, 200).Sprite(textures.Sprite("MirScene_BoxGlow", Art.Plain(new Color(1f, 0.9f, 0.5f), 300, 200, PlaceholderShape.Ellipse)), raycastTarget: false);
        glow.Get<Image>().Color = glow.Get<Image>().Color.WithAlpha(0f);
        node.Add(glow);
        glow.Transform.SetAsFirstSibling();
        node.With<MovieAnimation>(movie => movie.m_AnimInfos = [new AnimComInfo { m_AnimType = AnimType.Fade, m_Image = glow.Get<Image>(), m_Value = new Vector3(0, 0, 0.6f), m_Time = MovieSeconds }]);
        prefabs.Template(Box, node);
    }
}

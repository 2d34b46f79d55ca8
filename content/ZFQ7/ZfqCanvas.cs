/*
 * Builds the root canvas as one node tree and registers it as a template. The HUD and top-layer
 * parts are made first and hung under their layers, then the layers are put in drawing order, and
 * last the UIRoot component receives references to what it will change at run time. Buttons are
 * bound to that component by handler name as they are made, so it has to exist before them.
 * Registration comes at the very end, once its fields are filled.
 */
using Engine;
using ZFQ7;

namespace GameContent;

/// <summary>
/// ZFQ7's root canvas "UIRoot" in "zfq7_prefabs", everything it draws on the "UI" layer: over the
/// rooms the mission-extension layer, then the HUD (the room number in the corner over the bag,
/// Home (asking first), the gold counter and the hint button in the top row, the bag bar's scrolling backdrop and the
/// three close buttons along the bottom, hidden at rest), then the windows, then the top layer
/// with the four-frame tap effect, the top tip bar, the red floating tip, both loading signs and
/// the hidden message box.
/// </summary>
public static class ZfqCanvas
{
    /// <summary>Frames of the tap effect, and the seconds each shows.</summary>
    public const int EffectFrames = 4;
    /// <summary>
    /// Passed to the tap effect as m_PlaySpd; with four frames, one pass lasts 4 × 0.06 = 0.24
    /// seconds.
    /// </summary>
    public const float EffectFrameSeconds = 0.06f;

    public static void Build(PackageSource package)
    {
        // The shared canvas brings the room and window layers with it; the three layers made below
        // are added to the same root and sorted among them near the end.
        var root = OldGenPlaceholders.Canvas<ZFQ7.UIRoot>(out var canvas, out var missions, out var windows);
        var extends = OldGenCanvasParts.Layer("MissionExtendsPanel");
        var common = OldGenCanvasParts.Layer("CommonPanel");

        // The clip fills the column from the screen's bottom edge up to the underside of the
        // corner: shifting the centre down by half the corner height and shortening by a whole one
        // leaves the top at half the design height minus the corner height.
        var bagClip = Node.Spot("BagBar", ScreenFit.DesignWidth / 2 - OldGenPlaceholders.ColumnWidth / 2, -OldGenPlaceholders.CornerHeight / 2,
            OldGenPlaceholders.ColumnWidth, ScreenFit.DesignHeight - OldGenPlaceholders.CornerHeight).With<RectMask>();
        // Twice the design height, so the backdrop reaches beyond the clip above and below and can
        // scroll without baring an end at once; the RectMask cuts off the rest.
        var bagBg = Node.Spot("BagBg", 0, 0, OldGenPlaceholders.ColumnWidth, ScreenFit.DesignHeight * 2)
            .Sprite(package.Sprite("UIRoot_BagBg", Art.Plain(new Color(0.2f, 0.3f, 0.35f, 0.35f), 64, 64)), raycastTarget: false);
        bagClip.Add(bagBg);

        var number = Node.Spot("MissionIndex", 0, -12, OldGenPlaceholders.ColumnWidth, 44).Label("1", 36);
        // The plate and its picture ignore taps, so this corner is display only; the number label
        // is kept in a variable because the canvas rewrites it through m_MissionIndexText.
        var badge = OldGenPlaceholders.Corner("RoomNumber")
            .Sprite(package.Sprite("UIRoot_RoomNumber", Art.Plain(new Color(0.08f, 0.16f, 0.2f, 0.9f), 64, 64)), raycastTarget: false)
            .Add(Node.Spot("Caption", 0, 22, OldGenPlaceholders.ColumnWidth, 26).Label("Room", 18), number);
        var gold = Node.Spot("TotalGold", 34, 0, 110, 48).Label("0", 26, TextAnchor.MiddleLeft);
        var goldPlate = Node.Spot("Gold", -140, 280, 170, 48)
            .Sprite(package.Sprite("UIRoot_Gold", Art.Plain(new Color(0.2f, 0.16f, 0.05f, 0.9f), 64, 64, PlaceholderShape.RoundedRectangle)), raycastTarget: false)
            .Add(Node.Spot("Coin", -60, 0, 36, 36).Sprite(package.Sprite("UIRoot_Coin", new SpritePlaceholder { Width = 36, Height = 36, Color = new Color(1f, 0.8f, 0.2f), Shape = PlaceholderShape.Ellipse }), raycastTarget: false), gold);
        var lucky = Node.Spot("Btn_Lucky", 20, 280, 120, 48)
            .Sprite(package.Sprite("UIRoot_Btn_Lucky", Art.Button("Wheel", 120, 48))).OnClick(canvas, nameof(ZFQ7.UIRoot.Btn_Lucky));
        var hint = OldGenCanvasParts.HintButton(package, canvas, nameof(ZFQ7.UIRoot.Btn_ShowTip));
        var home = Node.Spot("Btn_Home", -460, 280, 120, 48)
            .Sprite(package.Sprite("UIRoot_Btn_Home", Art.Button("Home", 120, 48))).OnClick(canvas, nameof(ZFQ7.UIRoot.Btn_ShowCloseConfirm));
        var panelClose = OldGenCanvasParts.CloseButton(package, "PanelClose", "Back", 0, canvas, nameof(ZFQ7.UIRoot.Btn_ClosePanel));
        var otherClose = OldGenCanvasParts.CloseButton(package, "OtherClose", "Close", 300, canvas, nameof(ZFQ7.UIRoot.Btn_OtherCloseClick));
        // Sits at x -300, left of the other two close buttons at 0 and 300, so the three positions
        // stay distinct along the bottom.
        var meClose = Node.Spot("MEClose", -300, -250, 200, 64).Sprite(package.Sprite("UIRoot_MEClose", Art.Button("Close", 200, 64))).OnClick(canvas, nameof(ZFQ7.UIRoot.Btn_MissionExtendsClose)).Hidden();
        // With its raycast off, a tap on the picture goes to the METips panel around it.
        var tipImage = Node.Spot("TipImage", 0, -10, 300, 200).With<Image>(i => i.RaycastTarget = false);
        var meTips = Node.Spot("METips", OldGenBagContent.BigX, 20, 600, 360).Sprite(package.Sprite("UIRoot_METips", Art.Panel("", 600, 360)))
            .With(out METips tips).Add(tipImage);
        // The tip close-up's template waits in a hidden holder, so that what is made from it shows.
        var templates = Node.Make("Templates").Stretch().Hidden().Add(meTips);
        tips.m_TipImage = tipImage.Get<Image>();
        // Children draw in this order, so the bag backdrop and plates lie beneath the buttons.
        common.Add(bagClip, badge, goldPlate, lucky, hint, home, panelClose, otherClose, meClose, templates);

        var top = OldGenCanvasParts.Layer("TopPanel");
        var effect = OldGenCanvasParts.Effect(package).With<PlayFrameBySprites>(out var frames).Hidden();
        frames.m_PlaySpd = EffectFrameSeconds;
        // Each frame is less green than the one before (0.9, 0.75, 0.6, 0.45), turning the ellipse
        // from yellow towards red; the list order is the frame order.
        for (int i = 0; i < EffectFrames; i++)
            frames.m_SpriteList.Add(package.Sprite("UIRoot_ClickEffect" + i, new SpritePlaceholder { Width = 54, Height = 54, Color = new Color(1f, 0.9f - 0.15f * i, 0.4f), Shape = PlaceholderShape.Ellipse }));
        var topTip = CanvasParts.TopTip(package, out var topBar, out var topText);
        var floating = OldGenCanvasParts.Floating(out var tipText);
        var loading = OldGenCanvasParts.Loading(package, "Loading", "Loading", out var sign);
        var missionLoading = OldGenCanvasParts.Loading(package, "MissionLoading", "Room", out var missionSign);
        var box = OldGenCanvasParts.MessageBox(package, canvas, (nameof(ZFQ7.UIRoot.Btn_CWOKOk), nameof(ZFQ7.UIRoot.Btn_CWYNYes), nameof(ZFQ7.UIRoot.Btn_CWYNNo)), out var cwTitle, out var cwContent, out var cwOk, out var cwYes, out var cwNo, out var okGroup, out var ynGroup);
        // The message box goes in last, so it draws over the loading signs and the tips.
        top.Add(effect, topTip, floating, loading, missionLoading, box);

        foreach (var node in new[] { badge, goldPlate, lucky, home, meClose, meTips, bagClip }) node.OnLayer(OldGenCanvasParts.UiLayer);
        root.Add(extends, common, top);
        // Adding put the new layers behind the existing ones in the list. With rooms and windows
        // as the first two children, moving this layer to 1 and the common layer to 2 gives rooms,
        // extension, common, windows, top; the common layer must move second, or the indices would
        // shift.
        extends.Transform.SetSiblingIndex(1);
        common.Transform.SetSiblingIndex(2);

        canvas.m_ClickEffectImage = effect.Get<Image>();
        canvas.m_TipText = tipText;
        canvas.m_MissionIndexText = number.Get<Text>();
        (canvas.m_CWTitleText, canvas.m_CWContent, canvas.m_CWOKText, canvas.m_CWYesText, canvas.m_CWNoText) = (cwTitle, cwContent, cwOk, cwYes, cwNo);
        (canvas.m_TopMaskBg, canvas.m_TopText) = (topBar, topText);
        (canvas.m_MissionPanel, canvas.m_MissionExtendsPanel, canvas.m_CommonPanel, canvas.m_WindowPanel, canvas.m_TopPanel) =
            (missions.Transform, extends.Transform, common.Transform, windows.Transform, top.Transform);
        (canvas.m_LoadingTrans, canvas.m_MissionLoadingTrans, canvas.m_BagBgTrans) = (sign, missionSign, bagBg.Transform);
        // Points at the copy kept in the hidden Templates holder, which is a source for instances
        // and is not shown itself.
        canvas.m_METipsGo = meTips.Object;
        (canvas.m_LoadingGo, canvas.m_MissionLoadingGo) = (loading.Object, missionLoading.Object);
        (canvas.m_CWGo, canvas.m_CWYNGo, canvas.m_CWOkGo) = (box.Object, ynGroup.Object, okGroup.Object);
        (canvas.m_PanelCloseGo, canvas.m_MECloseGo, canvas.m_OtherCloseGo) = (panelClose.Object, meClose.Object, otherClose.Object);
        canvas.m_TotalGold = gold.Get<Text>();
        package.Template(OldGenPlaceholders.CanvasName, root);
    }
}

using Engine;
using KWPT;

namespace GameContent;

/// <summary>
/// KWPT's root canvas "UIRoot" in "kwpt_prefabs": over the rooms the HUD (the hint button and
/// the two close buttons along the bottom, hidden at rest), then the windows, then the top layer
/// with the tap spark, the top tip bar, the red floating text, the loading sign and the hidden
/// message box, and over everything the black mask of room changes, clear and letting touches
/// through at rest.
/// </summary>
public static class KwptCanvas
{
    public static void Build(PackageSource package)
    {
        var root = OldGenPlaceholders.Canvas<KWPT.UIRoot>(out var canvas, out var missions, out var windows);
        var common = OldGenCanvasParts.Layer("CommonPanel");
        var hint = OldGenCanvasParts.HintButton(package, canvas, nameof(KWPT.UIRoot.Btn_ShowTip)).Hidden();
        var helpCount = Node.Spot("HelpCount", 40, 14, 32, 24).Label("", 16);
        hint.Add(helpCount);
        var panelClose = OldGenCanvasParts.CloseButton(package, "PanelClose", "Back", 0, canvas, nameof(KWPT.UIRoot.Btn_PanelClose));
        var otherClose = OldGenCanvasParts.CloseButton(package, "OtherClose", "Close", 300, canvas, nameof(KWPT.UIRoot.Btn_OtherClose));
        var adMask = Node.Make("AdMask").Stretch().Hidden();
        common.Add(hint, panelClose, otherClose, adMask);

        var top = OldGenCanvasParts.Layer("TopPanel");
        var effect = OldGenCanvasParts.Effect(package);
        var topTip = CanvasParts.TopTip(package, out var topBar, out var topText);
        var floating = OldGenCanvasParts.Floating(out var floatingText);
        var loading = OldGenCanvasParts.Loading(package, "Loading", "Loading", out var sign);
        var box = OldGenCanvasParts.MessageBox(package, canvas, (nameof(KWPT.UIRoot.Btn_CWYes), nameof(KWPT.UIRoot.Btn_CWYes), nameof(KWPT.UIRoot.Btn_CWCancel)), out var cwTitle, out var cwContent, out var cwOk, out var cwYes, out var cwNo, out var okGroup, out var ynGroup);
        top.Add(effect, topTip, floating, loading, box);

        var mask = Node.Spot("DarkMask", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight).OnLayer(OldGenCanvasParts.UiLayer)
            .Sprite(package.Sprite("UIRoot_Black", Art.Plain(Color.Black, 64, 64)), raycastTarget: false);
        mask.Get<Image>().Color = Color.Black.WithAlpha(0f);
        root.Add(common, top, mask);
        common.Transform.SetSiblingIndex(1);

        canvas.m_ClickEffectImage = effect.Get<Image>();
        canvas.m_DarkMaskImage = mask.Get<Image>();
        canvas.m_HelpCountText = helpCount.Get<Text>();
        canvas.m_FloatingText = floatingText;
        (canvas.m_TopMaskBg, canvas.m_TopText) = (topBar, topText);
        (canvas.m_CWTitleText, canvas.m_CWContent, canvas.m_CWOKText, canvas.m_CWYesText, canvas.m_CWNoText) = (cwTitle, cwContent, cwOk, cwYes, cwNo);
        (canvas.m_MissionPanel, canvas.m_CommonPanel, canvas.m_WindowPanel, canvas.m_TopPanel) = (missions.Transform, common.Transform, windows.Transform, top.Transform);
        canvas.m_LoadingTrans = sign;
        canvas.m_LoadingGo = loading.Object;
        (canvas.m_CWGo, canvas.m_CWYNGo, canvas.m_CWOkGo) = (box.Object, ynGroup.Object, okGroup.Object);
        (canvas.m_PanelCloseGo, canvas.m_OtherCloseGo, canvas.m_HelpBtnGo, canvas.m_AdMaskGo) = (panelClose.Object, otherClose.Object, hint.Object, adMask.Object);
        canvas.m_GraphicRaycast = root.Get<UiRaycaster>();
        package.Template(OldGenPlaceholders.CanvasName, root);
    }
}

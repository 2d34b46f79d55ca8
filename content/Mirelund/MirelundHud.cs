using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund HUD "Window_Common" in "dv_prefabs", on the shared HUD kit: the strip along the top
/// with the gold, the close buttons of the current panel and pop-up, the skip with its "x" price,
/// reset and how-to-play buttons (hidden until a puzzle offers them), the lucky wheel, the clue book
/// with its red dot, the man/cat flip button (its lock, its head and the two heads), the hint
/// magnifier on its glow and the settings button at the right end; the test-mode item and map
/// buttons (hidden), the delete button under a developer-only row; the cat eyes over the scene
/// with their frame player and frames, the flying clue holder with its child "Image", and the burst.
/// </summary>
public static class MirelundHud
{
    /// <summary>Where each strip button sits, left to right (the hint and flip shift 120 left while the bag is out).</summary>
    // The flip and help buttons slide 120 left while the bag is out (Window_Common.m_MoveVaule): the
    // buttons left of them end where the slid pair begins, so neither position covers another button.
    public const float PanelCloseX = -402, PopCloseX = -352, SkipX = -252, ResetX = -120, PlayX = -20, ClueX = 63, LuckyX = 148, FlipX = 352, HelpX = 425, SettingsX = 513;
    private const int ResetWidth = 110, PlayWidth = 80, LuckyWidth = 95, SettingsWidth = 110;

    public static void Build(PackageSource package)
    {
        var kit = new HudWindows.Kit(package);
        var (root, hud) = kit.Root<Window_Common>();
        // Opened again with every panel: it makes no sound of its own.
        (hud.OpenWindowSoundName, hud.CloseWindowSoundName) = ("", "");
        const float y = HudWindows.RowY;

        var glow = Node.Spot("HelpLight", 0, 0, 96, 96).Sprite(kit.Sprite("Hud_HelpLight", Art.Plain(new Color(1f, 0.9f, 0.4f, 0.8f), 96, 96, PlaceholderShape.Ellipse)), raycastTarget: false);
        var magnifier = Node.Spot("Btn_Help", 0, 0, 68, 68).Sprite(kit.Sprite("Hud_Btn_Help", Art.Spot("Hint", 68, 68))).OnClick(hud, nameof(Window_Common.Btn_Help));
        var help = Node.Spot("Help", HelpX, y, 68, 68).Add(glow, magnifier);

        var (skip, _) = kit.Skip(hud, nameof(Window_Common.Btn_Skip));
        At(skip, SkipX);
        var price = skip.Transform.Find("Price")!;
        var reset = kit.Reset(hud, nameof(Window_Common.Btn_Reset));
        At(reset, ResetX);
        reset.Transform.SizeDelta = new Vector2(ResetWidth, 60);
        var play = kit.Button("Btn_GamesPlayed", "How to play", PlayX, y, PlayWidth, 56, hud, nameof(Window_Common.OnClickGamesArePlayed)).Hidden();
        var lucky = kit.Lucky("Btn_Lucky", hud, nameof(Window_Common.Btn_Lucky), LuckyX);
        lucky.Transform.SizeDelta = new Vector2(LuckyWidth, 60);

        var redDot = Node.Spot("RedDot", 28, 24, 18, 18).Sprite(kit.Sprite("Hud_RedDot", Art.Plain(new Color(0.9f, 0.1f, 0.1f), 18, 18, PlaceholderShape.Ellipse)), raycastTarget: false).Hidden();
        var clue = kit.Button("Btn_Clue", "Clues", ClueX, y, 70, 56, hud, nameof(Window_Common.OnClickClue)).Add(redDot).Hidden();

        hud.m_OverturnSprite = [kit.Sprite("Hud_HeadCat", Art.Spot("Cat", 68, 68)), kit.Sprite("Hud_HeadMan", Art.Spot("Man", 68, 68))];
        var head = Node.Make("Head").Stretch().Sprite(hud.m_OverturnSprite[1]!, raycastTarget: false).Hidden();
        var locked = Node.Make("Lock").Stretch().Sprite(kit.Sprite("Hud_FlipLock", Art.Spot("Locked", 68, 68)), raycastTarget: false);
        var flip = Node.Spot("Btn_Overturn", FlipX, y, 68, 68).Sprite(kit.Sprite("Hud_FlipBg", Art.Plain(new Color(0.3f, 0.3f, 0.4f), 68, 68, PlaceholderShape.RoundedRectangle)))
            .OnClick(hud, nameof(Window_Common.OnClickMan)).Add(locked, head);

        var settings = kit.Button("Btn_BackToStart", "Settings", SettingsX, y, SettingsWidth, 60, hud, nameof(Window_Common.Btn_BackToStart));
        var panelClose = kit.PanelClose(hud, nameof(Window_Common.Btn_PanelClose));
        At(panelClose, PanelCloseX);
        var popClose = kit.PopClose(hud, nameof(Window_Common.Btn_PopClose));
        At(popClose, PopCloseX);

        var item = kit.Button("Btn_Item", "Items", -495, 210, 110, 48, hud, nameof(Window_Common.Btn_Item)).Hidden();
        var map = kit.Button("Btn_Map", "Map", -495, 155, 110, 48, hud, nameof(Window_Common.Btn_Map)).Hidden();
        var delete = kit.Button("Btn_Delete", "Undo step", -495, 100, 110, 48, hud, nameof(Window_Common.Btn_Delete));
        var developer = Node.Spot("DevRow", 0, 0, 0, 0).With<DeveloperOnly>().Add(delete);

        hud.m_OpenEye = [.. Eyes(kit, "Open", [0.1f, 0.5f, 1f])];
        hud.m_CloseEye = [.. Eyes(kit, "Close", [1f, 0.5f, 0.1f])];
        var eyes = Node.Spot("CatEyes", 0, 0, 420, 160).Sprite(hud.m_OpenEye[0]!, raycastTarget: false).With<Mirelund.PlayFrameBySprites>(out var player);
        eyes.Get<Image>().Color = new Color(1f, 1f, 1f, 0f);
        (player.m_PlayOnEnable, player.m_RepeatTime, player.m_PlaySpd) = (false, 1, 0.1f);
        player.m_MyImage = eyes.Get<Image>();

        var flying = Node.Spot("ClueFly", 0, 0, 120, 120).Sprite(kit.Sprite("Hud_ClueFly", Art.Plain(new Color(1f, 1f, 1f, 0.9f), 120, 120, PlaceholderShape.Frame)), raycastTarget: false)
            .Add(Node.Make("Image").Stretch(8).Sprite(kit.Sprite("Hud_Clue", Art.Spot("Clue", 104, 104)), raycastTarget: false)).Hidden();

        root.Add(kit.Gold(out hud.m_GoldText), panelClose, popClose, skip, reset, play, lucky, clue, flip, help, settings, item, map, developer, eyes, flying,
            kit.Burst(out hud.m_ClickEffectTrans));
        (hud.m_SkipImage, hud.m_SkipNumText, hud.m_ResetImage, hud.m_GamePlayImage) = (skip.Get<Image>(), price.GetComponent<Text>(), reset.Get<Image>(), play.Get<Image>());
        (hud.m_HelpTrans, hud.m_HelpLightImage, hud.m_magnifierImage) = (help.Transform, glow.Get<Image>(), magnifier.Get<Image>());
        (hud.m_OverturnTrans, hud.m_OverturnLockBg, hud.m_OverturnHeadImage) = (flip.Transform, locked.Get<Image>(), head.Get<Image>());
        StreetScene.Mark(magnifier.Transform, MrKeys.Street.StepHint);
        StreetScene.Mark(flip.Transform, MrKeys.Street.StepOverturn);
        StreetScene.Mark(clue.Transform, MrKeys.ClueStep);
        (hud.m_Item, hud.m_Map, hud.m_Delete) = (item.Object, map.Object, delete.Object);
        (hud.m_ClueImage, hud.m_ClueTrans, hud.m_RedDotImage) = (flying.Get<Image>(), clue.Transform, redDot.Get<Image>());
        (hud.m_CatImage, hud.m_CatPlay) = (eyes.Get<Image>(), player);
        package.Template(nameof(WindowName.Window_Common), root);
    }

    private static void At(Node node, float x) => node.Transform.AnchoredPosition = new Vector2(x, HudWindows.RowY);

    /// <summary>Cat-eye frames, the eyes drawn as slits opening or closing.</summary>
    private static IEnumerable<Sprite?> Eyes(HudWindows.Kit kit, string name, float[] openness)
    {
        for (int i = 0; i < openness.Length; i++)
            yield return kit.Sprite("Hud_Eyes" + name + i, Art.Plain(new Color(0.6f, 0.9f, 0.2f, openness[i]), 420, 160, PlaceholderShape.Ellipse));
    }
}

using Engine;

namespace GameContent;

/// <summary>
/// The HUD "Window_Common" of the four middle copies, one builder: a full-screen root that takes no
/// taps (so taps on the scene reach the HUD's burst check), a strip along the top with the gold,
/// the hint button, the skip button with its price, the reset button, the title and the lucky
/// button, the close buttons of the current panel and pop-up, the settings button at the right end,
/// and the burst picture over everything. The skip and reset buttons
/// start hidden. Veskaro adds the gold background, the free-gold picture, the hint caption, the
/// role switch with its shine, the finger and the how-to-play button; Ostrevik, Veskaro and Brasko
/// the free-gold button under the gold; Brasko the countdown, the
/// settings drawer (52 wide when closed) that holds the settings button, the level display around
/// the title and Home at the right end; Quellin the skip's gold icon. Brasko and Quellin name
/// the lucky button "抽奖".
/// </summary>
public static class HudWindows
{
    public const string Name = "Window_Common";

    /// <summary>The strip's height, and where its row of buttons sits.</summary>
    public const float StripHeight = 80, RowY = 280;

    /// <summary>Where Brasko's settings drawer ends on the right (it grows leftwards).</summary>
    public const float DrawerRightEnd = 320;

    /// <summary>The free-gold button of the copies that offer gold for a video (not Quellin).</summary>
    public const string FreeGoldButton = "Btn_FreeGold";

    /// <summary>Brasko's lucky button object, which its HUD looks up by name.</summary>
    public const string BraskoLucky = Game02.Window_Common.LuckyChild;

    /// <summary>The packages whose HUD is built here; the window placeholders leave them out.</summary>
    public static string[] Names(string package) => package is "ostrevikprefabs" or "veskaroprefabs" or "wd_prefabs" or "px_prefabs" ? [Name] : [];

    public static void Build(ContentSet set)
    {
        OstrevikHud(new Kit(set.Package("ostrevikprefabs")));
        VeskaroHud(new Kit(set.Package("veskaroprefabs")));
        BraskoHud(new Kit(set.Package("wd_prefabs")));
        QuellinHud(new Kit(set.Package("px_prefabs")));
    }

    private static void OstrevikHud(Kit kit)
    {
        var (root, hud) = kit.Root<Ostrevik.Window_Common>();
        // The hall's last guide step hands its tap to the hint button.
        var help = kit.Help(hud, nameof(Ostrevik.Window_Common.Btn_Help)).With<Ostrevik.GuideStep>(s => s.StepID = [Ostrevik.InletGuide.Hint]);
        var (skip, price) = kit.Skip(hud, nameof(Ostrevik.Window_Common.Btn_Skip));
        var reset = kit.Reset(hud, nameof(Ostrevik.Window_Common.Btn_Reset));
        var lucky = kit.Lucky("Btn_Lucky", hud, nameof(Ostrevik.Window_Common.Btn_Lucky));
        var title = kit.Title();
        root.Add(kit.Gold(out hud.m_GoldText), kit.FreeGold<Ostrevik.FreeGoldControl>(), help, skip, reset, title, lucky,
            kit.Settings(hud, nameof(Ostrevik.Window_Common.Btn_BackToStart)),
            kit.PanelClose(hud, nameof(Ostrevik.Window_Common.Btn_PanelClose)), kit.PopClose(hud, nameof(Ostrevik.Window_Common.Btn_PopClose)),
            kit.Burst(out hud.m_ClickEffectTrans));
        (hud.m_SkipImage, hud.m_SkipText, hud.m_ResetImage, hud.m_magnifierImage, hud.m_LuckyObj, hud.m_MissionNameText) =
            (skip.Get<Image>(), price, reset.Get<Image>(), help.Get<Image>(), lucky.Object, title.Get<Text>());
        kit.Package.Template(Name, root);
    }

    private static void VeskaroHud(Kit kit)
    {
        var (root, hud) = kit.Root<Veskaro.Window_Common>();
        var goldBg = Node.Spot("GoldCountBg", -495, RowY, 140, 56).Sprite(kit.Sprite("Hud_GoldBg", Art.Plain(new Color(0.95f, 0.78f, 0.25f, 0.35f), 140, 56, PlaceholderShape.RoundedRectangle)), raycastTarget: false).Hidden();
        // The police station's tutorial points at the hint button first.
        var help = kit.Help(hud, nameof(Veskaro.Window_Common.Btn_Help)).With<Veskaro.GuideStep>(s => s.StepID = [Veskaro.VkKeys.Chapter1.HintStep]);
        var caption = Node.Spot("Text", 0, -44, 110, 24).Label("Tip", 18).With<Veskaro.SetTextId>(out var helpText);
        (helpText.m_text, helpText.textId) = (caption.Get<Text>(), "126");
        help.Add(caption);
        var (skip, price) = kit.Skip(hud, nameof(Veskaro.Window_Common.Btn_Skip));
        var reset = kit.Reset(hud, nameof(Veskaro.Window_Common.Btn_Reset));
        var lucky = kit.Lucky("Btn_Lucky", hud, nameof(Veskaro.Window_Common.Btn_Lucky));
        var free = Node.Spot("FreeGold", -495, 215, 120, 44).Sprite(kit.Sprite("Hud_FreeGold_en", Art.Button("Free gold", 120, 44)), raycastTarget: false).Hidden();
        hud.m_freeSprite =
        [
            kit.Sprite("Hud_FreeGold_cn", Art.Button("免费金币", 120, 44)),
            kit.Sprite("Hud_FreeGold_jp", Art.Button("無料ゴールド", 120, 44)),
            free.Get<Image>().Sprite!,
        ];
        hud.m_roleSwitchintSprite = [kit.Sprite("Hud_Role2", Art.Button("Role 2", 130, 60)), kit.Sprite("Hud_Role1", Art.Button("Role 1", 130, 60))];
        // In the strip between the hint and the lucky wheel: below it a long room title ran under it.
        var role = Node.Spot("Btn_RoleSwitching", -200, RowY, 130, 60).Sprite(hud.m_roleSwitchintSprite[1])
            .OnClick(hud, nameof(Veskaro.Window_Common.OnCLickRoleSwitching)).With<Shine>(s => s.Duration = 0.6f)
            .With<Veskaro.GuideStep>(s => s.StepID = [Veskaro.VkKeys.Chapter2.RoleGuide]).Hidden();
        var gamePlay = kit.Button("Btn_GamesPlayed", "How to play", -260, 200, 150, 56, hud, nameof(Veskaro.Window_Common.OnClickGamesArePlayed)).Hidden();
        var finger = Node.Spot("Finger", 0, 0, 80, 80).Sprite(kit.Sprite("Hud_Finger", Art.Spot("Finger", 80, 80)), raycastTarget: false);
        finger.Get<Image>().Color = Color.Clear;
        var title = kit.Title();
        root.Add(goldBg, kit.Gold(out hud.m_GoldText), free, kit.FreeGold<Veskaro.FreeGoldControl>(), help, skip, reset, title, lucky, role, gamePlay,
            kit.Settings(hud, nameof(Veskaro.Window_Common.Btn_BackToStart)),
            kit.PanelClose(hud, nameof(Veskaro.Window_Common.Btn_PanelClose)), kit.PopClose(hud, nameof(Veskaro.Window_Common.Btn_PopClose)),
            finger, kit.Burst(out hud.m_ClickEffectTrans));
        (hud.m_SkipImage, hud.m_SkipText, hud.m_ResetImage, hud.m_magnifierImage, hud.m_LuckyObj, hud.m_MissionNameText) =
            (skip.Get<Image>(), price, reset.Get<Image>(), help.Get<Image>(), lucky.Object, title.Get<Text>());
        (hud.m_GoldCountBg, hud.m_FreeGoldImage, hud.m_helpText, hud.m_roleSwitching, hud.m_FingerTrans, hud.m_GamePlayImage) =
            (goldBg.Object, free.Get<Image>(), helpText, role.Get<Image>(), finger.Get<Image>(), gamePlay.Get<Image>());
        kit.Package.Template(Name, root);
    }

    private static void BraskoHud(Kit kit)
    {
        var (root, hud) = kit.Root<Game02.Window_Common>();
        var help = kit.Help(hud, nameof(Game02.Window_Common.Btn_Help));
        var skipBg = Node.Spot("SkipBg", -265, RowY, 160, 70).Sprite(kit.Sprite("Hud_SkipBg", Art.Plain(new Color(0.1f, 0.1f, 0.1f, 0.5f), 160, 70, PlaceholderShape.RoundedRectangle)), raycastTarget: false);
        var (skip, price) = kit.Skip(hud, nameof(Game02.Window_Common.Btn_Skip));
        var skipGoldBg = Node.Spot("SkipGoldBg", 52, -16, 40, 24).Sprite(kit.Sprite("Hud_SkipGoldBg", Art.Plain(new Color(0.95f, 0.78f, 0.25f, 0.6f), 40, 24, PlaceholderShape.RoundedRectangle)), raycastTarget: false);
        skip.Add(skipGoldBg);
        skipGoldBg.Transform.SetAsFirstSibling();
        var reset = kit.Reset(hud, nameof(Game02.Window_Common.Btn_Reset));
        var lucky = kit.Lucky(BraskoLucky, hud, nameof(Game02.Window_Common.Btn_ShowLucky));
        var title = Node.Spot("MissionName", 0, 0, 172, 44).Label("", 22);
        var level = Node.Spot("LevelShow", 175, RowY, 180, 56).Sprite(kit.Sprite("Hud_Level", Art.Plain(new Color(0f, 0f, 0f, 0.35f), 180, 56, PlaceholderShape.RoundedRectangle)), raycastTarget: false).Add(title);
        var timerText = Node.Spot("TimerText", 0, 0, 200, 40).Label("", 28);
        var timer = Node.Spot("Timer", 0, 200, 220, 52).Sprite(kit.Sprite("Hud_Timer", Art.Button("", 220, 52)), raycastTarget: false).Add(timerText);
        timer.Get<Image>().Enabled = false;
        timerText.Get<Text>().Enabled = false;

        // The drawer grows leftwards from the right: its toggle stays at its right end, the settings button shows once it is open.
        var drawer = Node.Spot("SettingDrawer", 0, RowY, Game02.Window_Common.DrawerOpen, 64)
            .Sprite(kit.Sprite("Hud_Drawer", Art.Plain(new Color(0.16f, 0.19f, 0.26f, 0.95f), 64, 64, PlaceholderShape.RoundedRectangle))).With<RectMask>();
        drawer.Transform.AnchorMin = drawer.Transform.AnchorMax = new Vector2(0.5f, 0.5f);
        drawer.Transform.Pivot = new Vector2(1f, 0.5f);
        // Its right end stands left of the first room's clock, which the tutorial's first hole points at.
        drawer.Transform.AnchoredPosition = new Vector2(DrawerRightEnd, RowY);
        var toggle = kit.Button("Btn_OpenSetting", "", 0, 0, 52, 56, hud, nameof(Game02.Window_Common.Btn_OpenSetting));
        AtRightEnd(toggle, -26);
        var settings = kit.Settings(hud, nameof(Game02.Window_Common.Btn_BackToStart));
        AtRightEnd(settings, -140);
        drawer.Add(settings, toggle);

        var home = kit.Button("Btn_Home", "Home", 495, RowY, 130, 60, hud, nameof(Game02.Window_Common.Btn_Home));
        // The open drawer lies over the buttons it passes.
        root.Add(kit.Gold(out hud.m_goldText), kit.FreeGold<Game02.FreeGoldControl>(), help, skipBg, skip, reset, lucky, level, timer,
            kit.PanelClose(hud, nameof(Game02.Window_Common.Btn_PanelClose)), kit.PopClose(hud, nameof(Game02.Window_Common.Btn_PopClose)),
            drawer, home, kit.Burst(out hud.m_ClickEffectTrans));
        (hud.m_SkipImage, hud.m_SkipBg, hud.m_SkipGoldBg, hud.m_SkipCost, hud.m_ResetImage) =
            (skip.Get<Image>(), skipBg.Get<Image>(), skipGoldBg.Get<Image>(), price, reset.Get<Image>());
        (hud.m_MissionNameText, hud.m_TimerImage, hud.m_TimerText, hud.m_SettingTransform, hud.prompt, hud.LevelShow) =
            (title.Get<Text>(), timer.Get<Image>(), timerText.Get<Text>(), drawer.Transform, help.Get<Button>(), level.Object);
        foreach (var part in new[] { skip, skipBg, skipGoldBg }) part.Get<Image>().Enabled = false;
        price!.Enabled = false;
        reset.Get<Image>().Enabled = false;
        kit.Package.Template(Name, root);
    }

    private static void QuellinHud(Kit kit)
    {
        var (root, hud) = kit.Root<Scrpts.Game01.Window_Common>();
        // The tutorial's guide points at the help button and the pop-up close here, below the strip, with nothing under them.
        var help = kit.Help(hud, nameof(Scrpts.Game01.Window_Common.Btn_Help)).With<Game.GuideStep>(s => s.StepID = ["guide01"]);
        Place(help, Scrpts.Game01.TutorialChain.Step("guide01").Point);
        var popClose = kit.PopClose(hud, nameof(Scrpts.Game01.Window_Common.Btn_PopClose)).With<Game.GuideStep>(s => s.StepID = ["guide07"]);
        Place(popClose, Scrpts.Game01.TutorialChain.Step("guide07").Point);
        var (skip, price) = kit.Skip(hud, nameof(Scrpts.Game01.Window_Common.Btn_Skip));
        var needGold = Node.Spot("NeedGold", 30, -16, 22, 22).Sprite(kit.Sprite("Hud_SkipGold", Art.Item("Gold")), raycastTarget: false);
        skip.Add(needGold);
        var reset = kit.Reset(hud, nameof(Scrpts.Game01.Window_Common.Btn_Reset));
        var lucky = kit.Lucky(Scrpts.Game01.Window_Common.LuckyChild, hud, nameof(Scrpts.Game01.Window_Common.Btn_ShowLucky));
        root.Add(kit.Gold(out hud.m_GoldCount), help, skip, reset, lucky,
            kit.Settings(hud, nameof(Scrpts.Game01.Window_Common.Btn_BackToStart)),
            kit.PanelClose(hud, nameof(Scrpts.Game01.Window_Common.Btn_PanelClose)), popClose,
            kit.Burst(out hud.m_ClickEffectTrans));
        (hud.m_SkipImage, hud.m_SkipNeedGold, hud.m_SkipText, hud.m_ResetImage) = (skip.Get<Image>(), needGold.Get<Image>(), price, reset.Get<Image>());
        foreach (var part in new[] { skip, needGold, reset }) part.Get<Image>().Enabled = false;
        price!.Enabled = false;
        kit.Package.Template(Name, root);
    }

    private static void Place(Node node, Vector2 point) => node.Transform.AnchoredPosition = point;

    /// <summary>Places a child of the right-pivoted drawer at <paramref name="x"/> from its right edge.</summary>
    private static void AtRightEnd(Node child, float x)
    {
        child.Transform.AnchorMin = child.Transform.AnchorMax = new Vector2(1f, 0.5f);
        child.Transform.AnchoredPosition = new Vector2(x, 0);
    }

    /// <summary>
    /// One copy's HUD pictures, each made once: the strip, and buttons named "Hud_" + the button
    /// (the same names in every package, so one row of the picture table gives each its icon).
    /// </summary>
    internal sealed class Kit(PackageSource package)
    {
        public PackageSource Package { get; } = package;

        private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

        public Sprite Sprite(string name, SpritePlaceholder art) => _sprites.TryGetValue(name, out var made) ? made : _sprites[name] = Package.Sprite(name, art);

        /// <summary>The window's root over the whole region, without a picture, and the strip along its top.</summary>
        public (Node Root, T Hud) Root<T>() where T : Component, new()
        {
            var root = Node.Make(Name).Stretch().With<T>(out var hud);
            var strip = Node.Make("Strip").Sprite(Sprite("Hud_Strip", Art.Plain(new Color(0.1f, 0.12f, 0.16f, 0.85f), 64, 64)), raycastTarget: false);
            strip.Transform.AnchorMin = new Vector2(0, 1);
            strip.Transform.AnchorMax = Vector2.One;
            strip.Transform.Pivot = new Vector2(0.5f, 1);
            strip.Transform.SizeDelta = new Vector2(0, StripHeight);
            root.Add(strip);
            return (root, hud);
        }

        /// <summary>
        /// A button whose sprite, "Hud_" + <paramref name="picture"/> (the name by default), draws its
        /// label beside its icon, so hiding the picture hides the whole button.
        /// </summary>
        public Node Button(string name, string label, float x, float y, int width, int height, EngineObject target, string handler, string? picture = null) =>
            Node.Spot(name, x, y, width, height).Sprite(Sprite("Hud_" + (picture ?? name), Art.Button(label, width, height))).OnClick(target, handler);

        /// <summary>The coin and the gold counter at the strip's left end.</summary>
        public Node Gold(out Text? label)
        {
            var count = Node.Spot("GoldText", 25, 0, 80, 40).Label("0", 28, TextAnchor.MiddleLeft);
            label = count.Get<Text>();
            return Node.Spot("Gold", -495, RowY, 140, 56).Add(
                Node.Spot("Coin", -42, 0, 48, 48).Sprite(Sprite("Hud_Gold", Art.Item("Gold")), raycastTarget: false), count);
        }

        /// <summary>The free-gold button under the gold counter, bound to its own control (the message box's video offer).</summary>
        public Node FreeGold<T>() where T : FreeGoldControlCore, new()
        {
            var button = Node.Spot(FreeGoldButton, -495, 212, 130, 40).Sprite(Sprite("Hud_" + FreeGoldButton, Art.Button("Free gold", 130, 40))).With<T>(out var control);
            return button.OnClick(control, nameof(FreeGoldControlCore.Btn_FreeGold));
        }

        /// <summary>The hint button: the magnifier that the call for attention scales and tilts.</summary>
        public Node Help(EngineObject hud, string handler) =>
            Node.Spot("Btn_Help", -385, RowY, 68, 68).Sprite(Sprite("Hud_Btn_Help", Art.Spot("Hint", 68, 68))).OnClick(hud, handler);

        /// <summary>The skip button, its label and its price label.</summary>
        public (Node Button, Text? Price) Skip(EngineObject hud, string handler)
        {
            var price = Node.Spot("Price", 52, -16, 40, 24).Label("0", 20);
            var skip = Button("Btn_Skip", "Skip", -265, RowY, 150, 60, hud, handler).Add(price);
            return (skip, price.Get<Text>());
        }

        public Node Reset(EngineObject hud, string handler) => Button("Btn_Reset", "Reset", -120, RowY, 130, 60, hud, handler);

        public Node Lucky(string name, EngineObject hud, string handler, float x = 15) => Button(name, "Lucky", x, RowY, 130, 60, hud, handler, picture: "Btn_Lucky");

        public Node Settings(EngineObject hud, string handler) => Button("Btn_BackToStart", "Settings", 480, RowY, 160, 60, hud, handler);

        public Node Title() => Node.Spot("MissionName", 175, RowY, 180, 44).Label("", 24);

        /// <summary>The close buttons of the current panel and pop-up: icons in the strip, right of the title.</summary>
        public Node PanelClose(EngineObject hud, string handler) => Icon("Btn_PanelClose", "Close panel", 292, hud, handler);

        public Node PopClose(EngineObject hud, string handler) => Icon("Btn_PopClose", "Close pop-up", 342, hud, handler);

        private Node Icon(string name, string label, float x, EngineObject hud, string handler) =>
            Node.Spot(name, x, RowY, 48, 48).Sprite(Sprite("Hud_" + name, Art.Spot(label, 48, 48))).OnClick(hud, handler);

        /// <summary>The tap burst, over everything; the HUD completes its animation at once, so it starts invisible.</summary>
        public Node Burst(out Transform? burst)
        {
            var node = Node.Spot("ClickEffect", 0, 0, 72, 72).Sprite(Sprite("Hud_Burst", Art.Spot("Tap", 72, 72)), raycastTarget: false);
            burst = node.Transform;
            return node;
        }
    }
}

using Engine;

namespace GameContent;

/// <summary>
/// The dialogue window "Window_Chat" of the four middle copies, one layout for all: the dimming
/// mask, the two speaker pictures standing on the bottom edge (left "Role0", right "Role1"), the
/// speech bubble along the bottom with the line text and the bouncing cursor, the two name plates
/// above it, and over everything the full-window "Btn_Content" that takes every tap. Veskaro wires
/// the bubble as its mirrored speech bubble, Brasko the plates' images, Quellin its dust overlay
/// over the speakers. Also the speakers' pictures of each copy's texture package.
/// </summary>
public static class ChatWindows
{
    public const string Name = "Window_Chat";

    /// <summary>The packages whose "Window_Chat" is built here.</summary>
    public static readonly string[] Packages = ["ostrevikprefabs", "veskaroprefabs", "wd_prefabs", "px_prefabs"];

    /// <summary>The windows built here, by package; the window placeholders leave them out.</summary>
    public static string[] Names(string package) => Packages.Contains(package) ? [Name] : [];

    public const float PictureWidth = 400, PictureHeight = 460;

    /// <summary>The parts each copy wires into its window's fields.</summary>
    public sealed record Parts(Image Mask, Image[] Pictures, Text[] Names, Transform[] Plates, Image[] PlateImages, Text Content, Transform Cursor,
        Image Bubble, Image Dust);

    /// <summary>Quellin's speaker pictures in "px_textures": the hero, the codes of its fixtures, the stranger and the picture of a place without a speaker.</summary>
    public static readonly string[] QuellinPictures = ["3001", "3002", "2001", Scrpts.Game01.Window_Chat.EmptyPicture];

    public static void Build(ContentSet set)
    {
        Make<Ostrevik.Window_Chat>(set.Package("ostrevikprefabs"), (w, p) =>
            (w.m_MaskImage, w.m_ChImages, w.m_ChNameTexts, w.m_ChNameBgTrans, w.m_ContentText, w.m_CursorTrans) = Shared(p));
        Make<Veskaro.Window_Chat>(set.Package("veskaroprefabs"), (w, p) =>
        {
            (w.m_MaskImage, w.m_ChImages, w.m_ChNameTexts, w.m_ChNameBgTrans, w.m_ContentText, w.m_CursorTrans) = Shared(p);
            w.m_chatBg = p.Bubble;
        }, tail: true);
        Make<Game02.Window_Chat>(set.Package("wd_prefabs"), (w, p) =>
        {
            (w.m_MaskImage, w.m_ChImages, w.m_ChNameTexts, w.m_ChNameBgTrans, w.m_ContentText, w.m_CursorTrans) = Shared(p);
            w.m_ChNameBg = p.PlateImages;
        });
        Make<Scrpts.Game01.Window_Chat>(set.Package("px_prefabs"), (w, p) =>
        {
            (w.m_MaskImage, w.m_ChImages, w.m_ChNameTexts, w.m_ChNameBgTrans, w.m_ContentText, w.m_CursorTrans) = Shared(p);
            w.Dust = p.Dust;
        });

        Pictures(set.Package("wd_textures"), Game02.Window_Chat.SpeakerPictures);
        Pictures(set.Package("veskarotextures"), VeskaroTables.Speakers);
        Pictures(set.Package("px_textures"), QuellinPictures);
        Pictures(set.Package("ostreviktextures"), LanguagePackages.OstrevikSpeakers);
        Pictures(set.Package(BuiltInResources.FileName), [Scrpts.Game01.Window_Chat.OwnMainRolePicture]);
    }

    /// <summary>
    /// An oldest copy's "Window_Chat" in its template package: the shared layout with a speaker
    /// place <typeparamref name="TRole"/> on each picture; the copy wires its window's fields.
    /// Also its speakers' figures "Role" + id in its texture package.
    /// </summary>
    public static void OldGen<TWindow, TRole>(PackageSource package, PackageSource textures, IReadOnlyList<string> roles, Action<TWindow, TRole, TRole, Parts> wire)
        where TWindow : Component, new() where TRole : OldGenChatRole, new()
    {
        Make<TWindow>(package, (w, p) =>
        {
            var places = new TRole[2];
            for (int side = 0; side < 2; side++)
            {
                places[side] = p.Pictures[side].GameObject.AddComponent<TRole>();
                (places[side].m_RoleImage, places[side].m_RoleName, places[side].m_NameBgTrans) = (p.Pictures[side], p.Names[side], p.Plates[side]);
            }
            wire(w, places[0], places[1], p);
        });
        Pictures(textures, [.. roles.Select(r => OldGenChat.PicturePrefix + r)]);
    }

    private static (Image, Image?[], Text?[], Transform?[], Text, Transform) Shared(Parts p) => (p.Mask, p.Pictures, p.Names, p.Plates, p.Content, p.Cursor);

    /// <summary>Fills of the speakers' figures, one per picture of a package, in order.</summary>
    private static readonly Color[] FigureColours =
    [
        new(0.45f, 0.62f, 0.85f), new(0.85f, 0.5f, 0.4f), new(0.5f, 0.75f, 0.5f), new(0.8f, 0.7f, 0.35f),
        new(0.7f, 0.5f, 0.8f), new(0.4f, 0.75f, 0.75f), new(0.85f, 0.6f, 0.7f),
    ];

    /// <summary>
    /// Each speaker's figure: the person the picture table gives the name, else an unlabelled shape
    /// of its own colour; never a label, since a speaker on the right is mirrored and a label would
    /// read backwards; the name plate says who speaks.
    /// </summary>
    private static void Pictures(PackageSource textures, IReadOnlyList<string> names)
    {
        for (int i = 0; i < names.Count; i++)
            textures.Sprite(names[i], new SpritePlaceholder
            {
                Kind = IconTable.Standard.PictureOf(names[i]) is null ? "" : "item", Label = "", Width = (int)PictureWidth, Height = (int)PictureHeight,
                Color = FigureColours[i % FigureColours.Length], Shape = PlaceholderShape.Ellipse,
            });
    }

    private static void Make<TWindow>(PackageSource package, Action<TWindow, Parts> wire, bool tail = false) where TWindow : Component, new()
    {
        var root = Node.Make(Name).Stretch().With<TWindow>(out var window);
        var mask = Node.Spot("Mask", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight)
            .Sprite(package.Sprite("Chat_Mask", Art.Plain(Color.White, 64, 64)), raycastTarget: false);
        mask.Get<Image>().Color = Color.Black.WithAlpha(DialogueCore.MaskAlpha);

        var pictures = new Node[2];
        for (int side = 0; side < 2; side++)
        {
            // Flush with the screen edge of its side, where the copies that do not place their speakers keep them.
            float x = (ScreenFit.DesignWidth - PictureWidth) / 2 * (side == 0 ? -1 : 1);
            var picture = Node.Spot("Role" + side, x, TableSidePlacement.PictureY, PictureWidth, PictureHeight).With<Image>(i => i.RaycastTarget = false);
            picture.Transform.Pivot = new Vector2(0.5f, 0f);
            picture.Get<Image>().Color = Color.White.WithAlpha(0f);
            pictures[side] = picture;
        }
        var dust = Node.Make("Dust").Stretch().Sprite(package.Sprite("Chat_Dust", Art.Plain(new Color(0.75f, 0.68f, 0.55f), 64, 64)), raycastTarget: false);
        dust.Get<Image>().Color = Color.White.WithAlpha(0f);

        var bubbleColour = new Color(0.1f, 0.12f, 0.16f, 0.92f);
        var bubble = Node.Spot("ChatBg", 0, -225, 1000, 170)
            .Sprite(package.Sprite("Chat_Bubble", Art.Plain(bubbleColour, 1000, 170, PlaceholderShape.RoundedRectangle)), raycastTarget: false);
        // A tail toward the speaker, for the bubble that turns to its side.
        if (tail) bubble.Add(Node.Spot("Tail", -250, 90, 44, 44).Turned(45).Sprite(package.Sprite("Chat_BubbleTail", Art.Plain(bubbleColour, 44, 44)), raycastTarget: false));
        // The text stands in a holder of its own, not in the bubble, which Veskaro mirrors.
        var content = Node.Spot("Content", 0, 0, 820, 130).Label("", 28, TextAnchor.UpperLeft);
        var textHolder = Node.Spot("ChatText", 0, -225, 820, 130).Add(content);
        var cursor = Node.Spot("Cursor", 0, 0, 28, 28)
            .Sprite(package.Sprite("Chat_Cursor", Art.Plain(new Color(0.95f, 0.8f, 0.35f), 28, 28, PlaceholderShape.Ellipse)), raycastTarget: false);
        var cursorHolder = Node.Spot("CursorHolder", 470, -255, 28, 28).Add(cursor);

        var plateSprite = package.Sprite("Chat_NamePlate", Art.Plain(new Color(0.85f, 0.55f, 0.2f), 64, 48, PlaceholderShape.RoundedRectangle));
        var plates = new Node[2];
        var names = new Node[2];
        for (int side = 0; side < 2; side++)
        {
            names[side] = Node.Make("Name").Stretch().Label("", 26);
            names[side].Get<Text>().HorizontalOverflow = HorizontalWrapMode.Overflow;
            plates[side] = Node.Spot("NamePlate" + side, side == 0 ? -380 : 380, -115, 0, 48).Sprite(plateSprite, raycastTarget: false).Add(names[side]);
        }
        var button = Node.Make("Btn_Content").Stretch().Sprite(package.Sprite("Chat_Tap", Art.Plain(Color.Clear, 16, 16)))
            .OnClick(window, "Btn_ContentClick");

        root.Add(mask, pictures[0], pictures[1], dust, bubble, textHolder, cursorHolder, plates[0], plates[1], button);
        wire(window, new Parts(mask.Get<Image>(), [pictures[0].Get<Image>(), pictures[1].Get<Image>()], [names[0].Get<Text>(), names[1].Get<Text>()],
            [plates[0].Transform, plates[1].Transform], [plates[0].Get<Image>(), plates[1].Get<Image>()], content.Get<Text>(), cursor.Transform,
            bubble.Get<Image>(), dust.Get<Image>()));
        package.Template(Name, root);
    }
}

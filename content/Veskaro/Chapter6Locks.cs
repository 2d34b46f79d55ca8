using System.Globalization;
using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The board of the chat with the child (scene 49, and its lock-gallery entry): the child's
/// stage, the chat bubble, the three messages with their pieces and outlines, the three pictures
/// that join into the photograph, the shutter, the shade, the prompt and the countdown. Pictures
/// are named "Vk6_" + the part. Each message's pieces start shuffled in its bottom row; their
/// places are the outlines of its top row.
/// </summary>
public static partial class Chapter6Locks
{
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    public const string ChildStage = "ChildStage", ChildFrame = "ChildFrame", Bubble = "ChatBubble", Photo = "Photo", Shade = "PhotoShade",
        Prompt = "ShakePrompt", Countdown = "Countdown", PromptText = "Shake the phone!";

    public static string Message(int k) => "Message" + Number(k);

    /// <summary>A message's layer of pieces.</summary>
    public const string Pieces = "Pieces";

    public static string Piece(int n) => "Piece" + Number(n);

    public static string Outline(int n) => "Outline" + Number(n);

    public static string Joint(int k) => "Joint" + Number(k);

    /// <summary>What each message's picture shows, and the photograph they join into.</summary>
    public static readonly string[] Pictures = ["The park's big wheel", "A red brick building", "A window with bars"];

    public const string PhotoLabel = "The photograph: a red building with barred windows by the park";

    /// <summary>The child's poses: the greeting, then one per message.</summary>
    public static readonly string[] Poses = ["The child waves", "The child points", "The child smiles", "The child whispers"];

    /// <summary>The outlines' places in a message (its top row); the pieces start in its bottom row.</summary>
    public static readonly Vector2[] Places = [new(-160, 60), new(0, 60), new(160, 60)];

    public const float StartRow = -90;

    /// <summary>Which place each start slot of message k holds the piece of: every message shuffles differently.</summary>
    public static int StartOf(int message, int piece) => (piece + message + 1) % Places.Length;

    public const int PieceWidth = 150, PieceHeight = 110;

    /// <summary>Where the bubble and the messages stand: right of the child, below the room's title.</summary>
    public const float MessageX = 120, MessageY = -30;

    /// <summary>Where the three pictures wait, clear, until they join: the top and bottom ones close to the middle, the middle one to the right.</summary>
    public static readonly Vector2[] JointStarts = [new(-45, 100), new(260, 8), new(-45, -90)];

    public const int BandWidth = 600, BandHeight = 218;

    /// <summary>The whole chat: parts under <paramref name="root"/>, fields of <paramref name="chat"/>.</summary>
    public static void ChatBoard(PackageSource package, Node root, VkChatPuzzleLock chat)
    {
        var stage = Node.Spot(ChildStage, -360, 20, 260, 360);
        var frame = Node.Spot(ChildFrame, VkChatPuzzleLock.OffStageX, 0, 260, 360)
            .Sprite(package.Sprite("Vk6_ChildFrame", Art.Panel("", 260, 360)), raycastTarget: false);
        var poses = new Image[Poses.Length];
        for (int i = 0; i < Poses.Length; i++)
        {
            var pose = Node.Make("Child" + Number(i)).Stretch(10).Sprite(package.Sprite("Vk6_Child" + Number(i), Art.Spot(Poses[i], 240, 340)), raycastTarget: false);
            pose.Get<Image>().Color = Color.White.WithAlpha(0f);
            frame.Add(pose);
            poses[i] = pose.Get<Image>();
        }
        stage.Add(frame);
        // The bubble shows at three quarters of its size, around the message.
        var bubble = Node.Spot(Bubble, MessageX, MessageY, 810, 510).Sprite(package.Sprite("Vk6_ChatBubble", Art.Plain(new Color(0.92f, 0.94f, 0.98f), 810, 510)), raycastTarget: false).Scaled(0f);
        root.Add(stage, bubble);

        var outline = package.Sprite("Vk6_Outline", Art.Panel("", PieceWidth, PieceHeight));
        var messages = new SceneObject[Pictures.Length];
        var groups = new VkChatPart[Pictures.Length][];
        for (int k = 0; k < Pictures.Length; k++)
        {
            var message = Node.Spot(Message(k), MessageX, MessageY, 600, 360).Hidden();
            groups[k] = new VkChatPart[Places.Length];
            for (int p = 0; p < Places.Length; p++)
            {
                var place = Places[p];
                message.Add(Node.Spot(Outline(p + 1), place.x, place.y, PieceWidth, PieceHeight).Sprite(outline, raycastTarget: false));
            }
            // The pieces have a layer of their own: a placed piece goes to the back of its siblings, which must not be the outlines.
            var pieces = Node.Make(Pieces).Stretch();
            message.Add(pieces);
            for (int p = 0; p < Places.Length; p++)
            {
                var start = Places[StartOf(k, p)];
                var label = Pictures[k] + " " + Number(p + 1) + "/" + Number(Places.Length);
                var piece = Node.Spot(Piece(p + 1), start.x, StartRow, PieceWidth, PieceHeight)
                    .Sprite(package.Sprite("Vk6_Piece" + Number(k) + Number(p), Art.Spot(label, PieceWidth, PieceHeight))).With<VkChatPart>(out var part);
                (part.m_Controller, part.m_RegionPos, part.m_touchAmplify) = (chat, Places[p], 1.1f);
                pieces.Add(piece);
                groups[k][p] = part;
            }
            root.Add(message);
            messages[k] = message.Object;
        }

        var bands = new Transform[Pictures.Length];
        for (int k = 0; k < Pictures.Length; k++)
        {
            var band = Node.Spot(Joint(k), JointStarts[k].x, JointStarts[k].y, BandWidth, BandHeight)
                .Sprite(package.Sprite("Vk6_Joint" + Number(k), Art.Spot(Pictures[k], BandWidth, BandHeight)), raycastTarget: false);
            band.Get<Image>().Color = Color.White.WithAlpha(0f);
            root.Add(band);
            bands[k] = band.Transform;
        }
        var photo = Node.Spot(Photo, VkChatPuzzleLock.JoinMiddleX, 8, BandWidth, 640)
            .Sprite(package.Sprite("Vk6_Photo", Art.Panel(PhotoLabel, BandWidth, 640)), raycastTarget: false).Hidden();
        var shade = Node.Make(Shade).Stretch().Sprite(package.Sprite("Vk6_PhotoShade", Art.Plain(new Color(0.05f, 0.05f, 0.08f), BandWidth, 640)), raycastTarget: false);
        photo.Add(shade);
        var black = package.Sprite("Vk6_Shutter", Art.Plain(Color.Black, 1136, 640));
        var bars = new[] { Node.Spot("Shutter0", 0, 320, 1136, 0), Node.Spot("Shutter1", 0, -320, 1136, 0) };
        foreach (var bar in bars) bar.Sprite(black, raycastTarget: false);
        var prompt = Node.Spot(Prompt, 400, 180, 260, 90).Sprite(package.Sprite("Vk6_ShakePrompt", Art.Spot(PromptText, 260, 90)), raycastTarget: false);
        prompt.Get<Image>().Color = Color.White.WithAlpha(0f);
        var countdown = Node.Spot(Countdown, 400, 80, 200, 70).Label("", 44);
        root.Add(photo);
        root.Add(bars);
        root.Add(prompt, countdown);

        chat.m_childMoveImage = frame.Get<Image>();
        chat.m_childImage = poses;
        chat.m_chatBgImage = bubble.Get<Image>();
        (chat.m_Parts1, chat.m_Parts2, chat.m_Parts3) = (groups[0], groups[1], groups[2]);
        chat.m_chatObject = messages;
        chat.m_jointTrans = bands;
        chat.m_blackEdgingImage = [.. bars.Select(b => b.Get<Image>())];
        chat.m_photoImage = photo.Get<Image>();
        chat.m_photoShadeImage = shade.Get<Image>();
        chat.m_shakeImage = prompt.Get<Image>();
        chat.m_timeText = countdown.Get<Text>();
    }
}

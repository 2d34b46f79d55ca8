/*
 * Builds the table as one node tree and wires it to the component that runs the game. Build
 * attaches that component first, since the button clicks bind to it, then makes the pieces, and
 * last hands their images, transforms and objects to its fields. The arrays made per hand follow
 * the order of Hands, so one index means the same hand in all of them: 0 the player, 1 and 2 the
 * computers.
 */
using Engine;
using Mirelund;
using K = Mirelund.MrKeys.Chapter1;

namespace GameContent;

/// <summary>
/// The straw-house girl's card table, the full-screen close-up of <see cref="M1SHTenThirtyLock"/>:
/// the deck and its flying card, the player's hand at the bottom and the two computers' hands
/// above, a word over each hand, a result box under each, the buttons to take a card or stand,
/// and the card template with the four suits' faces, the two jokers and the back.
/// </summary>
public static class Chapter1CardTable
{
    /// <summary>
    /// Keep these whole numbers: nodes are placed with the floats, but the art is drawn at the size
    /// cast to int, so 70.5 would give art 70 wide in a wider node.
    /// </summary>
    public const float CardWidth = 70, CardHeight = 100;

    /// <summary>Where each hand's first card lies: the player's below, the two computers' above.</summary>
    public static readonly Vector2[] Hands = [new(-120, -170), new(-330, 120), new(90, 120)];

    public static readonly Vector2 DeckAt = new(-380, -40);

    public static Node Build(PackageSource textures, PicturedButtons buttons, out M1SHTenThirtyLock game)
    {
        var node = Node.Make(K.TenThirtyLock).Stretch().Sprite(textures.Sprite("MirScene_CardTable_Bg", Art.Plain(new Color(0.12f, 0.3f, 0.18f), 64, 64))).With(out game);
        (game.m_PopType, game.m_OpenType, game.m_OpreationName) = (PopType.PopFull, OpenType.OpenTypeNone, K.TenThirtyLock);
        node.Add(Node.Spot(MirelundCloseUps.CloseButton, 380, 190, 56, 56).Sprite(buttons.For("Close", 56, 56)).OnClick(Calls.To(game, nameof(PopBase.Btn_Close))));
        // The order is what the indexes below rely on: 0 to 3 the plain faces, 4 and 5 the jokers,
        // 6 the back. A sprite inserted before the back would break each faces[6].
        var faces = new[] { new Color(0.95f, 0.95f, 0.92f), new Color(0.98f, 0.9f, 0.9f), new Color(0.92f, 0.95f, 0.98f), new Color(0.95f, 0.98f, 0.9f) }
            .Select((c, i) => textures.Sprite("MirScene_CardFace" + StoredText.Of(i), Art.Plain(c, (int)CardWidth, (int)CardHeight, PlaceholderShape.RoundedRectangle)))
            .Append(textures.Sprite("MirScene_CardJoker0", Art.Spot("Joker", (int)CardWidth, (int)CardHeight)))
            .Append(textures.Sprite("MirScene_CardJoker1", Art.Spot("Joker", (int)CardWidth, (int)CardHeight)))
            .Append(textures.Sprite("MirScene_CardBack", Art.Plain(new Color(0.3f, 0.2f, 0.5f), (int)CardWidth, (int)CardHeight, PlaceholderShape.RoundedRectangle))).ToArray();
        var template = Node.Spot("Card", 0, 0, CardWidth, CardHeight).Sprite(faces[6], raycastTarget: false).With(out M1SHTTCards card).Hidden();
        var rank = Node.Spot("Number", 0, 20, CardWidth, 50).Label("", 30);
        template.Add(rank);
        (card.m_BgImage, card.m_NumberText, card.m_ColorSprite) = (template.Get<Image>(), rank.Get<Text>(), faces);
        var deck = Node.Spot("Deck", DeckAt.x, DeckAt.y, CardWidth, CardHeight).Sprite(faces[6], raycastTarget: false);
        // Starts exactly on the deck with the same back, so the two look like one card until this
        // one moves.
        var flying = Node.Spot("SendCard", DeckAt.x, DeckAt.y, CardWidth, CardHeight).Sprite(faces[6], raycastTarget: false);
        var cards = Node.Make("Cards").Stretch();
        var places = Hands.Select((p, i) => Node.Spot("Hand" + StoredText.Of(i), p.x, p.y, CardWidth, CardHeight)).ToArray();
        // Offset from the hand's first card: the player's, at (-120, -170), gets its word at (-60,
        // -90) and its result box at (-60, -250).
        var words = Hands.Select((p, i) => Node.Spot("Word" + StoredText.Of(i), p.x + 60, p.y + 80, 160, 44).Label("", 30)).ToArray();
        var result = textures.Sprite("MirScene_CardResult", Art.Plain(new Color(0f, 0f, 0f, 0.6f), 160, 44, PlaceholderShape.RoundedRectangle));
        var boxes = Hands.Select((p, i) => Node.Spot("Result" + StoredText.Of(i), p.x + 60, p.y - 80, 160, 44).Sprite(result, raycastTarget: false)
            .Add(Node.Make(M1SHTenThirtyLock.ResultTextName).Stretch().Label("", 28)).Hidden()).ToArray();
        var give = Node.Spot("Buttons", 300, -150, 220, 150).Hidden().Add(
            Button(buttons, "Btn_Take", "Take a card", 0, 40, game, 0),
            Button(buttons, "Btn_Stand", "Stand", 0, -40, game, 1));
        // Later children lie over earlier ones, so the flying card passes above the dealt cards,
        // and the words and result boxes stay readable on top.
        node.Add([deck, .. places, cards, flying, .. words, .. boxes, give, template]);
        (game.m_CardImage, game.m_SendCardImage, game.m_CardParent, game.m_CardObject) = (deck.Get<Image>(), flying.Get<Image>(), cards.Transform, card);
        (game.m_SendCardRect, game.m_TipsText, game.m_SettleObject, game.m_GiveCardObject) =
            ([.. places.Select(p => p.Transform)], [.. words.Select(w => w.Get<Text>())], [.. boxes.Select(b => b.Object)], give.Object);
        return node;
    }

    /// <summary>
    /// The index is the argument the click passes to OnClickGiveCard, 0 to take and 1 to stand; it
    /// alone tells the two buttons' clicks apart.
    /// </summary>
    private static Node Button(PicturedButtons buttons, string name, string caption, float x, float y, M1SHTenThirtyLock game, int index) =>
        Node.Spot(name, x, y, 200, 64).Sprite(buttons.For(name, 200, 64)).OnClick(Calls.To(game, nameof(M1SHTenThirtyLock.OnClickGiveCard), index))
            .Add(buttons.Label(name, caption, 22, 200, 64));
}

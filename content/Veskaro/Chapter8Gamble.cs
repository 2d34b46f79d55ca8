/*
 * Builds the gambling machine's board and gives the component its parts, key and starting state.
 * The dials go to the caller's trigger callback, while the coin slot calls the machine directly.
 * Covers, coin and count are there only to be looked at, so they let taps through to what lies
 * under them.
 */
using Engine;
using Veskaro;

namespace GameContent;

public static partial class Chapter8Locks
{
    // ---- the gambling machine ----

    public const string GambleFlag = "VkP8GRGambleLock", CoinSlot = "CoinSlot", Coins = "Coins";
    public const int DialPositions = 6;
    /// <summary>
    /// One entry per dial, left to right. The dials start at 0, 0, 0, so the machine begins
    /// unsolved.
    /// </summary>
    public static readonly int[] DialKey = [1, 1, 2];

    public static string Dial(int n) => "Dial" + Number(n);

    /// <summary>Three dials (the triggers) under pale covers, the coin slot with the coins still needed, and the coin sliding in.</summary>
    public static void GambleMachine(PackageSource package, Node pop, VkP8GRGambleLock machine, Action<Image> trigger)
    {
        var dialLook = package.Sprite("Vk8_Dial", Art.Spot("Dial", 100, 100));
        var coverLook = package.Sprite("Vk8_DialCover", Art.Plain(new Color(1f, 1f, 1f, 0.6f), 100, 100));
        var dials = new Transform?[3];
        var covers = new Image?[3];
        for (int i = 0; i < 3; i++)
        {
            var dial = Node.Spot(Dial(i + 1), -200 + 130 * i, 10, 100, 100).Sprite(dialLook).With<Button>();
            // The cover has the dial's exact place and size; if it took raycasts, it would catch
            // the taps meant for the dial.
            var cover = Node.Spot("Cover" + Number(i + 1), -200 + 130 * i, 10, 100, 100).Sprite(coverLook, raycastTarget: false);
            pop.Add(dial, cover);
            trigger(dial.Get<Image>());
            (dials[i], covers[i]) = (dial.Transform, cover.Get<Image>());
        }
        var slot = Node.Spot(CoinSlot, 200, 10, 120, 100).Sprite(package.Sprite("Vk8_CoinSlot", Art.Spot("Coin slot", 120, 100)))
            .OnClick(machine, nameof(VkP8GRGambleLock.OnClickInsertCoins));
        // The text is only the opening display and has to agree with the number of coins the
        // machine asks for.
        var coins = Node.Spot(Coins, 200, -80, 120, 40).Label("x2", 26);
        coins.Get<Text>().RaycastTarget = false;
        // The coin reaches from y 35 to 85 and overlaps the slot, whose top is at 60, so it must
        // not take taps. It stays active but fully clear until its colour is changed.
        var coin = Node.Spot("Coin", 200, 60, 50, 50).Sprite(package.Sprite("Vk8_Coin", Art.Plain(new Color(0.95f, 0.8f, 0.2f), 50, 50, PlaceholderShape.Ellipse)), raycastTarget: false);
        coin.Get<Image>().Color = Color.White.WithAlpha(0f);
        pop.Add(slot, coins, coin);
        (machine.m_Trans, machine.m_whiteImage, machine.m_chipText, machine.m_chipImage) = (dials, covers, coins.Get<Text>(), coin.Get<Image>());
        (machine.m_MaxKey, machine.m_Key, machine.m_MyKey) = (DialPositions, [.. DialKey], [0, 0, 0]);
    }
}

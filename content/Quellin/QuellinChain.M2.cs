/*
 * Wires two puzzle chains for one room, the pit on the root node and the stone in a close-up. Both
 * follow one pattern: the spots are created first, the later ones with awake: false, and Wakes and
 * Reveals then tie a finished step to the next spot's image. Find looks spots up by operation
 * name, so a spot has to exist before it is linked.
 */
using Engine;
using Scrpts.Game01;
using R = Scrpts.Game01.QuellinRoad.M2;

namespace GameContent;

internal static partial class QuellinChain
{
    /// <summary>Mission 2: the fire pit (wood lit with the match, put out with the water, the blue badge in the ashes) and the stone (the script, the necklace's niche, the organ piece).</summary>
    private static void Mission2(QuellinChainKit c)
    {
        var pit = c.Root;
        var wood = c.Op<River>(pit, R.Wood, Room(1, 0), "Fire pit: wood", need: QuellinRoad.Match, itemGoes: false);
        var fire = c.Op<River>(pit, R.Fire, Room(2, 0), "Fire", need: QuellinRoad.Water, itemGoes: false, awake: false);
        c.Op<OperationItem>(pit, R.GetBadge, Room(3, 0), "", gives: [R.Badge], awake: false);
        var flames = c.Picture("Flames", "Flames", Room(2, 0).x, Room(2, 0).y + 70, 110, 40);
        pit.Add(flames);
        QuellinChainKit.Reveals(wood, QuellinChainKit.Clear(flames));
        QuellinChainKit.Wakes(wood, pit.Find(R.Fire).Get<Image>());
        // The picture that the wood reveals is the one the fire hides, so both steps share flames.
        fire.m_HideImages = [flames.Get<Image>()];
        QuellinChainKit.Wakes(fire, pit.Find(R.GetBadge).Get<Image>());
        QuellinChainKit.Clear(pit.Find(R.GetBadge));
        QuellinChainKit.Reveals(fire, pit.Find(R.GetBadge).Get<Image>());

        var stone = c.Pop(R.StonePop, "The stone: a niche", Room(4, 0), "Stone");
        c.Op<OperationItem>(stone, R.GetScript, InPop(0), "", gives: [R.Script]);
        // The necklace is given in mission 5's coffin, so the niche waits until the player comes
        // back with it.
        var niche = c.Op<River>(stone, R.PutNecklace, InPop(2), "Niche", need: QuellinRoad.M5.Necklace, takes: [QuellinRoad.M5.Necklace], itemGoes: false);
        c.Op<River>(stone, R.GetOrgan1, InPop(3), "", gives: ["M5Organ1"], awake: false);
        QuellinChainKit.Wakes(niche, stone.Find(R.GetOrgan1).Get<Image>());
        QuellinChainKit.Clear(stone.Find(R.GetOrgan1));
        QuellinChainKit.Reveals(niche, stone.Find(R.GetOrgan1).Get<Image>());
    }
}

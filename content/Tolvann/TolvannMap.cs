using System.Globalization;
using Engine;
using tolvann;

namespace GameContent;

/// <summary>
/// The place map "Window_Map" in "tv_prefabs", above the bag: a board with the map's title, one
/// name plate per place (four columns of two, the plate's sprite telling the current place from
/// the others) and the exchange button at the right edge (over the bag column), which swaps the
/// place's two versions.
/// </summary>
public static class TolvannMap
{
    /// <summary>The exchange button's place in root-canvas units: where the rainy study's guide points.</summary>
    public static readonly Vector2 Exchange = Mission10.ExchangeButton;

    /// <summary>The places on the map: one for each pair of scene values.</summary>
    public const int Places = 8;

    /// <summary>The plates' grid in the board: four columns of two, from the top left; roomy enough for a name in one line or in a column.</summary>
    public const float PlateLeft = -262, PlateColumn = 175, PlateTop = 100, PlateRow = 240;

    public static string PlateName(int k) => "Plate" + k.ToString(CultureInfo.InvariantCulture);

    public static void Build(PackageSource package)
    {
        var root = Node.Make(nameof(WindowName.Window_Map)).Stretch().With<Window_Map>(out var map);
        map.m_Depth = 1;
        var board = Node.Spot("Board", -130, 0, 700, 520).Sprite(package.Sprite("TvMap_Board", Art.Plain(new Color(0.2f, 0.17f, 0.24f, 0.9f), 64, 64)), raycastTarget: false)
            .Add(Node.Spot("Title", 0, 230, 600, 50).Label("Place map", 30));
        var other = package.Sprite("TvMap_Plate", Art.Plain(new Color(0.85f, 0.8f, 0.68f), 64, 64, PlaceholderShape.RoundedRectangle));
        var here = package.Sprite("TvMap_PlateHere", Art.Plain(new Color(0.75f, 0.3f, 0.25f), 64, 64, PlaceholderShape.RoundedRectangle));
        for (int k = 0; k < Places; k++)
        {
            var plate = Node.Spot(PlateName(k), PlateLeft + PlateColumn * (k % 4), PlateTop - PlateRow * (k / 4), 160, 40).Sprite(other, raycastTarget: false);
            var name = Node.Spot("Name", 0, 0, 160, 40).Label("", 18);
            plate.Add(name);
            board.Add(plate);
            map.m_NamesBg.Add(plate.Get<Image>());
            map.m_Names.Add(name.Get<Text>());
        }
        map.m_NameSprites = [other, here];
        var exchange = Node.Spot(nameof(Window_Map.Btn_Exchange), Exchange.x, Exchange.y, 120, 120).Sprite(package.Sprite("TvMap_Exchange", Art.Spot("Swap the place", 120, 120)))
            .OnClick(map, nameof(Window_Map.Btn_Exchange));
        root.Add(board, exchange);
        map.m_TaiChiTrans = exchange.Transform;
        package.Template(nameof(WindowName.Window_Map), root);
    }
}

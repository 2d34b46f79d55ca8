using Engine;
using tolvann;

namespace GameContent;

/// <summary>
/// The place map "Window_Map" in "tv_prefabs", above the bag: a plate naming it and the exchange
/// button at the right edge (over the bag column), which swaps the place's two versions.
/// </summary>
public static class TolvannMap
{
    /// <summary>The exchange button's place in root-canvas units: where the rainy study's guide points.</summary>
    public static readonly Vector2 Exchange = Mission10.ExchangeButton;

    public static void Build(PackageSource package)
    {
        var root = Node.Make(nameof(WindowName.Window_Map)).Stretch().With<Window_Map>(out var map);
        map.m_Depth = 1;
        var plate = Node.Spot("Plate", 0, 240, 320, 56).Sprite(package.Sprite("TvMap_Plate", Art.Plain(new Color(0.2f, 0.17f, 0.24f, 0.9f), 64, 64)), raycastTarget: false)
            .Add(Node.Make("Title").Stretch().Label("Place map", 28));
        var exchange = Node.Spot(nameof(Window_Map.Btn_Exchange), Exchange.x, Exchange.y, 120, 120).Sprite(package.Sprite("TvMap_Exchange", Art.Spot("Swap the place", 120, 120)))
            .OnClick(map, nameof(Window_Map.Btn_Exchange));
        root.Add(plate, exchange);
        map.m_TaiChiTrans = exchange.Transform;
        package.Template(nameof(WindowName.Window_Map), root);
    }
}

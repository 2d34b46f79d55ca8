using System.Globalization;
using Engine;
using Mir = global::Mirelund;
using Ops = GameContent.MirelundOperations;

namespace Game.Tests.Games.Mirelund;

/// <summary>
/// The samples' shop operations as a player meets them, by taps and drags: every operation's flag,
/// the plug's and the lid's places in the mission store, the items used up, the one error line of
/// the done key's tap; after a restart the dragged pictures stand where they were left and the
/// back door, done by itself, stands open.
/// </summary>
public sealed class MirelundOperationsWalkTests : MirelundRoute
{
    /// <summary>The place saved under the name + "X" and + "Y" in the mission store on disk.</summary>
    private Vector2 Saved(string name) => new(Number(Store("Mirelund_Mission0")[name + "X"]), Number(Store("Mirelund_Mission0")[name + "Y"]));

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static string Seven(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    [Fact]
    public void The_shop_is_played_by_taps_and_drags_and_a_restart_keeps_the_places_and_opens_the_back_door()
    {
        MirelundSeed.Operations(DataFolder);
        Vector2 lid = default, plug = default;
        OperationsLeg(Samples())
            .Check("the one error line is the done key's", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "已经完成了:" + Ops.KeyFlag)
            .Check("the mission store holds every flag but the door's, and the hatch of the shelf's list", () =>
                string.Join(",", Ops.Flags.Select(f => Store("Mirelund_Mission0").GetValueOrDefault(f, "unset"))), "1,1,1,1,1,1,1,unset,1")
            .Step("read the plug's saved place", () => plug = Saved(Ops.PlugFlag))
            .Check("the plug's place is the drop, within the tolerance of the socket", () =>
                Math.Abs(plug.x - Ops.SocketX) < Ops.Tolerance && Math.Abs(plug.y - Ops.SocketY) < Ops.Tolerance)
            .Step("read the lid's place", () => lid = Position(InShop(Ops.Lid)))
            // The store keeps seven digits.
            .Check("the lid's place is saved", () => Saved(Ops.LidName), () => new Vector2(Number(Seven(lid.x)), Number(Seven(lid.y))))
            .Check("the rope, the hook and the key are used up", () => BagFile(), "")
            .Run();
        Assert.NotEqual(new Vector2(Ops.LidX, Ops.LidY), lid);

        RestartHost();
        Samples(panel: ShopPanel)
            .Check("the back door opened by itself", () => (Store("Mirelund_Mission0").GetValueOrDefault(Ops.DoorFlag), Shows(InShop(Ops.DoorOpen))), ("1", true))
            .Check("the lid and the plug stand at their saved places", () => (Position(InShop(Ops.Lid)), Position(InShop(Ops.Plug))), () => (Saved(Ops.LidName), plug))
            .Run();
    }
}

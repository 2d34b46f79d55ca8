using K = Veskaro.VkKeys.Chapter4;

namespace Veskaro;

/// <summary>
/// The fruit knife leaves the bag after its third use. Each check is bound to the end of one use and
/// looks only at the flags of the two uses it does not end, so whichever use comes last removes it.
/// </summary>
public static class FruitKnifeChecks
{
    /// <summary>The living room's checks by index (0 ends the apple, 1 the quilt), then the bedroom's (ends the foot).</summary>
    public static readonly (string First, string Second)[] LivingRoom = [(K.UseKnifeQuilt, K.UseKnifeFoot), (K.UseKnifeApple, K.UseKnifeFoot)];

    public static readonly (string First, string Second) Bedroom = (K.UseKnifeQuilt, K.UseKnifeApple);

    /// <summary>Removes the knife when both flags are done; an index outside the living room's checks does nothing.</summary>
    public static void LivingRoomCheck(int index)
    {
        if (index >= 0 && index < LivingRoom.Length) Remove(LivingRoom[index]);
    }

    public static void Remove((string First, string Second) flags)
    {
        if (!GameDataManager.GetOpreationData(flags.First) || !GameDataManager.GetOpreationData(flags.Second)) return;
        var bag = MissionBase.WindowOf<Window_Bag>(WindowName.Window_Bag);
        if (bag != null) bag.DeleteItem(K.FruitKnife);
    }
}

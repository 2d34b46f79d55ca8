using Engine;
using System.Collections.Immutable;

namespace Ostrevik;

/// <summary>
/// The pool close-up: a model part from the clinic, selected in the bag, is soaked into its
/// bloodied version, used up and replaced, and its flag saved. Any other selection, or none, does nothing.
/// </summary>
public class OsInletPool : BagPopBase
{
    /// <summary>A part, the flag its soaking saves and the item it becomes.</summary>
    public sealed record Soak(string Part, string Flag, string Soaked);

    public static readonly ImmutableArray<Soak> Soaks =
    [
        new(OsKeys.Clinic.ModelParts[0], "OsGetHumanmodelHead", "Ostrevik_Clinic_Blood_Humanmodel_head"),
        new(OsKeys.Clinic.ModelParts[1], "OsGetHumanmodelLefthand", "Ostrevik_Clinic_Blood_Humanmodel_lefthand"),
        new(OsKeys.Clinic.ModelParts[2], "OsGetHumanmodelRighthand", "Ostrevik_Clinic_Blood_Humanmodel_righthand"),
    ];

    [Bindable]
    public void OnClickPool()
    {
        var bag = Window_Bag.GetWindow();
        if (bag == null) return;
        var soak = Soaks.FirstOrDefault(s => bag.IsSelect(s.Part));
        if (soak == null) return;
        bag.DeleteItem(soak.Part);
        bag.GetItem(GameDataManager.GetItemInfo(soak.Soaked), true, true);
        GameDataManager.SaveOperationData(soak.Flag);
    }
}

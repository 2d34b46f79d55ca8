/*
 * Forwards three set-if-changed calls to SetPropertyCore, passing the caller's field by ref so the
 * core can write it in place and handing back the core's bool.
 */
using Engine;

namespace Veskaro;

/// <summary>Set-if-changed helpers (see <see cref="SetPropertyCore"/>).</summary>
public static class SetPropertyUtilityExt
{
    public static bool SetColor(ref Color currentValue, Color newValue) => SetPropertyCore.SetColor(ref currentValue, newValue);

    public static bool SetClass<T>(ref T? currentValue, T? newValue) where T : class => SetPropertyCore.SetClass(ref currentValue, newValue);

    public static bool SetStruct<T>(ref T currentValue, T newValue) where T : struct => SetPropertyCore.SetStruct(ref currentValue, newValue);
}

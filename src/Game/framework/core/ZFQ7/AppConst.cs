using Engine;

namespace ZFQ7;

/// <summary>The ZFQ7 sub-game's sound switch, read from the engine-stored "Sound" at boot.</summary>
public class AppConst : Behaviour
{
    static AppConst() => StaticState.OnReset(() => IsSoundOn = true);

    public static bool IsSoundOn = true;
}

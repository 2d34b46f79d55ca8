using Engine;

namespace Veskaro;

/// <summary>
/// The Veskaro step-by-step guide (see <see cref="AimedGuide{TSelf, TStep}"/>): every hole and
/// hit circle is 60 whatever radius is asked, the guide stays where it is among its siblings and
/// logs nothing, its finger swings below right of the target, and a finished step is saved as a
/// guide step of the settings.
/// </summary>
public class Guide : AimedGuide<Guide, GuideStep>
{
    private static readonly GuideProfile Veskaro = new()
    {
        Services = CopyServices.Shared,
        ForcedRadius = GuideHole.StandardRadius,
        FingerFirst = new Vector2(40, -40),
        FingerSwing = new Vector2(50, -50),
    };

    private protected override GuideProfile Profile => Veskaro;
}

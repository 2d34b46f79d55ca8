using Engine;

namespace Ostrevik;

/// <summary>
/// The Ostrevik step-by-step guide (see <see cref="AimedGuide{TSelf, TStep}"/>): it comes to the
/// front and logs each step, its finger swings below right of the target, and a finished step is
/// saved as a guide step of the save data.
/// </summary>
public class Guide : AimedGuide<Guide, GuideStep>
{
    private static readonly GuideProfile Ostrevik = new()
    {
        Services = CopyServices.Shared,
        ToFront = true,
        Logs = true,
        FingerFirst = new Vector2(40, -40),
        FingerSwing = new Vector2(50, -50),
    };

    private protected override GuideProfile Profile => Ostrevik;
}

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
        ForcedRadius = GuideHole.StandardRadius,
        FingerFirst = new Vector2(40, -40),
        FingerSwing = new Vector2(50, -50),
        Save = GameDataManager.SaveQuidData,
        FullScreenSize = () => CopyServices.Shared.FullScreenSize,
    };

    private protected override GuideProfile Profile => Veskaro;

    private protected override Transform? RootCanvas => UIRoot.Instance == null ? null : UIRoot.Instance.Transform;

    private protected override void SetText(Text label, string textId) => label.SetText(textId);
}

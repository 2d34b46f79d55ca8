using Engine;
using K = Mirelund.MrKeys.Chapter1;

namespace Mirelund;

/// <summary>The station platform: until it has completed once, each opening plays its three-stop cut-scene, whose end completes it with its banner.</summary>
public class C1StationPlatform : MPanelBase
{
    public static readonly Vector2 FirstPan = new(708, 168), SecondPan = new(15, 231);

    public static readonly PanCutScene.Stop[] Stops = [new(K.StationChat1, FirstPan), new(K.StationChat2, SecondPan), new(K.StationChat3)];

    public override void Init() => base.Init();

    public override void Open()
    {
        bool play = m_Value != "1";
        if (play) m_IsShowOperationName = false;
        base.Open();
        if (play) PanCutScene.Play(this, m_BgImage == null ? null : m_BgImage.Transform, Stops, () => ChatEnd(true));
    }
}

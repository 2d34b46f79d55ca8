using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Sdk.Debug;

/// <summary>A test on the SDK test scene, booted as the program's "--sdk-test" switch boots it.</summary>
public abstract class SdkSceneTest : HostTest
{
    protected const string Scene = "SdkTest/SdkTestScene/";
    protected const string Panel = "CorvaneDebugPanel/DebugPanel/";

    protected void BootTestScene()
    {
        Game.GameContentTypes.Install(Host.World);
        C_SDK.SdkTestScene.Register(Host.World);
        Host.Boot(C_SDK.SdkTestScene.SceneName);
        Host.Step();
    }

    protected string Status => Host.World.Find(Scene + "m_Text")!.GetComponent<Text>()!.Content;
}

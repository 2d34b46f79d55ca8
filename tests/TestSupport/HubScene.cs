using C_SDK;
using Engine;

namespace Game.Tests.Hub;

/// <summary>The hub scene built alone in a host, its time services at a closed port so that no time arrives unless a test hands one over.</summary>
public static class HubScene
{
    public const string Layers = "PlatformRoot/UIRoot/RegionResolution/";

    /// <summary>Builds the scene and waits until the controller has initialised the hub and the start-up launch of Quellin has ended.</summary>
    public static void Build(HeadlessHost host)
    {
        GameContentTypes.Install(host.World);
        string closed = ClosedPort.Url();
        host.World.Endpoints.Set(TimeServiceEndpoints.PlainKey, closed);
        host.World.Endpoints.Set(TimeServiceEndpoints.JsonKey, closed);
        Assert.True(GameScene.Build());
        Assert.True(host.RunUntil(() => UIRoot.Instance != null, TimeSpan.FromSeconds(10)));
        Assert.True(host.RunUntil(LaunchEnded, TimeSpan.FromSeconds(10)), "the first entry's launch did not end");
    }

    /// <summary>The Quellin root is under the game root and the overlay no longer takes touches.</summary>
    public static bool LaunchEnded() => GameManager.Instance!.GameRootHave("PX_GameManager") != null && OverlayDone();

    public static bool OverlayDone() => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts;

    /// <summary>True when the object at <paramref name="path"/> exists and is active in the hierarchy.</summary>
    public static bool Shows(string path) => SceneObject.Find(path) is { } found && found.ActiveInHierarchy;

    /// <summary>The content of the text at <paramref name="path"/>.</summary>
    public static string TextAt(string path) => SceneObject.Find(path)!.GetComponent<Text>()!.Content;
}

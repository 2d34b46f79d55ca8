/*
 * Checks that AdAndroid forwards its operations to static methods of the Java class named at Init,
 * using the calls recorded by AndroidBridge. Operations pairs each operation with the Java method
 * it should reach, and Run invokes it by reflection, so one table serves both the forwarding
 * theory and the test of an unregistered class. A class has to be registered on the bridge before
 * Init, which otherwise returns null. Recorded calls pile up during a test, so the checks filter
 * them by class or skip the earlier ones.
 */
using C_SDK;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Services.Adverts;

public class AdAndroidTests : HostTest
{
    private const string JavaClass = "com.example.ads.FakeAds";

    private AndroidBridge Bridge => AndroidBridge.Of(Host.World);

    private string[] CallsToClass() => [.. Bridge.Calls.Where(c => c.ClassName == JavaClass).Select(c => c.Method)];

    /// <summary>
    /// The Java names are compared letter for letter, so they must stay exactly as the class spells
    /// them. An empty name means that the operation must not reach the bridge at all.
    /// </summary>
    public static TheoryData<string, string> Operations() => new()
    {
        { nameof(AdAndroid.RetryInitSdk), "retryInitSdk" },
        { nameof(AdAndroid.IsBannerReady), "isBannerReady" },
        { nameof(AdAndroid.ShowBannerAd), "showBanner" },
        { nameof(AdAndroid.HideBannerAd), "hideBanner" },
        { nameof(AdAndroid.IsCubeReady), "isCubeReady" },
        { nameof(AdAndroid.ShowClueAd), "showCube" },
        { nameof(AdAndroid.HideClueAd), "hideCube" },
        { nameof(AdAndroid.IsInterAdReady), "isInterstitialReady" },
        { nameof(AdAndroid.ShowInterstitialAd), "showInterteristal" },
        { nameof(AdAndroid.IsRewardAdReady), "isRewardVideoReady" },
        { nameof(AdAndroid.ShowRewardAd), "showRewardVideo" },
        { nameof(AdAndroid.ShowRewardAdConfig), "showRewardVideo" },
        { nameof(AdAndroid.ShowRewardAd2), "showRewardVideo" },
        { nameof(AdAndroid.IsFullScreenVideoAdReady), "isFullScreenVideoReady" },
        { nameof(AdAndroid.ShowFullScreenVideoAd), "showFullScreenVideo" },
        { nameof(AdAndroid.ShowExpressFeedAd), "showExpressFeedAd" },
        { nameof(AdAndroid.HideExpressFeedAd), "hideExpressFeedAd" },
        { nameof(AdAndroid.IsExpressFeedReady), "isExpressFeedReady" },
        { nameof(AdAndroid.OnExitGame), "OnExit" },
        { nameof(AdAndroid.IsInterAd_WaitTimeReady), "" },
        { nameof(AdAndroid.ShowInterstitialAd_WaitTime), "" },
        { nameof(AdAndroid.Init), "" },
    };

    /// <summary>Runs one operation by name; readiness operations answer their result.</summary>
    private static bool? Run(AdAndroid ad, string operation)
    {
        // The limit of one parameter leaves out the Init overload that takes the configuration and
        // the class name; with both overloads present, Single would throw.
        var method = typeof(AdAndroid).GetMethods().Single(m => m.Name == operation && m.DeclaringType == typeof(AdAndroid) && m.GetParameters().Length <= 1);
        object?[] args = method.GetParameters().Length == 1 ? [ADTYPE.A_TTAd] : [];
        // Void operations and those returning something other than a bool come out as null.
        return method.Invoke(ad, args) as bool?;
    }

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_calls_its_static_method_of_the_opened_class_without_arguments(string operation, string javaMethod)
    {
        DesktopStandIn.RegisterAdvertClass(Bridge, JavaClass);
        // Every readiness question is set to answer true, so a true result shows that the class's
        // answer was passed on.
        foreach (string question in DesktopStandIn.AdvertReadiness) Bridge.Register(JavaClass, question, true);
        var ad = new AdAndroid().Init("{\"id\":1}", JavaClass)!;
        // Init has already called the class, so only calls after this point belong to the
        // operation.
        int before = Bridge.Calls.Count;

        bool? answer = Run(ad, operation);

        var calls = Bridge.Calls.Skip(before).ToArray();
        if (javaMethod.Length == 0) Assert.Empty(calls);
        else Assert.Equal((JavaClass, javaMethod, 0), (calls.Single().ClassName, calls.Single().Method, calls.Single().Args.Count));
        // Operations mapped to an "is..." method must pass on the registered true.
        // IsInterAd_WaitTimeReady has no Java method and must answer false; null results are not
        // checked.
        if (answer is { } ready) Assert.Equal(javaMethod.StartsWith("is", StringComparison.Ordinal), ready);
    }

    [Fact]
    public void Init_hands_the_configuration_text_to_the_classes_init()
    {
        DesktopStandIn.RegisterAdvertClass(Bridge, JavaClass);
        var ad = new AdAndroid();
        // On success Init returns its own instance, which allows the chained form used in the
        // other tests.
        Assert.Same(ad, ad.Init("{\"AdId\":\"7\"}", JavaClass));
        var init = Bridge.Calls.Single(c => c.ClassName == JavaClass);
        Assert.Equal(("init", "{\"AdId\":\"7\"}"), (init.Method, init.Args.Single()));
    }

    [Fact]
    public void A_class_without_a_desktop_implementation_gives_no_adapter_and_answers_false_everywhere()
    {
        var ad = new AdAndroid();
        Assert.Null(ad.Init("{}", JavaClass));
        // The class name is kept although Init returned null.
        Assert.Equal(JavaClass, ad.javaClass);

        foreach (string operation in Operations().Select(row => (string)row[0]))
            Assert.NotEqual(true, Run(ad, operation));
        Assert.Empty(CallsToClass());
    }

    [Fact]
    public void A_throwing_init_is_logged_under_the_class_name_and_later_calls_still_reach_the_class()
    {
        DesktopStandIn.RegisterAdvertClass(Bridge, JavaClass);
        // Registered after RegisterAdvertClass, so that this throwing version takes the place of
        // the init set up there.
        Bridge.Register(JavaClass, AdAndroid.InitMethod, _ => throw new InvalidOperationException("no activity"));
        Bridge.Register(JavaClass, "isRewardVideoReady", true);

        var ad = new AdAndroid().Init("{}", JavaClass);

        // An exception inside init is not taken for a missing class: it is logged, and the adapter
        // is still returned.
        Assert.NotNull(ad);
        Assert.Contains(Host.Log.OfKind(LogKind.Error), e => e.Text == "==[" + JavaClass + "]==:no activity");
        Assert.True(ad.IsRewardAdReady(ADTYPE.A_Auto));
        // The failed init counts as a recorded call, and it isn't tried again before the readiness
        // question.
        Assert.Equal(["init", "isRewardVideoReady"], CallsToClass());
    }
}

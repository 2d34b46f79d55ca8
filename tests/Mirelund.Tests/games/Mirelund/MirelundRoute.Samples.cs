using App.CommandLine;
using Engine;
using GameContent;

namespace Game.Tests.Games.Mirelund;

public abstract partial class MirelundRoute
{
    /// <summary>The gallery's bar over the samples room.</summary>
    public const string GalleryBar = "GalleryRoot/Bar";

    /// <summary>The paths that follow are the game's: the Mirelund root under the game root.</summary>
    protected static StepScript InGame(StepScript script)
    {
        t_root = null;
        return script;
    }

    /// <summary>
    /// "Samples": boots the lock-gallery room of the framework's samples on chapter 0's stores, as
    /// "--gallery Mirelund.FrameworkSamples" does, until its main panel takes taps; the paths that
    /// follow are the gallery's.
    /// </summary>
    protected StepScript Samples(StepScript? before = null, string panel = MirelundStory.MainPanel)
    {
        t_root = GalleryRoot;
        return Boot(before, new AppOptions { Gallery = MirelundStory.SamplesRoom })
            .Step("Samples: wait for the room's " + panel, () => Play.WaitUntil(() => Shows(Panel(global::Mirelund.MissionName.Mission0, panel)), "the samples' " + panel, 20))
            .Step("Samples: wait out the black", WaitOutBlack);
    }

    /// <summary>Back on the samples' main panel after Home: the gallery loads its room again, with the saves kept.</summary>
    protected StepScript SamplesAgain(StepScript script) => script
        .Step("Samples: wait for the room again", () => Play.WaitUntil(() => Shows(Panel(global::Mirelund.MissionName.Mission0, MirelundStory.MainPanel)), "the samples room again", 20))
        .Step("Samples: wait out the black", WaitOutBlack);

    /// <summary>The gallery bar's Restart: chapter 0's mission and bag files deleted, the room built again.</summary>
    protected StepScript RestartRoom(StepScript script) => SamplesAgain(script.Step("Samples: tap Restart", () => Tap(GalleryBar + "/Btn_Restart")));
}

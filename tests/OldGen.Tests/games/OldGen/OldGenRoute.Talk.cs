using Engine;

namespace Game.Tests.Games.OldGen;

/// <summary>The dialogues of an oldest copy as a player meets them: the window, its lines, and tapping through.</summary>
public abstract partial class OldGenRoute
{
    public static string Chat(OldGenCopy copy) => copy.Windows + "/Window_Chat(Clone)";

    public static string ChatTap(OldGenCopy copy) => Chat(copy) + "/Btn_Content";

    public static string ChatText(OldGenCopy copy) => Chat(copy) + "/ChatText/Content";

    /// <summary>The line the window shows now, without markup.</summary>
    protected static string Line(OldGenCopy copy) => SceneObject.Find(ChatText(copy))?.GetComponent<Text>()?.Content ?? "";

    /// <summary>Taps through the dialogue on screen until its window closes; nothing when none shows.</summary>
    protected void TalkThrough(OldGenCopy copy)
    {
        for (int i = 0; i < 40 && Shows(Chat(copy)); i++)
        {
            if (Shows(ChatTap(copy))) Tap(ChatTap(copy));
            Play.Wait(0.1);
        }
        Assert.False(Shows(Chat(copy)), "the dialogue window is still open after 40 taps");
    }
}

using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The ground of Quellin's scene scripts: flags of the mission save, once-actions, the top
/// notice, saved dialogues and the sound manager's music, effect and looping channel. The looping
/// channel is the effect source: it keeps its clip across scenes until a loop-off or another loop.
/// </summary>
public abstract class SceneScript : Behaviour
{
    protected static bool Has(string flag) => GameDataManager.GetOpreationData(flag);

    protected static void Save(string flag)
    {
        if (!Has(flag)) GameDataManager.SaveOperationData(flag);
    }

    /// <summary>Runs <paramref name="action"/> only while <paramref name="flag"/> is unset, saving it first.</summary>
    protected static void Once(string flag, Action action)
    {
        if (Has(flag)) return;
        GameDataManager.SaveOperationData(flag);
        action();
    }

    protected static void Notice(string id) => QuellinPlay.Top(id);

    /// <summary>Starts paragraph <paramref name="id"/>, recorded as watched; <paramref name="done"/> gets the paragraph id at its end.</summary>
    protected static void Chat(string id, Action<string>? done = null)
    {
        var chat = Window_Chat.GetWindow();
        if (chat != null) chat.StartChat(id, done, true);
    }

    protected static void Effect(SoundName sound) => QuellinPlay.Effect(sound);

    protected static void Music(SoundName sound)
    {
        CopyServices.Shared.PlayMusic(sound);
    }

    /// <summary>Switches the effect source to looping and plays <paramref name="sound"/> there.</summary>
    protected static void Loop(SoundName sound)
    {
        var player = CopyServices.Shared.Sound;
        if (player == null || player.m_ASEffect == null) return;
        player.m_ASEffect.Loop = true;
        player.PlayLoopEffect(sound);
    }

    /// <summary>Looping off; with <paramref name="click"/> the button sound replaces (and so ends) the looping clip, else it ends at its end.</summary>
    protected static void LoopOff(bool click = true)
    {
        var player = CopyServices.Shared.Sound;
        if (player == null || player.m_ASEffect == null) return;
        player.m_ASEffect.Loop = false;
        if (click) player.PlayLoopEffect(SoundName.button);
    }
}

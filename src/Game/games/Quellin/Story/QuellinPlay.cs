using Engine;

namespace Scrpts.Game01;

/// <summary>What the story pieces of the Quellin scenes reach: effects, dialogues (saved), the top notice, texts and the controller's clock.</summary>
public static class QuellinPlay
{
    public static void Effect(SoundName sound)
    {
        CopyServices.Shared.PlayEffect(sound);
    }

    /// <summary>Starts a dialogue paragraph, recorded as watched; <paramref name="done"/> runs when it ends.</summary>
    public static void Chat(string id, Action? done = null)
    {
        var chat = Window_Chat.GetWindow();
        if (chat != null) chat.StartChat(id, done == null ? null : _ => done(), true);
    }

    public static void Top(string id)
    {
        if (id.Length > 0) CopyServices.Shared.ShowTop(id);
    }

    public static void TopItem(string item)
    {
        var canvas = CopyServices.Shared.Root;
        if (canvas != null) canvas.ShowTopItem(item);
    }

    /// <summary>
    /// Runs <paramref name="action"/> after <paramref name="seconds"/> on the sub-game's controller,
    /// which lives as long as the sub-game, so a close-up closed meanwhile never cuts it off.
    /// </summary>
    public static void Later(float seconds, Action action)
    {
        var game = GameManager.Live;
        if (game != null) game.Invoke(action, seconds);
        else action();
    }

    public static void Shown(Image? image, bool shown)
    {
        if (image != null) image.Color = image.Color.WithAlpha(shown ? 1f : 0f);
    }

    public static void Tappable(Image? image, bool tappable)
    {
        if (image != null) image.RaycastTarget = tappable;
    }

    /// <summary>Entry <paramref name="index"/> of a content list; null past its end.</summary>
    public static T? At<T>(IReadOnlyList<T?> list, int index) where T : class => index >= 0 && index < list.Count ? list[index] : null;
}

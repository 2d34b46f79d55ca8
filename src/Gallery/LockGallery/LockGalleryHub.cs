using Engine;

/// <summary>
/// The hub controller of a gallery entry (see <see cref="LockGalleryEntry"/>): the hub's canvas and
/// windows are there as in the game, so a sub-game's end notice opens on them; going back to the
/// start brings the entry back (its scene loaded again, the saves kept), as the gallery has no
/// game list to show.
/// </summary>
public sealed class LockGalleryHub : Game.GameManager
{
    public override void BackToStart()
    {
        var scenes = World.Require().Scenes;
        scenes.Load(scenes.ActiveSceneName);
    }
}

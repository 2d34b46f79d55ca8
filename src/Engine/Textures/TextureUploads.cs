namespace Engine;

/// <summary>
/// The uploads textures asked for this frame: each such texture's <see cref="Texture2D.Revision"/>
/// goes up once, just before the host draws, however often it was applied.
/// </summary>
internal sealed class TextureUploads
{
    private readonly List<Texture2D> _pending = [];

    private TextureUploads(World world) => world.AddPhaseHandler(FramePhase.Draw, Flush, -1000);

    public static TextureUploads Of(World world) => world.GetService(w => new TextureUploads(w));

    public void Request(Texture2D texture)
    {
        if (texture.UploadPending) return;
        texture.UploadPending = true;
        _pending.Add(texture);
    }

    private void Flush()
    {
        foreach (var t in _pending)
        {
            t.UploadPending = false;
            t.Revision++;
        }
        _pending.Clear();
    }
}

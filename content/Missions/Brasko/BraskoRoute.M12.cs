namespace GameContent;

public static partial class BraskoRoute
{
    /// <summary>Mission 12, the lighting room: the barrier lines' dialogue (the room's spots come with the room).</summary>
    public static class M12
    {
        public const string Scene = "G2_Mission12";

        public static readonly Line[] Lines =
        [
            new("265", 0, "The line is through. The light works again."),
        ];
    }
}

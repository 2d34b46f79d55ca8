namespace Veskaro;

/// <summary>The end hook of the chapter scenes' animations (see <see cref="EndHook"/>).</summary>
public class EndAnim : EndHook;

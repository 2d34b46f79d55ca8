namespace Ostrevik;

/// <summary>The end hook of the scenes' and the intro's closing animations (see <see cref="EndHook"/>).</summary>
public class EndAnim : EndHook;

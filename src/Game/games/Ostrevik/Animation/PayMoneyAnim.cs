namespace Ostrevik;

/// <summary>The end hook of the intro's pay-money animation (see <see cref="EndHook"/>).</summary>
public class PayMoneyAnim : EndHook;

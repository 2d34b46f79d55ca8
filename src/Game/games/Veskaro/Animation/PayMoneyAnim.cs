namespace Veskaro;

/// <summary>The end hook of the first-start intro's pay-money animation (see <see cref="EndHook"/>).</summary>
public class PayMoneyAnim : EndHook;
